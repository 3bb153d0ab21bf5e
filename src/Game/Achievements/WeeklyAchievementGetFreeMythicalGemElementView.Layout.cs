/*
 * Lays out the free-stones row as a plate with an icon, two lines of text and a button whose
 * caption is the reward amount itself.
 */
namespace KRV.Views;

public partial class WeeklyAchievementGetFreeMythicalGemElementView
{
    public KeyedLabel TextRewardAmount { get; } = Outlined(size: 24);

    protected override Node Build() => Plate(Tone.Teal, Row(Metrics.Gap,
        Stack(Glow(96), Icon("icon_share", 64)).Size(88),
        Column(2, Outlined("WeeklyFreeStonesTitleText", 24).Left(), Note("WeeklyFreeStonesText").Left()).Grow(),
        Button.Primary(TextRewardAmount, OnBtnClick, CurrencyIcon.GetIconName(CurrencyType.MythicalStone)).Small().Width(150)))
        .Padding(12);
}
