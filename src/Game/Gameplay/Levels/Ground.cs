namespace QHelper.Gameplay;

/// <summary>Colours the whole background, which stays when the level is gone and so bridges a rebuild.</summary>
public sealed class Ground(Color color) : Component
{
    protected override void Created() => Owner.Scene!.Sky = new Material(color);
}
