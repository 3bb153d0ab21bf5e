namespace Velgrith.Engine;

/// <summary>A track as it applies to one bone, trailing by a share of its length.</summary>
internal readonly record struct BoneTrack(Bone Bone, Track Track, float Seconds, float Lag)
{
    public float AtProgress(float progress) => Track.At(Lag == 0 ? progress : Wrapped(progress - Lag));

    public float AtTime(double time) => Track.At(Wrapped(time / Seconds - Lag));

    private static float Wrapped(double progress) => (float)(progress - Math.Floor(progress));
}
