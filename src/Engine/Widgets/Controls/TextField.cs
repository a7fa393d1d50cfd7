namespace QHelper.Engine;

/// <summary>
/// A line that is typed anew after a click on it. Enter or a click elsewhere submits it; Escape keeps the old text.
/// </summary>
public sealed class TextField(Label label) : Control, IPointerClickHandler
{
    private const int MaxLength = 64;
    private const string Caret = "|";

    private string? _typed;

    public event Action<string>? Submitted;

    /// <summary>The text that was set or submitted last.</summary>
    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = label.Text;

    public void OnPointerClick(PointerEvent e)
    {
        if (Accepts(e))
            Edit("");
    }

    protected internal override void Update()
    {
        if (_typed is null)
            return;

        var input = Runtime.Current.Input;
        if (input.Text.Length > 0 && _typed.Length < MaxLength)
            Edit(_typed + input.Text);

        if (input.Keys.WentDown(Key.Backspace) && _typed is [.. var kept, _])
            Edit(kept);
        else if (input.Keys.WentDown(Key.Escape))
            Edit(null);
        else if (input.Keys.WentDown(Key.Enter) || input.Pointer.WentDown(PointerButton.Primary))
            Submit();
    }

    protected override void Disabled() => Edit(null);

    private void Submit()
    {
        var typed = _typed;
        Edit(null);
        if (string.IsNullOrEmpty(typed))
            return;

        Text = typed;
        Submitted?.Invoke(typed);
    }

    private void Edit(string? typed)
    {
        _typed = typed;
        Show();
    }

    private void Show() => label.Text = _typed is null ? Text : _typed + Caret;
}
