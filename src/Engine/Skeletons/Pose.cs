/*
 * Turns a clip's progress and a motion time into a matrix and an alpha for each bone. Set puts
 * every joint at rest, has Apply mix in the clip's tracks and then the motions, and last joins
 * children to parents. MatrixOf and AlphaOf read what the latest Set left.
 */
namespace Velgrith.Engine;

/// <summary>Where the bones of a figure stand at one moment, in the coordinates of the drawing.</summary>
internal sealed class Pose(SkeletonData data)
{
    private readonly Joint[] joints = new Joint[data.Bones.Length];

    public Matrix3x2 MatrixOf(Bone bone) => joints[bone.Index].Matrix;

    public float AlphaOf(Bone bone) => joints[bone.Index].Alpha;

    public void Set(Clip? clip, float progress, double motionTime)
    {
        foreach (var bone in data.Bones)
            joints[bone.Index] = new Joint { Scale = Vector2.One, Alpha = 1, IsShown = !bone.IsHidden };
        foreach (var track in clip == null ? [] : data.TracksOf(clip))
            Apply(track, track.AtProgress(progress));
        // With no clip the motions still run; only a still clip silences them.
        foreach (var track in clip is { IsStill: true } ? [] : data.Motions)
            Apply(track, track.AtTime(motionTime));

        // A parent must come before its children in Bones, as its finished matrix and alpha are
        // read here.
        foreach (var bone in data.Bones)
        {
            ref var joint = ref joints[bone.Index];
            joint.Alpha = joint.IsShown ? Math.Clamp(joint.Alpha, 0, 1) * (bone.Parent == null ? 1 : AlphaOf(bone.Parent)) : 0;
            joint.Matrix = Matrix3x2.CreateScale(joint.Scale, bone.Pivot);
            if (joint.Degrees != 0)
                joint.Matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(joint.Degrees), bone.Pivot);
            // Added after the turn, so a bone's own rotation does not bend its offset, but its
            // parent's does.
            joint.Matrix.Translation += joint.Offset;
            if (bone.Parent != null)
                joint.Matrix *= MatrixOf(bone.Parent);
        }
    }

    /// <summary>
    /// Tracks on one bone add up or multiply, so their order matters only for Show, where the last
    /// one wins.
    /// </summary>
    private void Apply(in BoneTrack track, float value)
    {
        var (bone, channel) = (track.Bone, track.Track.Channel);
        ref var joint = ref joints[bone.Index];
        joint.Offset += value * channel switch
        {
            Channel.X => Vector2.UnitX,
            Channel.Y => Vector2.UnitY,
            Channel.Out => (bone.Pivot - (bone.Parent?.Pivot ?? Vector2.Zero)).Normalized(),
            _ => Vector2.Zero,
        };
        joint.Degrees += channel switch
        {
            Channel.Rot => value,
            Channel.Lift => value * bone.LiftDirection,
            _ => 0,
        };
        joint.Scale *= channel switch
        {
            Channel.Scale => new Vector2(value),
            Channel.Sx => new Vector2(value, 1),
            Channel.Sy => new Vector2(1, value),
            Channel.Squash => new Vector2(1 / MathF.Sqrt(Math.Max(value, 0.1f)), value),
            _ => Vector2.One,
        };
        if (channel == Channel.Alpha)
            joint.Alpha *= value;
        if (channel == Channel.Show)
            joint.IsShown = value > 0.5f;
    }

    private struct Joint
    {
        public Vector2 Offset;
        public float Degrees;
        public Vector2 Scale;
        public float Alpha;
        public bool IsShown;
        public Matrix3x2 Matrix;
    }
}
