/*
 * Walks agents over a field that reaches from -5 to 5 in x and from 0 to 10 in y, and checks their
 * speed, the edges and how they avoid one another. xUnit creates the class anew for each test, so
 * the constructor gives each its own game and field, and Dispose ends it. Place adds an agent of
 * speed 2, standing still unless given a destination.
 */
namespace QHelper.Tests;

public sealed class AgentTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Empty();

    public AgentTests() => _game.Add(new SceneObject("Field") { new WalkableArea(new Rect(-5, 0, 10, 10)) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_agent_walks_at_its_speed_goes_on_from_where_it_is_thrown_and_stops_at_the_edge()
    {
        var agent = Place(0, 1, destination: new Vector3(0, 50, 0));

        _game.Run(1);
        Assert.Equal(3, agent.Owner.Position.Y, 0.001f);

        // Speed 2 for one second led from 1 to 3, and now leads from 1.5 to 3.5. The z of 7 is no
        // concern of the walking and has to survive to the end, where the agent halts at the edge,
        // y = 10, short of its destination at 50.
        agent.Owner.At(0, 1.5f, z: 7);
        _game.Run(1);
        Assert.Equal(3.5f, agent.Owner.Position.Y, 0.001f);

        _game.Run(5);
        Assert.Equal(0, Vector3.Distance(new Vector3(0, 10, 7), agent.Owner.Position), 0.001f);
    }

    [Fact]
    public void A_stopped_agent_outside_the_area_is_eased_in()
    {
        var agent = Place(2, -3);
        agent.IsStopped = true;

        _game.Run(0.5f);
        // It covers 1.5 in half a second, where its speed of 2 would give only 1, so easing in
        // follows neither Speed nor IsStopped.
        Assert.Equal(-1.5f, agent.Owner.Position.Y, 0.001f);

        _game.Run(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 0), agent.Owner.Position.XY()), 0.001f);
    }

    [Fact]
    public void An_agent_goes_round_one_that_stands_in_its_way()
    {
        var (standing, walking) = (Place(0, 3), Place(0, 1, destination: new Vector3(0, 5, 0)));
        var closest = float.MaxValue;

        _game.RunUntil(
            () =>
            {
                // The condition runs as the game advances, so it also records the smallest
                // distance on the way. Walking straight through would bring that near 0.
                closest = MathF.Min(closest, Vector3.Distance(standing.Owner.Position, walking.Owner.Position));
                return walking.Owner.Position.Y > 4.9f;
            },
            limit: 3);

        Assert.InRange(closest, 0.4f, 0.6f);
        Assert.Equal(new Vector3(0, 3, 0), standing.Owner.Position);
    }

    [Fact]
    public void Agents_on_one_spot_part()
    {
        // Two equal positions give no direction to push in, so the agents must find one some other
        // way.
        var (a, b) = (Place(0, 3), Place(0, 3));

        _game.Run(2);

        Assert.InRange(Vector3.Distance(a.Owner.Position, b.Owner.Position), 0.45f, 0.6f);
    }

    [Fact]
    public void A_whole_crowd_gets_within_reach_of_one_target_and_nobody_is_pushed_out_again()
    {
        var target = new Vector3(0, 8, 0);
        // Ten rows of twelve, half a unit apart: agent 0 stands at (-3, 0), agent 13 at (-2.5,
        // 0.5) and agent 119 at (2.5, 4.5). The division of i by 12 is a whole-number one on
        // purpose.
        List<Agent> crowd = [.. Enumerable.Range(0, 120).Select(i => Place(i % 12 * 0.5f - 3, i / 12 * 0.5f, target))];

        _game.RunUntil(
            () =>
            {
                // The |= keeps an agent stopped once it has been within 1, even if others then
                // push it out; the upper bound of 1.001 below would reveal such a push.
                crowd.ForEach(agent => agent.IsStopped |= Vector3.Distance(agent.Owner.Position, target) <= 1);
                return crowd.All(agent => agent.IsStopped);
            },
            limit: 12);
        _game.Run(3);

        Assert.All(crowd, agent => Assert.InRange(Vector3.Distance(agent.Owner.Position, target), 0.9f, 1.001f));
        var places = crowd.ConvertAll(agent => agent.Owner.Position);
        // One more step must leave the positions exactly equal, which shows that the crowd has
        // come to rest and does not jitter.
        _game.Step();
        Assert.Equal(places, crowd.Select(agent => agent.Owner.Position));
    }

    private Agent Place(float x, float y, Vector3? destination = null) =>
        _game.Add(new SceneObject("Agent").At(x, y)).Add(new Agent { Speed = 2, Destination = destination });
}
