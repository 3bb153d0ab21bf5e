/*
 * Shows the wave, loot and bonus points with their sum under a divider. Build arranges the lines
 * once, and Show writes the numbers into the labels, so it can be called again with another
 * result.
 */
namespace KRV.Views;

/// <summary>The score of a master challenge, part by part, as the finished and the lost panel show it.</summary>
public sealed class MasterResultTable : BaseUIView
{
    public KeyedLabel TextCompleteWaveTitle { get; } = Outlined(size: 24);

    public KeyedLabel TextCompleteWaveValue { get; } = Outlined(size: 24);

    public KeyedLabel TextLootValue { get; } = Outlined(size: 24);

    public KeyedLabel TextBonusValue { get; } = Outlined(size: 24);

    public KeyedLabel TextFinalValue { get; } = Outlined(size: 30).Tint(Palette.Gold);

    /// <param name="wavesShown">The number of waves that the title names.</param>
    public void Show(MasterChallengeResult result, int wavesShown)
    {
        // The number in the title is wavesShown, while the value beside it is
        // result.CompletedWave; the two come in separately and may differ. A text without the
        // [AMOUNT] mark is shown unchanged, with no number.
        TextCompleteWaveTitle.Text =
            UserService.GetUIText("CompleteWaveText").Replace("[AMOUNT]", $"{wavesShown}", StringComparison.Ordinal);
        TextCompleteWaveValue.Text = $"{result.CompletedWave}";
        TextLootValue.Text = $"{result.Loot}";
        TextBonusValue.Text = $"{result.Bonus}";
        // The result adds this up itself: 10, 5 and 2 give 17.
        TextFinalValue.Text = $"{result.Final}";
    }

    protected override Node Build() => Plate(Tone.Night,
            ResultLayout.ScoreLine(TextCompleteWaveTitle, TextCompleteWaveValue),
            ResultLayout.ScoreLine(Outlined("MasterLootText", 24), TextLootValue),
            ResultLayout.ScoreLine(Outlined("MasterBonusText", 24), TextBonusValue),
            Divider(),
            ResultLayout.ScoreLine(Outlined("MasterFinalText", 30).Tint(Palette.Gold), TextFinalValue))
        .Width(440).Padding(Metrics.SmallGap, Metrics.Gap);
}
