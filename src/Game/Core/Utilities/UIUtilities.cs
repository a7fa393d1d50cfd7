namespace QHelper.Core;

/// <summary>Tells whether the pointer is over the interface.</summary>
public static class UIUtilities
{
    public static bool IsPointerOverUIElement() => IsPointerOverUIElement(GetEventSystemRaycastResults());

    public static bool IsPointerOverUIElement(List<Widget> raycastResults) =>
        raycastResults.Exists(static hit => hit.Layer == Layer.UI);

    /// <summary>The widgets under the pointer, top first.</summary>
    public static List<Widget> GetEventSystemRaycastResults() =>
        EventSystem.Current?.Raycast(Runtime.Current.Input.PointerPosition) ?? [];
}
