namespace QHelper.Gameplay;

/// <summary>What a sprinkler of one merge level is built from.</summary>
public sealed class SprinklerTemplate : IChecked
{
    public required SprinklerData data;
    public required Sprite foot;
    public required Sprite head;

    /// <summary>Each nozzle has a jet of its own. The first points right.</summary>
    public required int nozzles;

    /// <summary>
    /// The length of a jet in world units. 1.6 waters the four cells beside the sprinkler, 2.15 all eight around it,
    /// and 3.3 the next ring too, without its corners.
    /// </summary>
    public required float reach;

    /// <summary>How fast the spin picks up, in degrees a second each second.</summary>
    public required float startSpeed;

    public void Check(ContentCheck check)
    {
        check.That(nozzles is 1 or 2 or 4, nameof(nozzles), nozzles, "must be 1, 2 or 4");
        check.That(reach >= BoardShape.Pitch.Y, nameof(reach), reach, "does not get to the next cell");
        check.Positive(nameof(startSpeed), startSpeed);
    }
}
