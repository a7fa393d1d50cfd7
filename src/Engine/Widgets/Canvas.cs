namespace QHelper.Engine;

/// <summary>The root of an interface: drawn over the world, reached by the pointer, and covering the screen.</summary>
public sealed class Canvas(int order = 0) : DrawOrder(order)
{
    /// <summary>The camera whose world the interface refers to.</summary>
    public Camera? WorldCamera { get; set; }

    protected internal override bool IsScreenSpace => true;

    /// <summary>Lays out every active widget now, as the end of each frame does.</summary>
    public static void ForceLayout()
    {
        var runtime = Runtime.Current;
        runtime.Active<Canvas>().ForEach(static canvas => canvas.CoverScreen());
        runtime.Active<LayoutGroup>().ForEach(static group => group.RunIfOutermost());
        runtime.Active<ScrollView>().ForEach(static view => view.KeepContentInView());
    }

    protected override void Enabled()
    {
        base.Enabled();
        Runtime.Current.Active<Canvas>().Add(this);
        CoverScreen();
    }

    protected override void Disabled()
    {
        base.Disabled();
        Runtime.Current.Active<Canvas>().Remove(this);
    }

    private void CoverScreen()
    {
        // A canvas within another only changes the order of drawing, and keeps the place that it was given.
        if (Owner.Parent is Widget)
            return;

        var screen = Runtime.Current.Screen.Size;
        var scale = Owner.Get<CanvasScaler>()?.ScaleFor(screen) ?? 1;
        Widget.LocalScale = new Vector3(scale);
        Widget.SizeDelta = screen / scale;
        Widget.AnchoredPosition = screen * Widget.Pivot;
    }
}
