namespace KRV.Views;

/// <summary>Tells whether the running league season strengthens or weakens a tower.</summary>
public class TowerPvpBuffElementView : BaseElementView
{
    public Image ImageBuff { get; } = Icon("icon_arrow_up", 28).Tint(Palette.Good);

    public Image ImageNerf { get; } = Icon("icon_arrow_down", 28).Tint(Palette.Bad);

    public KeyedLabel TextPvpBuffEffect { get; } = Outlined(size: 16);

    public Image ImageKind { get; } = Icon(size: 26).Hidden();

    /// <summary>Shows what the season changes as a picture in place of the words.</summary>
    public TowerPvpBuffElementView Compact()
    {
        (TextPvpBuffEffect.Active, ImageKind.Active) = (false, true);
        return this;
    }

    /// <param name="type">A value outside the known kinds keeps the words shown before.</param>
    public void Init(int type)
    {
        var kind = (PvpSeasonBuffType)type;
        ImageBuff.Active = PvpSeasonBuff.CanBuff(kind);
        ImageNerf.Active = !ImageBuff.Active;
        if (WordsOf(kind) is { } key)
            TextPvpBuffEffect.Key = key;
        if (IconOf(kind) is { } icon)
            ImageKind.Sprite = Assets.Sprite(icon);
    }

    // Switches, where tables keyed by the kind would have their lookups compiled while the league's tower page first opens.
    private static string? WordsOf(PvpSeasonBuffType kind) => kind switch
    {
        PvpSeasonBuffType.AttackBuff => "AttackBuffText",
        PvpSeasonBuffType.AttackNerf => "AttackNerfText",
        PvpSeasonBuffType.SpeedBuff => "SpeedBuffText",
        PvpSeasonBuffType.SpeedNerf => "SpeedNerfText",
        PvpSeasonBuffType.SkillSpeedBuff => "SkillSpeedBuffText",
        PvpSeasonBuffType.SkillSpeedNerf => "SkillSpeedNerfText",
        PvpSeasonBuffType.BuffBuff => "BuffBuffText",
        PvpSeasonBuffType.BuffNerf => "BuffNerfText",
        _ => null,
    };

    // What each kind changes, for a card too narrow for the words.
    private static string? IconOf(PvpSeasonBuffType kind) => kind switch
    {
        PvpSeasonBuffType.AttackBuff or PvpSeasonBuffType.AttackNerf => "icon_sword",
        PvpSeasonBuffType.SpeedBuff or PvpSeasonBuffType.SpeedNerf => "icon_speed",
        PvpSeasonBuffType.SkillSpeedBuff or PvpSeasonBuffType.SkillSpeedNerf => "icon_burst",
        PvpSeasonBuffType.BuffBuff or PvpSeasonBuffType.BuffNerf => "icon_shield",
        _ => null,
    };

    protected override Node Build() =>
        new Box(Palette.Ink.WithAlpha(0.75f), BoxStyle.Round).Containing(Row(4, ImageBuff, ImageNerf, ImageKind, TextPvpBuffEffect))
            .Height(32).Padding(8, 0).Hug();
}
