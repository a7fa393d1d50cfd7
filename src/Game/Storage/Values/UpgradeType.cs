namespace QHelper.Storage;

/// <summary>The kinds of upgrade. The numbers are stored.</summary>
public enum UpgradeType
{
    Undefined = 0,
    Evolve = 1,
    FireRate = 2,
    Power = 3,
    Range = 4,
    Income = 5,
}
