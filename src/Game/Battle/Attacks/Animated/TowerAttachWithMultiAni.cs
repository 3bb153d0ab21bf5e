namespace KRV.Views;

/// <summary>Strikes with the hook or the sword, at random.</summary>
public sealed class TowerAttachWithMultiAni : TowerNoMoveAnimeWithEventAttack
{
    public static readonly IReadOnlyList<string> Clips = ["hook", "sword"];

    protected override string GetAnimationName() => Rng.Pick(Clips);
}
