namespace QHelper.UI;

/// <summary>Lays out the short messages, on a canvas of their own above everything else.</summary>
public static class ToastLayout
{
    private const int Order = 100;

    public static Widget Build()
    {
        var text = new Label("", new TextStyle(40) { Wraps = true });
        var group = new CanvasGroup { Alpha = 0 };
        return new Widget("Toasts")
        {
            new Canvas(Order),
            // Over the fence, where it hides nothing that can be pressed or dragged.
            new Widget("Toast", Place.Top(0, -812, 900, 136))
            {
                group,
                Theme.Image("UI/Toast"),
                new Widget("Text", Place.Fill(32, 12, 32, 12)) { text },
                new ToastDisplay(text, group),
            },
        };
    }
}
