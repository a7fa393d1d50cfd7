namespace QHelper.Core;

/// <summary>The text form of amounts, and small sums on points and angles.</summary>
public static class GameUtilities
{
    /// <summary>An amount as the player sees it, in the device's culture: 999, 12.3K, 1,235K, 12.3M.</summary>
    public static string ChangeMoneyFormat(float money) => money switch
    {
        >= 100_000_000 => $"{money / 1_000_000:#,0}M",
        >= 10_000_000 => $"{money / 1_000_000:0.#}M",
        >= 100_000 => $"{money / 1_000:#,0}K",
        >= 10_000 => $"{money / 1_000:0.#}K",
        _ => money.ToString(money % 1 <= 0 ? "F0" : "F1"),
    };

    public static Vector3 GetPointBetweenTwoVector(Vector3 start, Vector3 end, float percent) =>
        start + (end - start) * percent / 100;

    /// <summary>Turns an angle of 0 to 360 into one of -180 to 180.</summary>
    public static float RotationGlitch(float value) => value > 180 ? value - 360 : value;

    /// <summary>Holds an angle between a negative and a positive limit. The result runs from 0 to 360.</summary>
    public static float ClampAngle(float angle, float from, float to)
    {
        if (angle < 0)
            angle += 360;
        return angle > 180 ? MathF.Max(angle, from + 360) : MathF.Min(angle, to);
    }

    /// <summary>Gives an object a new parent and puts it, unturned, at the origin of the world.</summary>
    public static void SetTransformZero(SceneObject obj, SceneObject parent)
    {
        obj.SetParentInPlace(parent);
        (obj.Position, obj.Rotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public static bool CheckIndexInRange(int index, int listCount) => index >= 0 && index < listCount;

    public static bool GetInDistance(SceneObject first, SceneObject second, float val) =>
        Vector3.Distance(first.Position, second.Position) <= val;

    public static int GetPercentage(int total, int percentage) => (int)((long)total * percentage / 100);

    /// <summary>Looks for a walkable point around a centre, and gives up after 30 tries.</summary>
    public static bool RandomPoint(Vector3 center, float range, out Vector3 result)
    {
        for (var attempt = 0; attempt < 30; attempt++)
        {
            if (WalkableArea.SamplePosition(center + Chance.Game.InsideUnitSphere() * range, 1, out result))
                return true;
        }

        result = Vector3.Zero;
        return false;
    }
}
