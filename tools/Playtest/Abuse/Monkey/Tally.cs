namespace QHelper.Playtest;

/// <summary>How much the monkey has done. Spells add to it from several threads.</summary>
internal sealed class Tally
{
    public long Frames;
    public long Moves;
    public long Starts;
    public long Rescues;

    public override string ToString() =>
        $"{Frames * Runtime.FrameLength / 60:0} minutes of play with {Moves} moves, {Starts} starts "
        + $"and {Rescues} levels handed to the sensible player.";
}
