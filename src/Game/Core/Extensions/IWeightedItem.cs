namespace QHelper.Core;

/// <summary>An item with a share in a weighted choice.</summary>
public interface IWeightedItem<out T>
{
    T Value { get; }

    int Weight { get; }
}
