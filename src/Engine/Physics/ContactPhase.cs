namespace QHelper.Engine;

/// <summary>Whether two colliders began to touch in a physics step, still touch, or parted.</summary>
public enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
