using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace QHelper.Engine;

/// <summary>
/// The running 2-D colliders, in a tree of their bounds. Only triggers and queries search it, so a crowd of plain
/// colliders costs no more than keeping their bounds up to date.
/// </summary>
internal sealed class World2D
{
    private readonly DynamicTree<Collider2D> _tree = new();
    private readonly List<Collider2D> _colliders = [];
    private readonly List<Collider2D> _found = [];
    private readonly Figure _probe = new(new CircleShape(0, density: 0));
    private readonly BroadPhaseQueryCallback _consider;
    private (Figure Figure, LayerMask Mask) _search;

    public World2D() => _consider = Consider;

    public void Add(Collider2D collider)
    {
        collider.Follow();
        var bounds = collider.Figure.Bounds;
        collider.Proxy = _tree.AddProxy(ref bounds);
        _tree.SetUserData(collider.Proxy, collider);
        _colliders.Add(collider);
    }

    public void Remove(Collider2D collider)
    {
        // The tree keeps a freed node's data until the node is used again, and with it the collider's whole object.
        _tree.SetUserData(collider.Proxy, null!);
        _tree.RemoveProxy(collider.Proxy);
        _colliders.Remove(collider);
    }

    public void FindContacts(Contacts contacts)
    {
        FollowObjects();
        foreach (var collider in _colliders)
        {
            if (!collider.IsTrigger)
                continue;

            foreach (var other in Search(collider.Figure, LayerMask.All))
                contacts.Add(collider, other);
        }
    }

    /// <summary>What a circle touches now, oldest first. The list holds until the next search.</summary>
    public List<Collider2D> Touching(Vector2 center, float radius, LayerMask mask)
    {
        FollowObjects();
        _probe.Shape.Radius = radius;
        _probe.Place(center, Vector2.UnitX);
        return Search(_probe, mask);
    }

    private void FollowObjects()
    {
        foreach (var collider in _colliders)
        {
            if (!collider.Follow())
                continue;

            var bounds = collider.Figure.Bounds;
            _tree.MoveProxy(collider.Proxy, ref bounds, default);
        }
    }

    private List<Collider2D> Search(Figure figure, LayerMask mask)
    {
        _found.Clear();
        _search = (figure, mask);
        var bounds = figure.Bounds;
        _tree.Query(_consider, ref bounds);
        _found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return _found;
    }

    private bool Consider(int proxy)
    {
        var (collider, (figure, mask)) = (_tree.GetUserData(proxy), _search);
        if (collider.Figure != figure && mask.Contains(collider.Owner.Layer) && collider.Figure.Overlaps(figure))
            _found.Add(collider);
        return true;
    }
}
