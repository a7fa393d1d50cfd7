namespace QHelper.Engine;

/// <summary>One of 32 named groups of objects, by which queries choose what they may hit.</summary>
public readonly record struct Layer(int Index, string Name)
{
    public static readonly Layer Default = new(0, "Default");
    public static readonly Layer UI = new(1, "UI");
}
