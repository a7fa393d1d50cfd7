using System.Text;
using QHelper.Storage;

namespace QHelper.Meta;

/// <summary>How one type of mission is shown.</summary>
public record struct DailyMissionResources : IChecked
{
    public required DailyMissionType type;

    /// <summary>A title. For sequential missions {0} stands for the progress and {1} for the goal.</summary>
    public required string? description;

    public Sprite? icon;

    readonly void IChecked.Check(ContentCheck check) =>
        check.That(IsFormat(description ?? ""), nameof(description), description, "may hold only {0} and {1}");

    private static bool IsFormat(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount <= 2;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
