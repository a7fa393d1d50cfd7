namespace QHelper.Playtest;

/// <summary>Whether a command found all as it should be, and the line that sums it up, which is printed last.</summary>
public readonly record struct Verdict(bool Holds, string Figure);
