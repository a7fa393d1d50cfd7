namespace QHelper.Gameplay;

/// <summary>How fast a sprinkler turns and how much it gives.</summary>
public sealed class SprinklerData : Asset, IChecked
{
    /// <summary>A faster jet could pass over a plant between two physics steps.</summary>
    private const float TopSpeed = 720;

    /// <summary>Degrees a second.</summary>
    public required float rotationSpeed;

    /// <summary>The fill that a plant gets each time a jet sweeps into it.</summary>
    public required float affectValue;

    /// <summary>The speed of that fill, in fill units a second.</summary>
    public required float affectDuration;

    public void Check(ContentCheck check)
    {
        check.That(
            rotationSpeed is > 0 and <= TopSpeed,
            nameof(rotationSpeed),
            rotationSpeed,
            $"must be more than 0 and at most {TopSpeed}");
        check.Positive(nameof(affectValue), affectValue);
        check.Positive(nameof(affectDuration), affectDuration);
    }
}
