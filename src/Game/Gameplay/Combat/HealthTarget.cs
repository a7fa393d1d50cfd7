using QHelper.UI;

namespace QHelper.Gameplay;

/// <summary>Health that can be lost and regained, with a bar that shows for a moment after each change.</summary>
public sealed class HealthTarget(FillBar? healthFill = null) : Component
{
    private const float BarLinger = 1.5f;

    private FillBar? _healthFill = healthFill;
    private float _maxHealth;
    private float _currentHealth;
    private bool _isDead;

    public event Action? OnDeath;

    /// <summary>Raised before the health changes, for healing too.</summary>
    public event Action<float>? OnDamaged;

    public float HealthRatio => _currentHealth / _maxHealth;

    public void SetHealth(float health) => _maxHealth = _currentHealth = health;

    /// <summary>A negative damage heals. The dead take neither.</summary>
    public void TakeDamage(float damage)
    {
        if (_isDead)
            return;

        _healthFill?.Owner.IsActive = true;
        OnDamaged?.Invoke(damage);
        _currentHealth = MathF.Max(0, MathF.Min(_currentHealth - damage, _maxHealth));
        if (_currentHealth > 0)
        {
            _healthFill?.SetFillAmount(HealthRatio, BarLinger);
            return;
        }

        _isDead = true;
        HideBarAt(0);
        OnDeath?.Invoke();
    }

    /// <summary>Fills the health up. It does not raise the dead.</summary>
    public void ResetHealth()
    {
        _currentHealth = _maxHealth;
        HideBarAt(1);
    }

    public FillBar? GetBarFill() => _healthFill = Owner.GetInChildren<FillBar>();

    protected override void Created() => _healthFill?.Owner.IsActive = false;

    private void HideBarAt(float fill)
    {
        _healthFill?.SetFillAmount(fill, 0);
        _healthFill?.Owner.IsActive = false;
    }
}
