namespace QHelper.Engine;

/// <summary>Places the active child widgets of its own widget, at the end of every frame.</summary>
public abstract class LayoutGroup : Component
{
    public float Spacing { get; set; }
    public Insets Padding { get; set; }
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Makes the group's own widget as long as its children need; a grid, as high.</summary>
    public bool FitsContent { get; set; }

    private protected List<Widget> Items { get; } = [];

    private protected Vector2 PaddingSize => new(Padding.Horizontal, Padding.Vertical);

    /// <summary>The size of the rectangle within the padding.</summary>
    private protected Vector2 Room => Widget.Size - PaddingSize;

    /// <summary>The outermost group runs those within: measured from the inside, placed from the outside.</summary>
    internal void RunIfOutermost()
    {
        if (Owner.Parent?.Get<LayoutGroup>() is { IsRunning: true } && TakesPart(Widget))
            return;

        MeasureAll();
        ArrangeAll();
    }

    protected override void Enabled() => Runtime.Current.Active<LayoutGroup>().Add(this);

    protected override void Disabled() => Runtime.Current.Active<LayoutGroup>().Remove(this);

    /// <summary>The size at which the group's widget just holds its items.</summary>
    private protected abstract Vector2 FittedSize();

    private protected abstract void Arrange();

    /// <summary>The length of some things in a row, with the spacing between them.</summary>
    private protected float Spaced(float totalLength, int count) => totalLength + Spacing * Math.Max(count - 1, 0);

    /// <summary>How far right of and below the padding's upper left corner a block of some size begins.</summary>
    private protected Vector2 Indent(Vector2 size)
    {
        var (row, column) = Math.DivRem((int)Alignment, 3);
        return (Room - size) * new Vector2(column, row) / 2;
    }

    /// <summary>The local position that gives an item's upper left corner an indent.</summary>
    private protected Vector2 PositionAt(Vector2 indent, Widget item)
    {
        var (area, own) = (Widget.Rect, item.Rect);
        return new Vector2(
            area.Min.X + Padding.Left + indent.X - own.Min.X,
            area.Max.Y - Padding.Top - indent.Y - own.Max.Y);
    }

    private static bool TakesPart(Widget child) =>
        child.IsActive && child.Get<IgnoreLayout>() is not { IsEnabled: true };

    private static LayoutGroup? GroupOf(Widget item) =>
        item.Get<LayoutGroup>() is { IsRunning: true } group ? group : null;

    private void MeasureAll()
    {
        Items.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i] is Widget child && TakesPart(child))
                Items.Add(child);
        }

        foreach (var item in Items)
            GroupOf(item)?.MeasureAll();
        if (FitsContent)
            Widget.Size = FittedSize();
    }

    private void ArrangeAll()
    {
        Arrange();
        foreach (var item in Items)
            GroupOf(item)?.ArrangeAll();
    }
}
