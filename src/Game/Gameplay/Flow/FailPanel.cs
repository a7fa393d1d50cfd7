using QHelper.Core;
using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Tells of a lost level and offers another try.</summary>
public sealed class FailPanel(Button buttonRetry) : IPanel
{
    private readonly Button _buttonRetry = buttonRetry;

    public event Action? OnRetryClicked;

    protected override void OnInit() => _buttonRetry.AddListener(() => OnRetryClicked?.Invoke());
}
