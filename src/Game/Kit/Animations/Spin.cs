namespace KRV.Views;

/// <summary>The slow, endless turn of a light behind an offer, for screens that start and stop it themselves.</summary>
public static class Spin
{
    public static Tween Start(Node light)
    {
        light.LocalRotation = 0;
        return light.RotateTo(90, 2).Ease(Ease.Linear).Loops(Tween.Forever, LoopType.Incremental).RealTime();
    }

    public static void StopAll(List<Tween> tweens)
    {
        foreach (var tween in tweens)
            tween.Kill();
        tweens.Clear();
    }
}
