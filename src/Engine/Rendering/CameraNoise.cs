namespace QHelper.Engine;

/// <summary>Shakes a virtual camera.</summary>
public sealed class CameraNoise : Component
{
    /// <summary>How far the camera strays, in world units.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>About how many times a second it swings.</summary>
    public float FrequencyGain { get; set; }

    internal Vector3 Displacement
    {
        get
        {
            // Waves whose lengths have no common measure never repeat, which is random enough for a shake.
            var phase = Time.Elapsed * FrequencyGain * Math.Tau;
            var x = Math.Sin(phase) + Math.Sin(phase * 1.73);
            var y = Math.Sin(phase * 1.31) + Math.Sin(phase * 0.67);
            return new Vector3((float)x, (float)y, 0) * (AmplitudeGain / 2);
        }
    }
}
