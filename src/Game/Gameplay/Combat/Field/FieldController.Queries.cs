namespace QHelper.Gameplay;

// The fighters make their decisions in the broadcaster's tick, which comes right before the components update. Nobody
// moves in between, so for that stretch positions are gathered once; at any other time each query gathers its own.
public sealed partial class FieldController
{
    /// <summary>How far behind the wall a hero can still be attacked and healed.</summary>
    private const float ShelterDepth = 1;

    private readonly Candidates _allEnemies;
    private readonly Candidates _exposedHeroes;
    private readonly Candidates _hurtHeroes;
    private bool _isDeciding;

    public Combatant? GetClosestEnemy(Vector3 position) => _allEnemies.ClosestTo(position, keep: _isDeciding);

    public Combatant? GetClosestHero(Vector3 position) => _exposedHeroes.ClosestTo(position, keep: _isDeciding);

    // One healer's work changes who is hurt for the next.
    public Combatant? GetClosestHeroToHeal(Vector3 position) => _hurtHeroes.ClosestTo(position, keep: false);

    public Combatant? GetClosestFrontEnemy(Vector3 position) => ClosestOnSide(_enemies, position, side: 1);

    public Combatant? GetClosestFrontHero(Vector3 position) => ClosestOnSide(_heroes, position, side: -1);

    protected override void Update()
    {
        _isDeciding = false;
        ForgetPositions();
    }

    private static Combatant? ClosestOnSide(List<Combatant> fighters, Vector3 position, int side) => fighters
        .Where(fighter => fighter.IsActive && MathF.Sign(fighter.Owner.Position.X - position.X) == side)
        .MinBy(fighter => Vector3.DistanceSquared(fighter.Owner.Position, position));

    private void BeginDecisions() => _isDeciding = true;

    private void ForgetPositions()
    {
        _allEnemies.Forget();
        _exposedHeroes.Forget();
    }

    private bool IsExposed(Combatant hero) =>
        hero.IsActive && (Wall is null || hero.Owner.Position.Y >= Wall.Owner.Position.Y - ShelterDepth);
}
