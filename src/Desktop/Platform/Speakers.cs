using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace QHelper.Desktop;

/// <summary>Plays clips on the sound device. A clip is read when it is first played.</summary>
internal sealed class Speakers : IAudioOutput
{
    private static readonly SilentAudio Silence = new();

    private readonly Dictionary<AudioClip, SoundEffect> _effects = [];
    private readonly List<Voice> _voices = [];

    public static IAudioOutput OpenOrSilent()
    {
        HushAlsa();
        try
        {
            SoundEffect.Initialize();
            return new Speakers();
        }
        catch (Exception exception) when (exception is NoAudioHardwareException or DllNotFoundException)
        {
            return Silence;
        }
    }

    public IVoice Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        _voices.RemoveAll(static voice => voice.ReleaseIfEnded());
        var instance = Effect(clip).CreateInstance();
        instance.IsLooped = loop;
        instance.Pitch = Math.Clamp(MathF.Log2(pitch), -1, 1);
        var voice = new Voice(instance);
        voice.SetVolume(volume);
        _voices.Add(voice);
        try
        {
            instance.Play();
        }
        catch (InstancePlayLimitException)
        {
            // With every voice of the device sounding, nobody misses one more.
        }

        return voice;
    }

    /// <summary>Without a sound card, Linux's sound library fills the terminal with its complaints.</summary>
    private static unsafe void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;

        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    private SoundEffect Effect(AudioClip clip)
    {
        if (_effects.TryGetValue(clip, out var effect))
            return effect;

        // MonoGame ignores an offset into the bytes, and would play the file's header as a click.
        return _effects[clip] = new SoundEffect(clip.ReadSamples(), clip.SampleRate, (AudioChannels)clip.Channels);
    }

    private sealed class Voice(SoundEffectInstance instance) : IVoice
    {
        public void SetVolume(float volume)
        {
            if (!instance.IsDisposed)
                instance.Volume = Math.Clamp(volume, 0, 1);
        }

        public void Stop()
        {
            if (!instance.IsDisposed)
                instance.Stop();
        }

        public bool ReleaseIfEnded()
        {
            if (instance.State != SoundState.Stopped)
                return false;

            instance.Stop();
            instance.Dispose();
            return true;
        }
    }
}
