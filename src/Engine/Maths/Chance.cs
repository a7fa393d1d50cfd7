namespace QHelper.Engine;

/// <summary>The running game's two random sources, and the draws that it makes from them.</summary>
public static class Chance
{
    /// <summary>For everything that can change the course of the game.</summary>
    public static Random Game => Runtime.Current.GameRandom;

    /// <summary>For what is only seen or heard, so that switching sound off does not change the play.</summary>
    public static Random Effects => Runtime.Current.EffectsRandom;

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static Vector2 InsideUnitCircle(this Random random) =>
        Vectors.Direction(random.Range(0, MathF.Tau)) * MathF.Sqrt(random.NextSingle());

    public static Vector3 InsideUnitSphere(this Random random)
    {
        while (true)
        {
            var point = new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
