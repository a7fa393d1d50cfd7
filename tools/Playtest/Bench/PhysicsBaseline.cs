using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace QHelper.Playtest;

/// <summary>A bare physics step of 400 bodies jammed into a box, with none of the game around it.</summary>
internal static class PhysicsBaseline
{
    public const int Bodies = 400;
    private const int WarmUp = 60;
    private const int Measured = 600;

    /// <summary>The mean time of one step, in milliseconds.</summary>
    public static double StepMilliseconds()
    {
        var world = new World(new AetherVector(0, -10));
        var box = world.CreateBody();
        box.CreateEdge(new AetherVector(-6, 0), new AetherVector(6, 0));
        box.CreateEdge(new AetherVector(-6, 0), new AetherVector(-6, 30));
        box.CreateEdge(new AetherVector(6, 0), new AetherVector(6, 30));
        for (var i = 0; i < Bodies; i++)
        {
            // Side by side in a heap that gravity keeps pressed together.
            var body = world.CreateCircle(0.3f, 1, new AetherVector(-5.7f + i % 20 * 0.6f, 0.3f + i / 20 * 0.6f));
            body.BodyType = BodyType.Dynamic;
            body.SleepingAllowed = false;
        }

        for (var i = 0; i < WarmUp; i++)
            world.Step(Runtime.FrameLength);
        var started = Stopwatch.GetTimestamp();
        for (var i = 0; i < Measured; i++)
            world.Step(Runtime.FrameLength);
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds / Measured;
    }
}
