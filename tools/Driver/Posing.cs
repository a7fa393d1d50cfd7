namespace QHelper.Driver;

/// <summary>Sets an object up for a trial in a way that the game's own layouts have no need of.</summary>
public static class Posing
{
    public static SceneObject Turned(this SceneObject target, float degrees)
    {
        target.LocalEulerAngles = new Vector3(0, 0, degrees);
        return target;
    }
}
