namespace QHelper.Synth;

/// <summary>Bars with one lead instrument, over chords that are either strummed or picked string by string.</summary>
public sealed record Section(Func<double, double, Sound> Lead, double LeadGain, bool Strummed, Bar[] Bars);
