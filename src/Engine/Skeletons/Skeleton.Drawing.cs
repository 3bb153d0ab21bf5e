namespace Velgrith.Engine;

public partial class Skeleton
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    /// <summary>Around the figure at rest, so that rules which measure it do not depend on the frame.</summary>
    public override Rect LocalBounds => Data?.DrawnBox.Transformed(DrawingToCanvas * FlipY) ?? default;

    protected internal override bool Stretches => false;

    /// <summary>From the coordinates of the drawing to the painter's.</summary>
    private Matrix3x2 DrawingToCanvas
    {
        get
        {
            var mirrored = FlipX != (Data!.IsMirrored && State.Current?.Clip.IsUnmirrored != true);
            var facing = new Vector2(mirrored ? -1 : 1, 1);
            if (FixedWidth == null || FixedHeight == null)
                return Matrix3x2.CreateScale(facing * Data.Scale);

            var (box, area) = (Data.DrawnBox, LocalRect);
            return Matrix3x2.CreateTranslation(-box.Center.X, -box.Max.Y)
                * Matrix3x2.CreateScale(facing * MathF.Min(area.Width / box.Width, area.Height / box.Height))
                * Matrix3x2.CreateTranslation(area.Center.X, -area.Min.Y);
        }
    }

    /// <summary>Where a bone's pivot is now, in this node's space; null when the figure has no such bone.</summary>
    public Vector2? FindBone(string name)
    {
        foreach (var bone in Data?.Bones ?? [])
        {
            if (bone.Name == name)
                return Vector2.Transform(bone.Pivot, CurrentPose().MatrixOf(bone) * DrawingToCanvas * FlipY);
        }

        return null;
    }

    /// <summary>Paints the figure at the painter's origin, for pictures that are made outside the scene.</summary>
    public void Paint(Painter painter)
    {
        if (Data == null)
            return;
        var (now, toCanvas, clipSkin) = (CurrentPose(), DrawingToCanvas, State.Current?.Clip.Skin);
        foreach (var layer in Data.LayersOf(Data.HasSkin(clipSkin) ? clipSkin : Skin))
        {
            if (now.AlphaOf(layer.Bone) is > 0 and var alpha)
                painter.DrawSprite(layer.Sprite, now.MatrixOf(layer.Bone) * toCanvas, Color.WithAlpha(Color.A * alpha));
        }
    }

    protected internal override void Draw(Painter painter) => Paint(painter);

    private Pose CurrentPose()
    {
        pose ??= new Pose(Data!);
        pose.Set(State.Current?.Clip, State.Progress, motionTime);
        return pose;
    }
}
