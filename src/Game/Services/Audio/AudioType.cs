namespace QHelper.Services;

/// <summary>Every sound and piece of music of the game.</summary>
public enum AudioType
{
    Undefined = 0,
    ButtonClick = 1,
    Spawn = 11,
    Placement = 12,
    Sprinkler_Placement = 13,
    Death = 14,
    Base_Eleminate = 15,
    Coin = 19,
    Merge = 20,
    LevelComplete = 201,
    LevelFail = 202,
    Music = 400,
    Ambiance = 401,
    Watering = 410,
    SprinkleMove = 411,
}
