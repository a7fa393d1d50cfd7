namespace QHelper.Gameplay;

/// <summary>The template of a fighter: its kind, and how it looks.</summary>
public sealed record CombatantPrefab : IChecked
{
    private const int LastLook = 3;

    public required CombatantKind kind;

    /// <summary>Which of the kind's four bodies it has.</summary>
    public int look;

    public float scale = 1;

    /// <summary>Of this many attacks of a Broccoli, the last is a heal.</summary>
    public int specialAttackCount = 3;

    public bool IsHero => kind < CombatantKind.Aphidroid;

    public Fighter Build() => FighterLayout.Build(this);

    public void Check(ContentCheck check)
    {
        check.That(look is >= 0 and <= LastLook, nameof(look), look, $"must be from 0 to {LastLook}");
        check.Positive(nameof(scale), scale);

        // A healer that never attacks could stand against one enemy for ever.
        check.That(specialAttackCount >= 2, nameof(specialAttackCount), specialAttackCount, "must be 2 or more");
    }
}
