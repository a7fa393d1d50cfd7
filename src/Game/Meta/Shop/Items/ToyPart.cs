using QHelper.UI;

namespace QHelper.Meta;

/// <summary>One solid of a <see cref="ToyModel"/>.</summary>
public sealed class ToyPart : IChecked
{
    private const float OutlineWidth = 6;

    public required Solid solid;
    public required Vector3 size;
    public required Vector3 at;
    public required Color color;

    /// <summary>Degrees about each axis.</summary>
    public Vector3 turn;

    /// <summary>The part is there a second time, mirrored to the model's other flank.</summary>
    public bool paired;

    public IEnumerable<SceneObject> Build()
    {
        var mesh = Solids.Build(solid, size);
        var material = new Material(color) { OutlineWidth = OutlineWidth, OutlineColor = Palette.Ink };
        yield return Copy(side: 1);
        if (paired)
            yield return Copy(side: -1);

        SceneObject Copy(float side)
        {
            var part = new SceneObject($"{solid}") { new MeshRenderer(mesh, material) }.At(at.X, at.Y, at.Z * side);
            part.LocalEulerAngles = turn * new Vector3(side, side, 1);
            return part;
        }
    }

    void IChecked.Check(ContentCheck check) =>
        check.That(size is { X: > 0, Y: > 0, Z: > 0 }, nameof(size), size, "must be more than 0 each way");
}
