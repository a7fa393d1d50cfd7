namespace QHelper.Engine;

/// <summary>A widget's behaviour that the player operates, and that can be barred.</summary>
public abstract class Control : Component
{
    /// <summary>The control's own switch.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Switched on, and beneath no canvas group that is switched off.</summary>
    public bool IsInteractable => Interactable && CanvasGroup.AllowsInteraction(Owner);

    private protected bool Accepts(PointerEvent e) => e.IsPrimary && IsInteractable;
}
