namespace KRV.Views;

/// <summary>The figures behind the animator keys of the finished and lost panels.</summary>
public sealed class ResultFigures : ITemplateSource
{
    public const string FinishMap = "FinishMapAnimator";
    public const string ElementSuccess = "ElementSuccessAnimator";
    public const string LoseMap = "LoseMapAnimator";
    public const string ElementLose = "ElementLoseAnimator";
    public const string PirateLose = "PirateLoseAnimator";

    private const float KeeperSize = 190;

    public void Register(TemplateRegistry templates)
    {
        templates.Add(FinishMap, () => Keeper("CompleteWave", Palette.Gold));
        templates.Add(ElementSuccess, () => Keeper("SkillCast", Color.Rgb(0x9ee8ff)));
        templates.Add(LoseMap, () => Keeper("LoseWave", null));
        templates.Add(ElementLose, () => Keeper("Panic", null));
        templates.Add(PirateLose, () => Keeper("LoseWave", Color.Rgb(0x62c8f5)));
    }

    // The keeper cheers a win with a glow behind him, and droops in the dark after a loss.
    private static Widget Keeper(string clip, Color? glow) => Stack(
            glow is { } color ? Glow(KeeperSize * 1.6f, color).At(0, KeeperSize * 0.15f) : null,
            new ResultFigure("keeper", clip).Size(KeeperSize).Anchor(Anchor.Bottom))
        .Size(KeeperSize, KeeperSize).PassInput();
}
