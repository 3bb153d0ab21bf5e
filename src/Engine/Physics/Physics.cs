using System.Runtime.InteropServices;

namespace Velgrith.Engine;

/// <summary>
/// Queries against the live colliders' bounds, all of them or those of one tag. Overlaps come in the order the colliders
/// went live and casts nearest first. A result is a snapshot, safe to walk while hits spawn and remove objects.
/// </summary>
public static class Physics
{
    private static readonly List<Collider> Found = [];
    private static readonly List<float> Distances = [];

    static Physics() => Statics.OnReset(Colliders.Clear);

    internal static List<Collider> Colliders { get; } = [];

    public static Collider[] OverlapCircle(Vector2 center, float radius, string? tag = null) => [.. PeekCircle(center, radius, tag)];

    public static Collider[] OverlapBox(Vector2 center, Vector2 halfExtents, string? tag = null) =>
        [.. PeekBox(Rect.FromCenter(center, halfExtents * 2), tag)];

    /// <summary>Everything on a line. A direction of no length hits nothing.</summary>
    public static Collider[] Raycast(Vector2 origin, Vector2 direction, float distance, string? tag = null) =>
        SweepBox(origin, Vector2.Zero, direction, distance, tag);

    /// <summary>Everything that an upright box touches as it slides, including what it touches at the start.</summary>
    public static Collider[] SweepBox(
        Vector2 center, Vector2 halfExtents, Vector2 direction, float distance = float.PositiveInfinity, string? tag = null) =>
        [.. PeekSweep(center, halfExtents, direction, distance, tag)];

    /// <summary>The "Peek" queries allocate nothing, but their result lasts only until the next query.</summary>
    public static ReadOnlySpan<Collider> PeekCircle(Vector2 center, float radius, string? tag) =>
        Query(tag, (center, radius), static (box, circle) =>
            Vector2.Clamp(circle.center, box.Min, box.Max).DistanceTo(circle.center) <= circle.radius ? 0 : null);

    public static ReadOnlySpan<Collider> PeekBox(Rect area, string? tag) =>
        Query(tag, area, static (box, area) => box.Intersects(area) ? 0 : null);

    public static ReadOnlySpan<Collider> PeekSweep(Vector2 center, Vector2 halfExtents, Vector2 direction, float distance, string? tag)
    {
        var heading = direction.Normalized();
        if (heading == Vector2.Zero && halfExtents == Vector2.Zero)
            return [];
        return Query(tag, (center, half: Vector2.Abs(halfExtents), heading, distance), static (box, sweep) =>
            Entry(new Rect(box.Min - sweep.half, box.Max + sweep.half), sweep.center, sweep.heading, sweep.distance));
    }

    /// <summary>The collider under a point. Earlier tags cover later ones; within a tag the nearest centre wins.</summary>
    public static Collider? Pick(Vector2 point, params ReadOnlySpan<string> tags)
    {
        foreach (var tag in tags)
        {
            var hits = Query(tag, point, static (box, at) => box.Contains(at) ? box.Center.DistanceTo(at) : null);
            if (hits.Length > 0)
                return hits[0];
        }

        return null;
    }

    private static ReadOnlySpan<Collider> Query<TShape>(string? tag, TShape shape, Func<Rect, TShape, float?> distanceOf)
    {
        Found.Clear();
        Distances.Clear();
        foreach (var collider in Colliders)
        {
            if (!collider.IsLive || (tag is not null && collider.Tag != tag))
                continue;
            if (distanceOf(collider.Bounds, shape) is not { } distance)
                continue;
            var index = Found.Count;
            while (index > 0 && Distances[index - 1] > distance)
                index--;
            Found.Insert(index, collider);
            Distances.Insert(index, distance);
        }

        return CollectionsMarshal.AsSpan(Found);
    }

    /// <summary>How far along a ray the box begins, or null when the ray misses it.</summary>
    private static float? Entry(Rect box, Vector2 origin, Vector2 heading, float length)
    {
        var (enter, leave) = (0f, length);
        for (var axis = 0; axis < 2; axis++)
        {
            var (low, high) = (box.Min[axis] - origin[axis], box.Max[axis] - origin[axis]);
            if (heading[axis] == 0)
            {
                if (low > 0 || high < 0)
                    return null;
                continue;
            }

            enter = Math.Max(enter, Math.Min(low / heading[axis], high / heading[axis]));
            leave = Math.Min(leave, Math.Max(low / heading[axis], high / heading[axis]));
        }

        return enter <= leave ? enter : null;
    }
}
