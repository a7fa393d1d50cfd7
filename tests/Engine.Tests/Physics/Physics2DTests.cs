/*
 * Places colliders in a driven game and checks the contacts they report and the answers to casts
 * and overlaps. Place gives an object a collider and an Ear, which writes down contacts as lines
 * such as "Enter Fighter" for the tests to compare. Contacts need the game to step, while casts
 * and overlaps are asked right after placing and must already see the current state. A test has
 * its own game, since xUnit creates the class anew for each.
 */
using System.Runtime.CompilerServices;

namespace QHelper.Tests;

public sealed class Physics2DTests : IDisposable
{
    private static readonly Layer Fighters = new(8, "Fighters");

    private readonly GameDriver _game = GameDriver.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Both_objects_hear_of_a_trigger_but_plain_colliders_ignore_each_other()
    {
        var (trap, fighter) = (Place("Trap", Trigger(0.5f)), Place("Fighter", new CircleCollider2D(0.4f)));
        Place("Friend", new CircleCollider2D(0.4f), x: 5);

        // The first step gives Enter, the second Stay, and after the move Exit comes just once
        // over two steps. The fighter lands right on Friend, yet hears nothing of it, since
        // neither is a trigger.
        _game.Step(2);
        fighter.Owner.At(5, 0);
        _game.Step(2);

        Assert.Equal(["Enter Fighter", "Stay Fighter", "Exit Fighter"], trap.Heard);
        Assert.Equal(["Enter Trap", "Stay Trap", "Exit Trap"], fighter.Heard);
    }

    [Fact]
    public void A_turning_spray_enters_a_plant_once_each_turn_and_again_when_switched_back_on()
    {
        // The offset of half its length makes the jet reach from the object's centre to 1.6. The
        // plant begins at 1.1, so it is hit only while the jet points nearly at it.
        var jet = new BoxCollider2D(1.6f, 0.1f) { IsTrigger = true, Offset = new Vector2(0.8f, 0), IsEnabled = false };
        var spray = Place("Spray", jet);
        Place("Plant", new BoxCollider2D(0.8f, 0.8f), x: 1.5f);
        _game.Step();

        jet.IsEnabled = true;
        // Steps of 12 degrees make 30 frames a turn. The jet starts on the plant and comes back to
        // it towards the end of each of the 39 turns: 1 + 39 = 40 entries.
        for (var degrees = 0; degrees <= 39 * 360; degrees += 12)
        {
            spray.Owner.Turned(-degrees);
            _game.Step();
        }

        Assert.Equal(40, spray.Heard.Count(line => line == "Enter Plant"));

        spray.Heard.Clear();
        // Off and on again between two steps must still count as leaving and entering, not as one
        // contact that goes on.
        jet.IsEnabled = false;
        jet.IsEnabled = true;
        _game.Step();
        Assert.Equal(["Exit Plant", "Enter Plant"], spray.Heard);
    }

    [Fact]
    public void A_fast_shot_that_switches_itself_off_hits_only_the_first_of_two_fighters()
    {
        var tip = Trigger(0.1f);
        var shot = Place("Shot", tip, x: -3.1f);
        // Both fighters stand on one spot, so the shot reaches them in the same step. Switching
        // the tip off while the first Enter is being told must keep the second from being told at
        // all.
        shot.Entered = () => tip.IsEnabled = false;
        Place("First", new CircleCollider2D(0.4f));
        var second = Place("Second", new CircleCollider2D(0.4f));

        for (var frame = 0; frame < 30; frame++)
        {
            // 15 units a second is a quarter of a unit per frame, so 30 frames carry the shot from
            // -3.1 right past the fighters.
            shot.Owner.Position += Vector3.UnitX * 15 * Runtime.FrameLength;
            _game.Step();
        }

        Assert.Equal(["Enter First", "Exit First"], shot.Heard);
        Assert.Empty(second.Heard);
    }

    [Theory]
    [InlineData(10, 2, true)]
    [InlineData(10.9f, 3.9f, true)]
    [InlineData(11.1f, 2, false)]
    [InlineData(10, -0.1f, false)]
    public void A_point_cast_sees_a_box_that_was_just_moved_turned_and_scaled(float x, float y, bool isHit)
    {
        // Scaled by 2 the box is 4 by 2 with its centre 2 from the object; turned by 90 degrees it
        // stands upright around (10, 2). It covers x from 9 to 11 and y from 0 to 4, and the rows
        // probe just inside and outside that.
        var box = new BoxCollider2D(2, 1) { Offset = new Vector2(1, 0) };
        Place("Box", box).Owner.At(10, 0).Turned(90).Scaled(2);

        Assert.Equal(isHit, Physics2D.PointCast(new Vector2(x, y), LayerMask.All) == box);
    }

    [Fact]
    public void A_box_that_enters_at_the_origin_scaled_to_nothing_covers_nothing()
    {
        // The point (0.5, 0.5) lies inside the unscaled box, so a cast that overlooked the scale
        // would find it.
        _game.Add(new SceneObject("Sprout") { new BoxCollider2D(2, 2) }.Scaled(0));

        Assert.Null(Physics2D.PointCast(new Vector2(0.5f), LayerMask.All));
    }

    [Fact]
    public void An_overlap_lists_the_running_colliders_of_its_layers_oldest_first()
    {
        // Names are ten times x. A circle of 0.4 touches the query's circle of 1 up to a distance
        // of 1.4, so 1.3 is found and 1.5 is not. The expected order is that of placing, not of
        // distance.
        foreach (var x in new[] { 1.3f, -1, 1.5f, 0, -0.5f, 0.5f })
            Place($"{x * 10:0}", new CircleCollider2D(0.4f), x).Owner.OnLayer(Fighters);
        Place("Scenery", new CircleCollider2D(0.4f));
        _game.Find("5").IsActive = false;
        // The list starts with a stray collider to show that the query clears it before filling
        // it.
        List<Collider2D> found = [Trigger(1)];

        Physics2D.OverlapCircle(Vector2.Zero, 1, Fighters, found);

        Assert.Equal(["13", "-10", "0", "-5"], found.Select(collider => collider.Owner.Name));
    }

    [Fact]
    public void A_destroyed_collider_is_let_go_with_its_object()
    {
        var gone = PlaceAndDestroy();
        // Destroying takes effect with the end of a frame, so a step has to pass before the object
        // can be collected.
        _game.Step();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _));
    }

    // Apart, so that no local of the test's own frame still holds the object.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<SceneObject> PlaceAndDestroy()
    {
        var fighter = Place("Fighter", new CircleCollider2D(0.4f)).Owner;
        _game.Step();
        fighter.Destroy();
        return new WeakReference<SceneObject>(fighter);
    }

    private static CircleCollider2D Trigger(float radius) => new(radius) { IsTrigger = true };

    private Ear Place(string name, Collider2D collider, float x = 0) =>
        _game.Add(new SceneObject(name) { collider }.At(x, 0)).Add(new Ear());

    private sealed class Ear : Component, IContactHandler<Collider2D>
    {
        public List<string> Heard { get; } = [];
        public Action? Entered { get; set; }

        public void OnContact(ContactPhase phase, Collider2D other)
        {
            // The line is written before the callback runs, so an Exit caused by the callback
            // comes after its Enter.
            Heard.Add($"{phase} {other.Owner.Name}");
            if (phase == ContactPhase.Enter)
                Entered?.Invoke();
        }
    }
}
