namespace QHelper.Engine;

/// <summary>Makes its widget clickable with the primary pointer button. It is darker while pressed.</summary>
public class Button
    : Control, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler, IPointerClickHandler, IDrawModifier
{
    private const float PressedShade = 0.2f;

    private bool _isPressed;

    public event Action? Clicked;

    /// <summary>Draws the button grey while its own <see cref="Control.Interactable"/> is off.</summary>
    public bool GreysOut { get; set; } = true;

    public virtual void OnPointerDown(PointerEvent e) => _isPressed |= Accepts(e);

    public virtual void OnPointerUp(PointerEvent e) => _isPressed &= !e.IsPrimary;

    public virtual void OnPointerExit(PointerEvent e) => _isPressed = false;

    public void OnPointerClick(PointerEvent e)
    {
        if (Accepts(e))
            Clicked?.Invoke();
    }

    public void Modify(ref DrawState state)
    {
        state.IsGrey |= GreysOut && !Interactable;
        if (_isPressed)
            state.Shade = PressedShade;
    }

    protected override void Disabled() => _isPressed = false;
}
