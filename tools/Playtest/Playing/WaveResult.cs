namespace QHelper.Playtest;

/// <summary>One wave of a try.</summary>
/// <param name="Board">What the player fought it with.</param>
/// <param name="Crowd">The most fighters that were on the field at once.</param>
public sealed record WaveResult(string Board, int LivesLost = 0, float Seconds = 0, int Crowd = 0);
