namespace QHelper.DevTools;

/// <summary>Keeps a number, the field that it is typed into and its slider, if it has one, in step.</summary>
public sealed class NumberRow(NumberOption option, TextField field, Slider? slider) : Component
{
    private double _shown;
    private bool _isShowing;

    protected override void Created()
    {
        field.Submitted += OnTyped;
        slider?.Changed += OnSlid;
        Show();
    }

    protected override void Update()
    {
        if (option.Value != _shown)
            Show();
    }

    private void OnTyped(string text)
    {
        option.Text = text;
        Show();
    }

    private void OnSlid(float share)
    {
        // A slider that only follows the number must not round it.
        if (_isShowing)
            return;

        option.Value = Math.Round(double.Lerp(option.Min, option.Max, share), 2);
        Show();
    }

    private void Show()
    {
        (_shown, field.Text, _isShowing) = (option.Value, option.Text, true);
        slider?.Value = (float)((_shown - option.Min) / (option.Max - option.Min));
        _isShowing = false;
    }
}
