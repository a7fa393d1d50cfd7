namespace QHelper.Services;

/// <summary>Makes the adapters once, in the order in which they hear of each event.</summary>
public sealed class AnalyticsFactory(Container container)
{
    private readonly List<IAnalytics> _operators = [];

    public List<IAnalytics> Create()
    {
        if (_operators.Count == 0)
        {
            _operators.Add(container.Create<ByteBrewAnalytics>());
            _operators.Add(container.Create<ZorvAnalytics>());
        }

        return _operators;
    }
}
