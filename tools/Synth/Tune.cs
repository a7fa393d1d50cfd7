/*
 * Holds the tune as plain data, which Program hands to Band.Play to be rendered as the music clip.
 * Each bar is a string of eight slots parted by spaces, followed by the one or two chords that lie
 * under it. Notes are spelled the way Pitch.Of reads them, a white-key letter and then an octave,
 * so a sharp such as "F#5" would fail to parse there.
 */
using static QHelper.Synth.Chord;

namespace QHelper.Synth;

/// <summary>The game's tune: a skipping theme, a long-breathed answer, and four bars that lead back round.</summary>
public static class Tune
{
    /// <summary>
    /// A lead must take hertz and seconds, in that order, and return a Sound; Woodblock, which
    /// takes hertz alone, would not fit.
    /// </summary>
    public static readonly Section[] Sections =
    [
        new(Instruments.Marimba, LeadGain: 1, Strummed: true,
        [
            new("E5 -  G5 E5 C5 -  D5 E5", C),
            new("A5 -  G5 E5 -  -  .  . ", Am),
            new("F5 -  A5 F5 C5 -  D5 E5", F),
            new("D5 -  B4 G4 -  -  .  . ", G),
            new("E5 -  G5 E5 C5 -  D5 E5", C),
            new("A5 -  C6 A5 G5 -  E5 - ", Am),
            new("F5 -  E5 D5 -  G4 B4 D5", Dm, G),
            new("C5 -  -  -  .  C5 E5 G5", C),
        ]),
        new(Instruments.Flute, LeadGain: 0.45, Strummed: false,
        [
            new("A5 -  -  -  G5 -  F5 - ", F),
            new("G5 -  -  D5 -  -  E5 F5", G),
            new("G5 -  -  -  B5 -  G5 - ", Em),
            new("E5 -  -  -  -  .  C5 E5", Am),
            new("F5 -  -  -  A5 -  F5 - ", Dm),
            new("G5 -  -  E5 -  -  C5 - ", Em, Am),
            new("D5 -  E5 F5 -  -  A5 - ", Dm, F),
            new("G5 -  -  -  -  -  .  . ", G),
        ]),
        new(Instruments.Bell, LeadGain: 0.65, Strummed: true,
        [
            new(".  .  A5 C6 A5 -  F5 - ", F),
            new(".  .  G5 C6 G5 -  E5 - ", C),
            new(".  .  F5 A5 F5 -  E5 - ", Dm),
            new("D5 -  -  .  G4 A4 B4 D5", G),
        ]),
    ];
}
