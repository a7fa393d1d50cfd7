/*
 * Turns the loaded scenes into a draw list. Draw gathers the pieces, sorts them by key, walks each
 * tree depth first and then empties the piece list for the next call. Modifiers change a DrawState
 * that is passed down by value, so their effect reaches the object and its descendants but no
 * sibling.
 */
namespace QHelper.Engine;

/// <summary>Sorts the pieces of the loaded scenes and lets their visuals fill a draw list.</summary>
internal sealed class SceneRenderer
{
    private readonly List<Piece> _pieces = [];

    public void Draw(SceneLoader scenes, DrawList list)
    {
        var camera = Camera.Main;
        list.Clear();
        list.Background = scenes.Active.Sky?.Color ?? camera?.Background ?? Color.Black;

        var bounds = Runtime.Current.Screen.Bounds;
        var screen = new DrawState { View = Matrix4x4.Identity, ArtUnit = 1, Alpha = 1, Clip = bounds };
        var world = screen with { View = camera?.View ?? default, ArtUnit = 1 / Sprite.UnitsPerWorldUnit };
        CollectPieces(scenes, camera?.SortAxis ?? Vector3.UnitZ);
        foreach (var piece in _pieces)
            DrawTree(piece.Root, list, piece.IsScreenSpace ? screen : world);
        _pieces.Clear();
    }

    /// <summary>
    /// The active list holds only running components, so an object whose DrawOrder is off has to be
    /// drawn with its parent, or it would not appear.
    /// </summary>
    private static bool StartsPiece(SceneObject node) => node.Get<DrawOrder>() is { IsRunning: true };

    private static void DrawTree(SceneObject node, DrawList list, DrawState state)
    {
        var components = node.Components;
        // Modifiers run first so that they also affect visuals that stand before them in the
        // component list.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IDrawModifier modifier and Component { IsRunning: true })
                modifier.Modify(ref state);
        }

        // This skips the whole subtree, except pieces beneath it, which start from a fresh state.
        if (state.Alpha <= 0)
            return;

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Visual { IsRunning: true } visual)
                visual.Draw(list, state);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActive: true } child && !StartsPiece(child))
                DrawTree(child, list, state);
        }
    }

    private void CollectPieces(SceneLoader scenes, Vector3 axis)
    {
        AddRoots(scenes.Persistent);
        if (scenes.Active != scenes.Persistent)
            AddRoots(scenes.Active);
        foreach (var order in Runtime.Current.Active<DrawOrder>())
            Add(order.Owner, order.IsScreenSpace, order.Order);
        // With axis (0, 0, 1), z 5 gives -5 and z 2 gives -2, so z 5 is drawn first. Arrival
        // settles ties, since List.Sort is not stable.
        _pieces.Sort(static (a, b) => a.Key.CompareTo(b.Key));

        void AddRoots(Scene scene)
        {
            for (var i = 0; i < scene.Roots.Count; i++)
            {
                if (scene.Roots[i] is { IsActive: true } root && !StartsPiece(root))
                    Add(root, isScreenSpace: false, order: 0);
            }
        }

        void Add(SceneObject root, bool isScreenSpace, int order) => _pieces.Add(new Piece(
            root, isScreenSpace, (isScreenSpace, order, -Vector3.Dot(root.Position, axis), _pieces.Count)));
    }

    private readonly record struct Piece(
        SceneObject Root, bool IsScreenSpace, (bool IsOnTop, int Order, float Nearness, int Arrival) Key);
}
