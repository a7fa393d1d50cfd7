namespace QHelper.Gameplay;

/// <summary>What a fighter is doing.</summary>
public enum CharacterStates
{
    None,
    Idle,
    Move,
    Chase,
    Attack,

    /// <summary>Cheering at the end of a wave, before it leaves.</summary>
    Happy,

    Death,
}
