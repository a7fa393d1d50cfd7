namespace QHelper.Gameplay;

/// <summary>The setting that a level is played in. Its drawings are in the art folder of the same name.</summary>
[ContentSource("Sceneries.json", "scenery")]
public sealed class Scenery : Asset
{
    public required Color ground;
    public required Color stripe;

    /// <summary>One of its drawings. What stands in for an unknown scenery has none, so that only its name is a fault.</summary>
    public Sprite Art(string name) => AssetName.Length > 0 ? Sprite.Load($"Scenery/{AssetName}/{name}") : Sprite.White;
}
