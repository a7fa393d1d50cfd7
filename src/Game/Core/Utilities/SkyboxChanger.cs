namespace QHelper.Core;

/// <summary>Swaps the sky of the active scene.</summary>
public sealed class SkyboxChanger : Component
{
    public void Change(Material material) => Runtime.Current.Scenes.Active.Sky = material;
}
