namespace QHelper.Engine;

/// <summary>One alpha and two input switches for its object and everything beneath it.</summary>
public sealed class CanvasGroup : Component, IDrawModifier
{
    /// <summary>Changes only the picture: an invisible group still takes input.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While off, the controls beneath do nothing, but still catch the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through everything beneath.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    public void Modify(ref DrawState state) => state.Alpha *= Math.Clamp(Alpha, 0, 1);

    internal static bool AllowsInteraction(SceneObject? node) => node is null
        || (node.Get<CanvasGroup>() is not { IsEnabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}
