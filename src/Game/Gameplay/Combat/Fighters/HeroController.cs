using QHelper.Services;

namespace QHelper.Gameplay;

/// <summary>A fighter that a plant releases. It goes for the closest enemy, and follows one that walks away.</summary>
public abstract class HeroController(FighterParts parts) : Fighter(parts)
{
    protected override SceneObject Goal => Field.EnemyPointArea;

    public override void CheckTarget() => CombatController.CheckTarget();

    public override void Attack()
    {
        CombatController.CheckTargetInRange();
        AttackTimer();
    }

    protected override void Started()
    {
        Audio.PlaySound(AudioType.Spawn);
        Haptics.Vibrate(HapticType.Light);
        OnStart();
    }

    protected override void JoinField() => Field.AddHero(this);

    protected override void LeaveField() => Field.RemoveHero(this);

    public sealed class Factory : TemplateFactory<HeroController>
    {
        public HeroController Create(CombatantPrefab prefab) => Create(() => (HeroController)prefab.Build());
    }
}
