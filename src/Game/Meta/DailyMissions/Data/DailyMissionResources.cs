using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>How one type of mission is shown.</summary>
public record struct DailyMissionResources : IChecked
{
    public required DailyMissionType type;

    /// <summary>A title. For sequential missions {0} stands for the progress and {1} for the goal.</summary>
    public required string? description;

    public Sprite? icon;

    readonly void IChecked.Check(ContentCheck check) => check.Format(nameof(description), description ?? "", values: 2);
}
