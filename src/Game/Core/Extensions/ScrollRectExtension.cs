namespace QHelper.Core;

/// <summary>Works out how to scroll to a child.</summary>
public static class ScrollRectExtension
{
    /// <summary>The local position of the content that brings a child to the pivot of the viewport's parent.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollView view, Widget child)
    {
        Canvas.ForceLayout();
        return -(view.Viewport.LocalPosition + child.LocalPosition).XY();
    }
}
