namespace QHelper.Gameplay;

/// <summary>The setting that a level is played in. Its drawings are in the art folder of the same name.</summary>
[ContentSource("Sceneries.json", "scenery")]
public sealed class Scenery : Asset
{
    public required Color ground;
    public required Color stripe;

    public Sprite Art(string name) => Sprite.Load($"Scenery/{AssetName}/{name}");
}
