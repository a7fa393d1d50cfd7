using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Covers the screen while a level waits, and starts it on a click.</summary>
public sealed class MainMenuPanel : IPanel, IPointerClickHandler
{
    public event Action? OnStartClicked;

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Button == PointerButton.Primary)
            Tap();
    }

    public void Tap() => OnStartClicked?.Invoke();
}
