namespace QHelper.Gameplay;

/// <summary>One number of a fighter, with what has been added to it and what it is multiplied by.</summary>
public sealed class Stat(StatType type, float baseValue)
{
    private readonly float _baseValue = baseValue;
    private float _additions;
    private float _factors = 1;

    public Stat(StatValuePair pair) : this(pair.type, pair.value)
    {
    }

    public StatType Type { get; set; } = type;

    public float CurrentValue => (_baseValue + _additions) * _factors;

    public void AddAddition(float value) => _additions += value;

    /// <summary>Factors are summed: adding 0.5 twice doubles the stat.</summary>
    public void AddFactor(float value) => _factors += value;
}
