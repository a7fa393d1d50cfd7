namespace QHelper.Storage;

/// <summary>Keeps numbers within what JSON can hold.</summary>
internal static class FiniteNumber
{
    /// <summary>An infinity becomes the largest number of its sign, and what is not a number becomes 0.</summary>
    public static T Of<T>(T value) where T : IFloatingPointIeee754<T>, IMinMaxValue<T> =>
        T.IsNaN(value) ? T.Zero : T.Clamp(value, T.MinValue, T.MaxValue);
}
