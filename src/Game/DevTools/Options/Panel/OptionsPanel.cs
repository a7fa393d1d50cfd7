namespace QHelper.DevTools;

/// <summary>Lists options objects in a window that F1 opens and closes, on no clock that an option can stop.</summary>
public sealed class OptionsPanel(IReadOnlyList<object> registry, Widget window, Widget list, Button close) : Component
{
    public void Toggle()
    {
        // Most runs never open it.
        if (list.Children.Count == 0)
            list.Add(OptionCategory.Of(registry).Select(OptionsLayout.Card));
        window.IsActive = !window.IsActive;
    }

    protected override void Created() => close.Clicked += Toggle;

    protected override void Update()
    {
        if (Runtime.Current.Input.Keys.WentDown(Key.F1))
            Toggle();
    }
}
