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

    public Image ImageBuff { get; } = Icon("icon_arrow_up", 28).Tint(Palette.Good);

    public Image ImageNerf { get; } = Icon("icon_arrow_down", 28).Tint(Palette.Bad);

    public KeyedLabel TextPvpBuffEffect { get; } = Outlined(size: 16);

    /// <param name="type">A value outside the known kinds keeps the words shown before.</param>
    public void Init(int type)
    {
        var kind = (PvpSeasonBuffType)type;
        ImageBuff.Active = PvpSeasonBuff.CanBuff(kind);
        ImageNerf.Active = !ImageBuff.Active;
        if (TextKeys.TryGetValue(kind, out var key))
            TextPvpBuffEffect.Key = key;
    }

    protected override Node Build() =>
        new Box(Palette.Ink.WithAlpha(0.75f), BoxStyle.Round).Containing(Row(4, ImageBuff, ImageNerf, TextPvpBuffEffect))
            .Height(32).Padding(8, 0).Hug();
}
