/*
 * Compares the active spheres pair by pair, passes those that touch to Contacts, and answers point
 * queries from the same list.
 */
namespace QHelper.Engine;

/// <summary>Tries the running spheres against each other. There are too few to need a tree.</summary>
internal static class World3D
{
    private static ActiveList<SphereCollider> Spheres => Runtime.Current.Active<SphereCollider>();

    public static void FindContacts(Contacts contacts)
    {
        foreach (var a in Spheres)
        {
            // Each pair comes up both ways round: a trigger is recorded in its own turn as a, and
            // two solid spheres with running bodies each stop in theirs. Contacts keeps one entry,
            // by the pair's key.
            foreach (var b in Spheres)
            {
                if (a.Owner == b.Owner || !a.Touches(b.Owner.Position, b.WorldRadius))
                    continue;

                if (a.IsTrigger)
                {
                    contacts.Add(a, b);
                }
                else if (!b.IsTrigger && a.Owner.Get<Rigidbody>() is { IsRunning: true } body)
                {
                    body.StopAt(a.DirectionFrom(b));
                    contacts.Add(a, b);
                }
            }
        }
    }

    public static SphereCollider? PointCast(Vector3 point, LayerMask mask)
    {
        foreach (var sphere in Spheres)
        {
            if (mask.Contains(sphere.Owner.Layer) && sphere.Touches(point, 0))
                return sphere;
        }

        return null;
    }
}
