/*
 * Tests AudioManager with the game's own audio settings on a fake machine that records each
 * started voice. Tests play, stop or mute by type and then look at two things: Voices, for what
 * was heard and how loudly, and Pool, for the sources created in the scenes. Running the game for
 * three seconds is how they let effects end.
 */
using QHelper.Services;

namespace QHelper.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly GameDriver _game = ServicesGame.Start(binder =>
    {
        binder.BindInstance(Runtime.Current.Content.Load<AudioSettings>("Settings/Audio"));
        binder.Bind<AudioManager>().Eager();
    });

    private AudioManager Audio => _game.Resolve<AudioManager>();
    private AudioSettings Settings => _game.Resolve<AudioSettings>();

    /// <summary>
    /// Compares the first and last 16-bit samples of each clip with zero, since a jump from silence
    /// to another level is heard as a click.
    /// </summary>
    [Fact]
    public void Every_effect_starts_and_ends_in_silence_so_that_none_clicks()
    {
        Assert.All(Settings.sounds, sound =>
        {
            var bytes = sound.clip!.ReadSamples();
            Assert.Equal((0, 0), (BitConverter.ToInt16(bytes), BitConverter.ToInt16(bytes.AsSpan(^2))));
        });
    }
    /// <summary>
    /// Voices are listed in the order they started and stay listed after they end, so tests can
    /// index them and count past sounds.
    /// </summary>
    private List<FakeVoice> Voices => _game.Machine.Voices;
    private IEnumerable<AudioType> Pool => _game.Runtime.Scenes.FindAll<QAudioSource>().Select(source => source.Type);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each type is asked for both as a sound and as music, yet one voice per type is expected, so
    /// it must have an entry on one side only. The first enum value has none and is skipped; types
    /// from Music upwards are the looping ones.
    /// </summary>
    [Fact]
    public void Every_type_has_a_clip_on_its_own_channel()
    {
        foreach (var type in Enum.GetValues<AudioType>())
        {
            Audio.PlaySound(type);
            Audio.PlayMusic(type, loop: true);
        }

        Assert.Equal(
            Enum.GetValues<AudioType>().Skip(1).Select(type => ($"{type}", type >= AudioType.Music)),
            Voices.Select(voice => (voice.Clip.Name, voice.Loop)));
    }

    [Fact]
    public void The_pool_grows_only_while_every_source_is_busy()
    {
        // Three coins at once need three sources. After they end, the merge sound takes over the
        // first one and the pool stays at three.
        for (var i = 0; i < 3; i++)
            Audio.PlaySound(AudioType.Coin);
        _game.Run(3);
        Audio.PlaySound(AudioType.Merge);

        Assert.Equal([AudioType.Merge, AudioType.Coin, AudioType.Coin], Pool);
    }

    [Fact]
    public void A_sound_that_must_not_double_is_dropped_until_the_first_has_ended()
    {
        Audio.PlaySound(AudioType.Coin, dontDuplicate: true);
        Audio.PlaySound(AudioType.Coin, dontDuplicate: true);
        // Another type still plays while the coin is being held back, so the rule applies per
        // type.
        Audio.PlaySound(AudioType.Merge, dontDuplicate: true);
        _game.Run(3);
        Audio.PlaySound(AudioType.Coin, dontDuplicate: true);

        Assert.Equal(["Coin", "Merge", "Coin"], Voices.Select(voice => voice.Clip.Name));
    }

    [Fact]
    public void Switching_music_off_mutes_it_in_place_and_leaves_the_effects_alone()
    {
        Audio.PlayMusic(AudioType.Music, loop: true);
        Audio.PlaySound(AudioType.LevelFail);
        var volumes = Voices.ConvertAll(voice => voice.Volume);

        Audio.SetMusicState(false);
        // Music asked for while it is off starts no voice: the list below still has two entries,
        // the muted music and the untouched effect.
        Audio.PlayMusic(AudioType.Ambiance, loop: true);
        Assert.Equal([0, volumes[1]], Voices.Select(voice => voice.Volume));
        Assert.False(ServicesGame.SavedDocument().audio.isMusicEnabled);

        Audio.SetMusicState(true);
        Assert.Equal(volumes, Voices.Select(voice => voice.Volume));
        // The same voice carries on at its old volume, which shows that it was muted and not
        // stopped and restarted.
        Assert.False(Voices[0].IsStopped);
    }

    [Fact]
    public void No_effect_starts_while_effects_are_off()
    {
        Audio.SetSoundState(false);
        Audio.PlaySound(AudioType.Coin);
        Audio.PlayRandomSound(AudioType.Coin);
        // An empty pool is stricter than silence: no source may even be created while effects are
        // off.
        Assert.Empty(Pool);
        Assert.False(ServicesGame.SavedDocument().audio.isSoundEnabled);

        Audio.SetSoundState(true);
        Audio.PlaySound(AudioType.Coin);
        Assert.True(Assert.Single(Voices).Volume > 0);
    }

    [Fact]
    public void Stopping_a_type_spares_the_others()
    {
        Audio.PlayMusic(AudioType.Music, loop: true);
        Audio.PlayMusic(AudioType.Watering, loop: true);
        Audio.PlaySound(AudioType.Coin);
        Audio.PlaySound(AudioType.Merge);

        Audio.StopMusic(AudioType.Watering);
        Audio.StopSound(AudioType.Coin);
        // In starting order the voices are Music, Watering, Coin and Merge, so only the middle two
        // have stopped.
        Assert.Equal([false, true, true, false], Voices.Select(voice => voice.IsStopped));

        Audio.StopAll();
        Assert.All(Voices, voice => Assert.True(voice.IsStopped));
    }

    [Fact]
    public void A_second_entry_of_a_type_is_heard_only_through_a_random_draw()
    {
        // Turns the merge entry into a second coin entry, so that one type has two clips.
        Settings.sounds.Single(entry => entry.type == AudioType.Merge).type = AudioType.Coin;

        for (var i = 0; i < 20; i++)
            Audio.PlaySound(AudioType.Coin);
        // Plain playing keeps to one clip, while each of the 20 plays has a pitch of its own.
        Assert.Single(Voices.DistinctBy(voice => voice.Clip));
        Assert.Equal(20, Voices.DistinctBy(voice => voice.Pitch).Count());

        for (var i = 0; i < 20; i++)
            Audio.PlayRandomSound(AudioType.Coin);
        // Counts over all 40 voices. If both entries are equally likely, twenty draws miss the
        // second clip about once in a million runs.
        Assert.Equal(2, Voices.DistinctBy(voice => voice.Clip).Count());
    }

    /// <summary>
    /// Covers three ways of having nothing to play: an entry without a clip, a type without an
    /// entry and an empty choice. None may throw or take a source.
    /// </summary>
    [Fact]
    public void A_missing_entry_or_clip_takes_no_source()
    {
        Settings.sounds.ForEach(entry => entry.clip = null);

        Audio.PlaySound(AudioType.Coin);
        Audio.PlayRandomSound(AudioType.Undefined);
        Audio.PlayRandomSound([]);

        Assert.Empty(Pool);
    }
}
