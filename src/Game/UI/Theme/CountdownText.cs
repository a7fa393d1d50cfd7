using QHelper.Core;

namespace QHelper.UI;

/// <summary>Writes a time left into a label. It stops at zero, and builds a text only once a second.</summary>
public sealed class CountdownText(Label label)
{
    private long _shownSeconds = -1;

    public void Show(TimeSpan remaining)
    {
        var seconds = Math.Max(remaining.Ticks / TimeSpan.TicksPerSecond, 0);
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        label.Text = remaining.ToRemainingTimeString();
    }
}
