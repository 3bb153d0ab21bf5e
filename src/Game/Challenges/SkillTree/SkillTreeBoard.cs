namespace KRV.Views;

/// <summary>
/// Where the nodes of the skill tree stand: six branches round the centre, one for each kind of star, each of the same
/// shape and turned a sixth of a circle from the one before.
/// </summary>
public static class SkillTreeBoard
{
    private const int Branches = 6;
    private const float NodeRadius = 58;
    private const float CentreRadius = 90;

    /// <summary>For each place of a branch: how far out, how far to the right, and the place it follows.</summary>
    private static readonly (float Out, float Right, int After)[] Places =
    [
        (170, 0, 0), (330, -85, 1), (330, 85, 1), (490, -170, 2), (490, 0, 3), (490, 170, 3), (650, -200, 4), (650, 0, 5),
        (650, 200, 6),
    ];

    public static IEnumerable<SkillTreeNodeElementView> Nodes()
    {
        for (var branch = 1; branch <= Branches; branch++)
        {
            for (var place = 1; place <= Places.Length; place++)
            {
                var at = PositionOf(branch, place);
                var node = new SkillTreeNodeElementView { SkillNodeId = branch * 100 + place }.At(at.X, at.Y);
                var after = Places[place - 1].After;
                LayPath(node.ImageUnlockPath, (after == 0 ? Vector2.Zero : PositionOf(branch, after)) - at, toCentre: after == 0);
                yield return node;
            }
        }
    }

    public static IEnumerable<Image> Rings(int count, float largest) =>
        Enumerable.Range(0, count).Select(ring => new Image().Size(largest * (1 - ring * 0.28f)).At(0, 0));

    /// <summary>The same scatter at every opening, so the sky does not jump.</summary>
    public static IEnumerable<Image> Scatter(int count, float radius, float size, int seed)
    {
        var spread = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var (angle, distance) = (spread.NextSingle() * MathF.Tau, radius * MathF.Sqrt(spread.NextSingle()));
            yield return new Image().Size(size * (0.6f + spread.NextSingle() * 0.8f))
                .At(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance);
        }
    }

    /// <summary>Branch 1 points up, and each further one is turned 60 degrees clockwise.</summary>
    private static Vector2 PositionOf(int branch, int place)
    {
        var turn = (branch - 1) * MathF.Tau / Branches;
        var (outward, right) = (new Vector2(MathF.Sin(turn), MathF.Cos(turn)), new Vector2(MathF.Cos(turn), -MathF.Sin(turn)));
        var (o, r, _) = Places[place - 1];
        return outward * o + right * r;
    }

    /// <summary>Lays the path from the node to the one it follows, stopping short of both.</summary>
    private static void LayPath(Image path, Vector2 towards, bool toCentre)
    {
        var length = towards.Length() - NodeRadius - (toCentre ? CentreRadius : NodeRadius);
        path.Size(MathF.Max(length, 8), 24);
        path.LocalPosition = towards / towards.Length() * (NodeRadius + length / 2);
        path.LocalRotation = MathF.Atan2(towards.Y, towards.X) * 180 / MathF.PI;
    }
}
