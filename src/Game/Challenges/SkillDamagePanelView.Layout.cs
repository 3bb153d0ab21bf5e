namespace KRV.Views;

public partial class SkillDamagePanelView
{
    public KeyedLabel TextDamageValue { get; } = Outlined(size: 44).Tint(Palette.Gold);

    public Widget ImageTitleBg { get; private set; } = null!;

    // Lies over the battle without catching taps, so the boss stays in plain sight.
    protected override Node Build() => Stack(
            ImageTitleBg = Icon("finisher_banner").Size(440, 96).Containing(
                    Row(Metrics.SmallGap, Icon("icon_burst", 44), TextDamageValue).At(0, 4))
                .At(0, TitleY))
        .PassInput();
}
