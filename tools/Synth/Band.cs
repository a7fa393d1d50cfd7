/*
 * Renders sections of bars into one looping sound. Perform goes through the bars in order, and
 * each part adds its notes to one of two mixes at times counted from _barStart, which moves on
 * only after all parts of the bar are in. At the end the room mix gets its reverb and joins the
 * dry one. Play makes a new Band each time, because the mixes, the clock and the random numbers
 * are used up by one performance.
 */
using static QHelper.Synth.Instruments;

namespace QHelper.Synth;

/// <summary>Performs a tune as a loop, with lead, ukulele, bass and light percussion.</summary>
public sealed class Band
{
    /// <summary>
    /// At 105 beats a minute a beat lasts about 0.571 seconds, a step half of that, and a bar of
    /// eight steps about 2.286.
    /// </summary>
    public const double BeatSeconds = 60.0 / 105;

    private const double StepSeconds = BeatSeconds / 2;
    private const double BarSeconds = StepSeconds * Bar.Steps;
    private const double SwingSeconds = StepSeconds * 0.2;
    private const int HalfBar = Bar.Steps / 2;

    /// <summary>
    /// The fixed seed repeats the same draws in each performance. Touches and shaker seeds share
    /// the sequence, so an added or moved draw changes those after it.
    /// </summary>
    private readonly Random _touch = new(7);
    private readonly Mix _inRoom = new();

    // Reverb would only muddy the bass and the drum.
    private readonly Mix _dry = new();
    private double _barStart;

    public static Sound Play(IEnumerable<Section> sections) => new Band().Perform(sections);

    private Sound Perform(IEnumerable<Section> sections)
    {
        foreach (var section in sections)
        {
            foreach (var bar in section.Bars)
            {
                PlayMelody(bar, section);
                if (section.Strummed)
                    Strum(bar);
                else
                    Pick(bar);
                PlayBassAndHum(bar);
                PlayPercussion(withFill: bar == section.Bars[^1]);
                _barStart += BarSeconds;
            }
        }

        // By now _barStart is the length of all bars together, which is where the loop closes.
        return _dry.Add(_inRoom.ToSound().InRoom(0.55)).ToSound().Looped(_barStart);
    }

    private void PlayMelody(Bar bar, Section section)
    {
        // Subtracting two swung times fits the note to the swing: one step lasts 1.2 steps from an
        // even step, but 0.8 from an odd one.
        foreach (var (step, length, hertz) in bar.Notes())
            _inRoom.Add(section.Lead(hertz, At(step + length) - At(step)), At(step), section.LeadGain * Touch(step));
    }

    private void Strum(Bar bar)
    {
        foreach (var step in (int[])[2, 5, 6])
        {
            var strings = bar.ChordAt(step).Strings.Select(hertz => Ukulele(hertz, StepSeconds));
            // Step 5 runs through the strings backwards, from the highest note down.
            _inRoom.AddRun(IsOffBeat(step) ? strings.Reverse() : strings, gap: 0.011, At(step), 0.17 * Touch(step));
        }
    }

    private void Pick(Bar bar)
    {
        // Each number is an index into the chord's strings, so a chord needs four of them.
        int[] pattern = [0, 2, 1, 3, 0, 2, 3, 1];
        foreach (var (step, picked) in pattern.Index())
            _inRoom.Add(Ukulele(bar.ChordAt(step).Strings[picked], BeatSeconds), At(step), 0.28 * Touch(step));
    }

    private void PlayBassAndHum(Bar bar)
    {
        _dry.Add(Bass(bar.Chord.Root, BeatSeconds * 1.3), At(0), 0.55);
        // Without a second chord the bass rocks to the fifth: C plays C3, then G2.
        _dry.Add(Bass(bar.SecondChord?.Root ?? bar.Chord.Fifth, BeatSeconds), At(HalfBar), 0.48);

        // One chord is hummed for all eight steps; two get four steps each.
        var steps = bar.SecondChord is null ? Bar.Steps : HalfBar;
        for (var step = 0; step < Bar.Steps; step += steps)
        {
            foreach (var hertz in bar.ChordAt(step).Strings)
                _inRoom.Add(Hum(hertz, steps * StepSeconds), At(step), 0.035);
        }
    }

    private void PlayPercussion(bool withFill)
    {
        for (var step = 0; step < Bar.Steps; step++)
            _inRoom.Add(Shaker(_touch.Next()), At(step), 0.2 * Touch(step));

        _dry.Add(Thump(120), At(0), 0.28).Add(Thump(120), At(HalfBar), 0.2);
        _inRoom.Add(Woodblock(Pitch.Of("G5")), At(2), 0.14).Add(Woodblock(Pitch.Of("C6")), At(6), 0.14);
        if (withFill)
            _inRoom.Add(Woodblock(Pitch.Of("D6")), At(5), 0.14).Add(Woodblock(Pitch.Of("G5")), At(7), 0.18);
    }

    private static bool IsOffBeat(int step) => step % 2 == 1;

    /// <summary>
    /// Step 8 is valid and gives the start of the next bar, which PlayMelody needs for a note held
    /// to the end.
    /// </summary>
    private double At(int step) => _barStart + step * StepSeconds + (IsOffBeat(step) ? SwingSeconds : 0);

    /// <summary>No two notes are equally hard, and those off the beat are lighter.</summary>
    private double Touch(int step) => _touch.Between(0.88, 1) * (IsOffBeat(step) ? 0.75 : 1);
}
