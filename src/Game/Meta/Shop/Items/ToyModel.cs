using QHelper.Core;

namespace QHelper.Meta;

/// <summary>A model made of simple solids, in screen units around the axis that it turns on.</summary>
[ContentSource("Toys/", "toy")]
public sealed class ToyModel : Asset
{
    public required List<ToyPart> parts;

    /// <summary>A preview of this model, switched off and in no scene yet.</summary>
    public ShopItemPreview Build()
    {
        var model = new SceneObject(ToString()) { parts.SelectMany(part => part.Build()) }.Inactive();
        return model.Add(new ShopItemPreview(model.Add(new Rotator())));
    }
}
