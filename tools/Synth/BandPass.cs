namespace QHelper.Synth;

/// <summary>A state-variable filter that keeps about an octave and a half around one pitch.</summary>
public sealed class BandPass(double hertz)
{
    private readonly double _slope = Math.Tan(Math.PI * hertz / Sound.Rate);
    private double _band;
    private double _low;

    public double Next(double sample)
    {
        var band = (_band + _slope * (sample - _low)) / (1 + _slope * (_slope + 1));
        _band = 2 * band - _band;
        _low += 2 * _slope * band;
        return band;
    }
}
