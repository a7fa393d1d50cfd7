using QHelper.Services;

namespace QHelper.Tests;

/// <summary>An advertising agent that answers as it is told to.</summary>
internal sealed class FakeAdAgent : IAdvertisementAgent
{
    public bool IsReady { get; set; } = true;
    public bool Succeeds { get; set; } = true;
    public int Banners { get; private set; }

    /// <summary>When set, interstitials do not end by themselves: their callbacks wait here.</summary>
    public List<Action<bool>>? HeldInterstitials { get; init; }

    /// <summary>The same project, with this agent for its advertisements.</summary>
    public Project In(Project project) => project with { Installer = new WithAgent(project.Installer, this) };

    public void ShowInterstitial(Action<bool>? onComplete)
    {
        if (HeldInterstitials is null)
            onComplete?.Invoke(Succeeds);
        else if (onComplete is not null)
            HeldInterstitials.Add(onComplete);
    }

    public void ShowRewarded(Action<bool>? onComplete) => onComplete?.Invoke(Succeeds);

    public void ShowBanner() => Banners++;

    public bool IsInterstitialReady() => IsReady;

    public bool IsRewardedReady() => IsReady;

    private sealed class WithAgent(IInstaller project, IAdvertisementAgent agent) : IInstaller
    {
        public void InstallBindings(Binder binder)
        {
            binder.Install(project);
            binder.BindInstance(agent);
        }
    }
}
