namespace QHelper.Core;

/// <summary>Spins its object at every physics step.</summary>
public sealed class Rotator : Component
{
    private const float SettleDuration = 0.15f;

    private bool _turnsInWorld;
    private bool _isDisable;

    /// <summary>The turn about each axis, as a factor from -1 to 1.</summary>
    public Vector3 ForceDirection { get; set; }

    /// <summary>Degrees a second for a factor of 1.</summary>
    public float SpeedMultiplier { get; set; } = 1;

    /// <summary>Turns about the world's axes, and not the object's own, from the next <see cref="Init"/> on.</summary>
    public bool WorldPivot { get; set; }

    public void Init() => _turnsInWorld |= WorldPivot;

    public float GetSpeedMultiplier() => SpeedMultiplier;

    public void SetData(float speedMultiplier, float xForceDirection, float yForceDirection, float zForceDirection)
    {
        SpeedMultiplier = speedMultiplier;
        ForceDirection = new Vector3(xForceDirection, yForceDirection, zForceDirection);
    }

    /// <summary>Stops, turns the object upright, and then removes this component.</summary>
    public void Destroy()
    {
        _isDisable = true;
        Owner.TweenRotation(Vector3.Zero, SettleDuration).Eased(Ease.Linear).OnComplete(Remove);
    }

    protected override void Started() => Init();

    protected override void FixedUpdate()
    {
        if (_isDisable)
            return;

        var turn = Euler.ToRotation(ForceDirection * SpeedMultiplier * Time.PhysicsStep);
        if (_turnsInWorld)
            Owner.Rotation = Quaternion.Normalize(turn * Owner.Rotation);
        else
            Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * turn);
    }
}
