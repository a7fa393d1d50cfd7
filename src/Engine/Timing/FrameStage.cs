namespace QHelper.Engine;

/// <summary>The points of a frame at which waits are examined.</summary>
internal enum FrameStage
{
    PhysicsStep,
    Update,
    EndOfFrame,
}
