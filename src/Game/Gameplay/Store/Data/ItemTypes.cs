namespace QHelper.Gameplay;

/// <summary>The kinds of item that stand on the board.</summary>
public enum ItemTypes
{
    Undefined,
    Plant,
    Sprinkler,
}
