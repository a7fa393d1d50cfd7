namespace QHelper.Engine;

/// <summary>The side at which a bar begins.</summary>
public enum FillFrom
{
    Left,
    Top,
}
