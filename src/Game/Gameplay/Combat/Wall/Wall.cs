/*
 * Makes the fence a combatant that enemies can strike. Started registers it with the field and
 * gives it as much health as the level has lives, and each call of OnDamageTaken lowers both that
 * health and the player's counter.
 */
using QHelper.Services;

namespace QHelper.Gameplay;

/// <summary>Stands between the field and the board. Each strike on it costs the player a life.</summary>
public sealed class Wall(HealthTarget healthTarget, CombatantEffectHandler effectHandler, SceneObject hitPoint)
    : Combatant(healthTarget, effectHandler, hitPoint)
{
    private LevelManager _levelManager = null!;
    private HealthLabel _healthLabel = null!;

    public void Construct(LevelManager levelManager, HealthLabel healthLabel) =>
        (_levelManager, _healthLabel) = (levelManager, healthLabel);

    public void OnDamageTaken(float amount)
    {
        // The health falls by the amount, but the counter by one, whatever the amount.
        TakeDamage(amount);
        _healthLabel.DecreaseHealth();
    }

    protected override void Started()
    {
        Activate();
        Field.SetWall(this);
        SetUpHealth(_levelManager.GetCurrentLevelData().health, OnDamageTaken);
        OnDataSet();
    }

    protected override void OnHealthDepleted()
    {
        Audio.PlaySound(AudioType.Base_Eleminate);
        base.OnHealthDepleted();
    }
}
