/*
 * Plays a one-second clip through a source in a driven game and checks how long the source counts
 * as playing and what reaches its voice.
 */
namespace QHelper.Tests;

public sealed class AudioSourceTests
{
    private static readonly AudioClip Chime = new("Chime", "Chime.wav", 44_100, 1, Length: 1);

    [Fact]
    public void A_one_shot_lasts_its_length_over_its_pitch_in_real_time()
    {
        using var game = GameDriver.Empty();
        var source = game.Add(new SceneObject("Speaker")).Add(new AudioSource { Pitch = 2, Loop = true });
        // Game time stands still, so the half second below (length 1 over pitch 2) has to be real
        // time. Loop is on too, and must not keep a one-shot going.
        Time.Scale = 0;

        source.PlayOneShot(Chime);

        Assert.Equal(0.5f, game.RunUntil(() => !source.IsPlaying), 0.001);
    }

    [Fact]
    public void A_loop_follows_volume_and_mute_and_plays_until_it_is_switched_off()
    {
        using var game = GameDriver.Empty();
        var source = game.Add(new SceneObject("Speaker")).Add(new AudioSource { Clip = Chime, Loop = true });
        source.Play();
        var voice = Assert.Single(game.Machine.Voices);

        source.Volume = 0.5f;
        Assert.Equal(0.5f, voice.Volume);
        source.IsMuted = true;
        // Three seconds is well past the clip's one, so still playing here shows both that it
        // loops and that muting does not end it.
        game.Run(3);
        Assert.Equal((0f, true), (voice.Volume, source.IsPlaying));

        source.Owner.IsActive = false;
        Assert.Equal((true, false), (voice.IsStopped, source.IsPlaying));
    }
}
