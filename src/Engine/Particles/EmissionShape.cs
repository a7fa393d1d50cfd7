namespace QHelper.Engine;

/// <summary>Where in an emitter's area its particles begin.</summary>
public enum EmissionShape
{
    Disc,
    Ring,
    Box,
}
