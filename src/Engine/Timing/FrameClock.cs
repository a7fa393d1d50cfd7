/*
 * Banks each frame's scaled time and pays it out in fixed steps, one per TakePhysicsStep call that
 * returns true.
 */
namespace QHelper.Engine;

/// <summary>Counts frames, and turns their scaled time into whole physics steps.</summary>
internal sealed class FrameClock
{
    private double _unstepped;

    public float Scale { get; set; } = 1;
    public long Frame { get; private set; }
    public float Delta { get; private set; }
    public double Elapsed { get; private set; }

    public void BeginFrame()
    {
        Frame++;
        Delta = Runtime.FrameLength * Scale;
        Elapsed += Delta;
        _unstepped += Delta;
    }

    public bool TakePhysicsStep()
    {
        // The tolerance lets through a step barely short of full; 2.5 steps' worth yields two and
        // keeps half.
        if (_unstepped + Time.Tolerance < Time.PhysicsStep)
            return false;

        _unstepped -= Time.PhysicsStep;
        return true;
    }
}
