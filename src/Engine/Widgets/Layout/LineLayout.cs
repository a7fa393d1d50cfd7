namespace QHelper.Engine;

/// <summary>Places its children one after another along an axis: 0 for x, 1 for y.</summary>
public abstract class LineLayout(int axis) : LayoutGroup
{
    /// <summary>Resizes the children so that each has the same share of the group's length.</summary>
    public bool SharesEvenly { get; set; }

    /// <summary>While off, the children keep their own place across the line, and are free to move there.</summary>
    public bool AlignsAcross { get; set; } = true;

    private protected override Vector2 FittedSize() => Widget.Size.WithElement(axis, Length() + PaddingSize[axis]);

    private protected override void Arrange()
    {
        if (SharesEvenly)
        {
            var share = (Room[axis] - Spaced(0, Items.Count)) / Items.Count;
            foreach (var item in Items)
                item.Size = item.Size.WithElement(axis, share);
        }

        var along = Indent(new Vector2(Length()))[axis];
        foreach (var item in Items)
        {
            var position = PositionAt(Indent(item.Size).WithElement(axis, along), item);
            item.LocalPosition = AlignsAcross ? position.WithZ() : item.LocalPosition.WithElement(axis, position[axis]);
            along += item.Size[axis] + Spacing;
        }
    }

    private float Length()
    {
        var total = 0f;
        foreach (var item in Items)
            total += item.Size[axis];
        return Spaced(total, Items.Count);
    }
}
