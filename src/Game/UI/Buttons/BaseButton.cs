using QHelper.Services;

namespace QHelper.UI;

/// <summary>The game's button: it reports a press, and sounds when released, interactable or not.</summary>
public class BaseButton : Button
{
    public event Action? onDown;

    /// <summary>From a press until its release, or until the pointer leaves the button.</summary>
    public bool IsDown { get; private set; }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!e.IsPrimary)
            return;

        IsDown = true;
        onDown?.Invoke();
    }

    public override void OnPointerExit(PointerEvent e) => IsDown = false;

    public override void OnPointerUp(PointerEvent e)
    {
        if (!e.IsPrimary || !IsDown)
            return;

        IsDown = false;
        AudioManager.Instance?.PlaySound(AudioType.ButtonClick);
    }

    protected override void Disabled() => IsDown = false;
}
