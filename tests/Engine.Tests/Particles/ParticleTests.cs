/*
 * Plays particle styles in a driven game and checks how many particles live, where they are drawn
 * and when they arrive. Emitters come either from PlayAt, straight into the world, or from
 * OnCanvas, which puts them at (100, 100) under a canvas. Coins adds an attractor to the latter,
 * for the tests of particles that fly to a target.
 */
namespace QHelper.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void A_burst_plays_once_and_takes_its_object_with_it()
    {
        using var game = GameDriver.Empty();
        var style = new ParticleStyle
        {
            sprites = [Sprite.White],
            burst = 7,
            playsWhenCreated = true,
            destroysWhenFinished = true,
        };

        var emitter = style.PlayAt(Vector3.One);
        // The style sets no lifetime, so this rests on the default: all seven still live at 0.9
        // seconds, and the object is gone by 1.1.
        game.Run(0.9f);
        Assert.Equal((7, true, false), (emitter.ParticleCount, emitter.IsPlaying, emitter.Owner.IsDestroyed));

        game.Run(0.2f);
        Assert.True(emitter.Owner.IsDestroyed);
    }

    [Fact]
    public void A_loop_emits_at_its_rate_until_it_is_stopped_and_its_particles_live_on()
    {
        using var game = GameDriver.Empty();
        var emitter = new ParticleStyle { sprites = [Sprite.White], rate = 20, looping = true }.PlayAt(Vector3.Zero);

        game.Run(3);
        // At 20 a second and a life of about one second, some 20 live at once. Half a second after
        // Stop the older half has died, which leaves about 10; the slack of one allows for frame
        // boundaries.
        Assert.InRange(emitter.ParticleCount, 19, 21);

        emitter.Stop();
        game.Run(0.5f);
        Assert.InRange(emitter.ParticleCount, 9, 11);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 500)]
    public void A_particle_follows_its_emitter_only_in_local_space(bool localSpace, float x)
    {
        using var game = GameDriver.Empty();
        // Speed is a range from lowest to highest, so Vector2(200) means exactly 200, and no
        // spread sends the particle straight up. Half a second takes it from y 100 to 200 at half
        // its life, hence the alpha of 0.5. The emitter moves to x 500 after emitting: a particle
        // in world space stays at x 100, one in local space goes along.
        var emitter = OnCanvas(game, new ParticleStyle
        {
            sprites = [Sprite.White],
            localSpace = localSpace,
            speed = new Vector2(200),
            spread = 0,
            fade = 1,
        });

        emitter.Emit(1);
        emitter.Owner.Position = new Vector3(500, 100, 0);
        game.Run(0.5f);

        var drawn = Assert.Single(game.Draw().Commands.ToArray());
        Assert.Equal(0, Vector2.Distance(new Vector2(x, 200), drawn.Transform.Translation.XY()), 0.1f);
        Assert.Equal(0.5f, drawn.Color.A, 0.01f);
    }

    [Fact]
    public void An_attracted_particle_is_last_seen_at_the_attractor()
    {
        using var game = GameDriver.Empty();
        var (emitter, attractor) = Coins(game);

        emitter.Emit(1);
        // Stops one frame short of the arrival, while the particle is still there to be drawn.
        game.Run(attractor.Duration - Runtime.FrameLength);

        var drawn = Assert.Single(game.Draw().Commands.ToArray());
        Assert.InRange(Vector3.Distance(attractor.Owner.Position, drawn.Transform.Translation), 0, 100);
    }

    [Fact]
    public void Every_coin_arrives_in_the_same_frame_whatever_chance_says_and_even_when_hidden()
    {
        var plain = Arrivals(disturb: false);

        Assert.Equal(2000, plain.Count);
        Assert.Equal(plain, Arrivals(disturb: true));

        // Returns the frame number of each arrival, in a game of its own so that two runs can be
        // compared. Disturbing a run draws one extra random number, which changes what the
        // particles get, and hides both objects after ten frames. Neither may shift an arrival.
        static List<long> Arrivals(bool disturb)
        {
            using var game = GameDriver.Empty();
            var (emitter, attractor) = Coins(game);
            List<long> frames = [];
            attractor.Attracted += () => frames.Add(Time.Frame);
            if (disturb)
                Chance.Effects.Next();

            emitter.Emit(2000);
            game.Step(10);
            emitter.Owner.IsActive = attractor.Owner.IsActive = !disturb;
            game.Run(2);
            return frames;
        }
    }

    private static (ParticleEmitter, ParticleAttractor) Coins(GameDriver game)
    {
        // The wide ranges make the coins differ greatly, so an arrival that depended on lifetime
        // or speed would show up as a difference between runs.
        var style = new ParticleStyle { sprites = [Sprite.White], lifetime = new(0.1f, 5), speed = new(100, 400) };
        var emitter = OnCanvas(game, style);
        return (emitter, game.Add(new SceneObject("Counter").At(900, 1800)).Add(new ParticleAttractor(emitter)));
    }

    private static ParticleEmitter OnCanvas(GameDriver game, ParticleStyle style)
    {
        var emitter = style.Build();
        game.Add(new Widget("Canvas") { new Canvas(), emitter.Owner });
        game.Step();
        // Set after the step, so that whatever the first frame does to the emitter's place is
        // overwritten.
        emitter.Owner.Position = new Vector3(100, 100, 0);
        return emitter;
    }
}
