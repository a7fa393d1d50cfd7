namespace QHelper.Driver;

// What a player could see: only objects that are active are found.
public partial class GameDriver
{
    /// <summary>
    /// The objects of a name. "Store/Price" is an object named "Price" anywhere beneath one named "Store".
    /// </summary>
    public IEnumerable<SceneObject> FindAll(string path)
    {
        var names = path.Split('/');
        return Runtime.Scenes.Objects.Where(node =>
            node.IsActiveInScene && node.Name == names[^1] && LiesBeneath(node.Parent, names.AsSpan(..^1)));
    }

    public SceneObject Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new DriverException($"No active object is named \"{path}\".");

    public bool IsShown(string path) => FindAll(path).Any();

    public IEnumerable<T> FindAll<T>() where T : class => Runtime.Scenes.FindAll<T>();

    public T Find<T>() where T : class =>
        Runtime.Scenes.Find<T>() ?? throw new DriverException($"No active object has a {typeof(T).Name}.");

    /// <summary>The first component of a type on or beneath a named object.</summary>
    public T Find<T>(string path) where T : class =>
        Find(path).GetInChildren<T>() ?? throw new DriverException($"\"{path}\" holds no {typeof(T).Name}.");

    /// <summary>The text of the first active label on or beneath a named object.</summary>
    public string Text(string path) =>
        Find(path).GetAllInChildren<Label>().FirstOrDefault(label => label.IsRunning)?.Text
        ?? throw new DriverException($"\"{path}\" shows no label.");

    /// <summary>Whether a click on the middle of a named object would reach its button and make it act.</summary>
    public bool CanClick(string path) =>
        FindAll(path).FirstOrDefault() is { } target
        && EventSystem.Current?.ClickTargetAt(ScreenPoint(target))?.Get<Button>() is { IsInteractable: true } button
        && target.Tree().Contains(button.Owner);

    /// <summary>Whether the middle of a widget is neither covered nor scrolled out of sight.</summary>
    public static bool IsInReach(SceneObject target) =>
        EventSystem.Current?.Raycast(ScreenPoint(target)) is [var top, ..] && target.Tree().Contains(top);

    private static bool LiesBeneath(SceneObject? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && LiesBeneath(node.Parent, node.Name == names[^1] ? names[..^1] : names));
}
