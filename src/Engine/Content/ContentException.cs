namespace QHelper.Engine;

/// <summary>Everything that is wrong with the content that was asked for, one fault on each line.</summary>
public sealed class ContentException(IReadOnlyList<string> faults) : FatalException(
    $"The game's content is damaged. Mend these faults, or install the game again:\n{string.Join('\n', faults)}")
{
    public IReadOnlyList<string> Faults { get; } = faults;
}
