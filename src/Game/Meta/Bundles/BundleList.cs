namespace QHelper.Meta;

/// <summary>Fills its object with a card for each bundle of the catalogue.</summary>
public sealed class BundleList(Func<BundleSettings, BundleCard> buildCard) : Component
{
    private BundlesSettings _settings = null!;

    public void Construct(BundlesSettings settings) => _settings = settings;

    protected override void Created() => Owner.Add(_settings.GetList().Select(bundle => buildCard(bundle).Owner));
}
