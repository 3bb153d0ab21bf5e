namespace KRV.Views;

/// <summary>Tells whether the running league season strengthens or weakens a tower.</summary>
public class TowerPvpBuffElementView : BaseElementView
{
    private static readonly Dictionary<PvpSeasonBuffType, string> TextKeys = new()
    {
        [PvpSeasonBuffType.AttackBuff] = "AttackBuffText",
        [PvpSeasonBuffType.AttackNerf] = "AttackNerfText",
        [PvpSeasonBuffType.SpeedBuff] = "SpeedBuffText",
        [PvpSeasonBuffType.SpeedNerf] = "SpeedNerfText",
        [PvpSeasonBuffType.SkillSpeedBuff] = "SkillSpeedBuffText",
        [PvpSeasonBuffType.SkillSpeedNerf] = "SkillSpeedNerfText",
        [PvpSeasonBuffType.BuffBuff] = "BuffBuffText",
        [PvpSeasonBuffType.BuffNerf] = "BuffNerfText",
    };

    // What each kind changes, for a card too narrow for the words.
    private static readonly Dictionary<PvpSeasonBuffType, string> KindIcons = new()
    {
        [PvpSeasonBuffType.AttackBuff] = "icon_sword",
        [PvpSeasonBuffType.AttackNerf] = "icon_sword",
        [PvpSeasonBuffType.SpeedBuff] = "icon_speed",
        [PvpSeasonBuffType.SpeedNerf] = "icon_speed",
        [PvpSeasonBuffType.SkillSpeedBuff] = "icon_burst",
        [PvpSeasonBuffType.SkillSpeedNerf] = "icon_burst",
        [PvpSeasonBuffType.BuffBuff] = "icon_shield",
        [PvpSeasonBuffType.BuffNerf] = "icon_shield",
    };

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
        if (TextKeys.TryGetValue(kind, out var key))
            TextPvpBuffEffect.Key = key;
        if (KindIcons.TryGetValue(kind, out var icon))
            ImageKind.Sprite = Assets.Sprite(icon);
    }

    protected override Node Build() =>
        new Box(Palette.Ink.WithAlpha(0.75f), BoxStyle.Round).Containing(Row(4, ImageBuff, ImageNerf, ImageKind, TextPvpBuffEffect))
            .Height(32).Padding(8, 0).Hug();
}
