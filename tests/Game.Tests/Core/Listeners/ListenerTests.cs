/*
 * Checks which contacts the trigger and collision listeners report, and how balls, particles and
 * event systems behave around them. Most tests place a listener at the origin, let something
 * overlap or strike it, run the game and compare the notes that the signal handlers left in a
 * shared list. Stay signals may repeat from frame to frame, so the tests that hear them compare
 * distinct notes.
 */
using QHelper.Core;

namespace QHelper.Tests;

public sealed class ListenerTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so no case sees another's game or
    /// notes.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Empty();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With no tags nothing is reported, and naming "Plant" twice still gives a single report, even
    /// though the overlap lasts for three steps.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0, "Weed")]
    [InlineData(1, "Weed", "Plant", "Plant")]
    public void A_listener_raises_an_entry_once_and_only_for_its_tags(int count, params string[] tags)
    {
        var listener = Place(new TriggerListener2D(tags), new CircleCollider2D(1) { IsTrigger = true });
        listener.OnTriggerEnterSignal += (sender, other) => _heard.Add($"{sender.Owner.Name} {other.Owner.Name}");
        _game.Add(new SceneObject("Grape") { new CircleCollider2D(1) }.Tagged("Plant"));

        _game.Step(3);

        Assert.Equal(Enumerable.Repeat("Listener Grape", count), _heard);
    }

    [Fact]
    public void A_ball_flies_through_a_round_trigger()
    {
        var listener = Place(new TriggerListener("Ball"), new SphereCollider(1) { IsTrigger = true });
        listener.OnTriggerEnterSignal += (_, _) => _heard.Add("enter");
        listener.OnTriggerStaySignal += (_, _) => _heard.Add("stay");
        listener.OnTriggerExitSignal += (_, _) => _heard.Add("exit");
        Throw();

        // The ball touches at -1.5 and is clear at 1.5; at 4 units a second from -3, two seconds
        // take it well past both.
        _game.Run(2);

        Assert.Equal(["enter", "stay", "exit"], _heard.Distinct());
    }

    [Fact]
    public void A_ball_stops_at_a_solid_sphere_until_it_is_sent_back()
    {
        var listener = Place(new CollisionListener("Ball"), new SphereCollider(1));
        listener.OnCollisionEnterSignal += (_, collision) => _heard.Add($"enter {collision.Normal.Z}");
        listener.OnCollisionStaySignal += (_, _) => _heard.Add("stay");
        listener.OnCollisionExitSignal += (_, _) => _heard.Add("exit");
        var ball = Throw();

        _game.Run(2);
        // The centres rest one and a half apart, the sum of the radii 1 and 0.5.
        Assert.Equal(-1.5f, ball.Owner.Position.Z, 0.1f);
        ball.Velocity = -Vector3.UnitZ;
        _game.Run(1);

        Assert.Equal(["enter 1", "stay", "exit"], _heard.Distinct());
    }

    [Fact]
    public void A_ball_whose_velocity_is_reset_neither_moves_nor_turns()
    {
        var ball = Throw();
        ball.AngularVelocity = Vector3.UnitZ * MathF.PI;

        _game.Run(0.5f);
        ball.ResetVelocity();
        _game.Run(0.5f);

        // Half a second at 4 units a second leads from -3 to -1, and at half a turn a second to 90
        // degrees. The second half second must add nothing.
        Assert.Equal(-1, ball.Owner.Position.Z, 0.01f);
        Assert.Equal(90, ball.Owner.EulerAngles.Z, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_particle_that_hits_is_reported_to_both_objects(bool isSphere)
    {
        var target = Place(new TriggerListener2D("Rain"), isSphere ? new SphereCollider(1) : new CircleCollider2D(1));
        var style = new ParticleStyle { sprites = [Sprite.White], burst = 2, gravity = 10, collides = true };
        var cloud = style.PlayAt(new Vector3(0, 2, 0)).Owner.Tagged("Rain").Add(new CollisionListener(""));
        target.OnParticleCollisionSignal += (_, other) => _heard.Add(other.Tag);
        cloud.OnParticleCollisionSignal += (_, other) => _heard.Add(other.Name);

        _game.Run(1);

        // Two particles give two pairs, and in each pair the cloud's listener is told before the
        // target's.
        Assert.Equal(["Listener", "Rain", "Listener", "Rain"], _heard);
    }

    [Fact]
    public void Of_three_event_systems_the_first_stays()
    {
        SceneObject[] systems = [.. "ABC".Select(name => _game.Add(new SceneObject($"{name}") { new EventSystem() }))];
        // One checker on the second object is enough to switch off the third as well.
        systems[1].Add(new EventSystemChecker());

        _game.Step();

        Assert.Equal([true, false, false], systems.Select(system => system.IsActive));
    }

    /// <summary>
    /// The collider is on the object before the listener joins it, and the listener is returned so
    /// that the caller can subscribe before the game runs.
    /// </summary>
    private T Place<T>(T listener, Collider collider) where T : Component =>
        _game.Add(new SceneObject("Listener") { collider }).Add(listener);

    private Rigidbody Throw() => _game
        .Add(new SceneObject("Ball") { new SphereCollider(0.5f) }.Tagged("Ball").At(0, 0, -3))
        .Add(new Rigidbody { Velocity = Vector3.UnitZ * 4 });
}
