namespace Velgrith.Engine;

/// <summary>The part of a frame, between routines and late updates, in which everything animated moves on.</summary>
public static class Motion
{
    public static void Update()
    {
        Tweens.Update();
        Skeleton.AdvanceAll();
        Mixer.Update();
    }
}
