namespace QHelper.Gameplay;

public enum ItemTypes
{
    Undefined,
    Plant,
    Sprinkler,
}
