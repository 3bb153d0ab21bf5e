/*
 * Lays out the title, a message and three pack rows; Init hides the rows that have no pack.
 */
namespace KRV.Views;

public partial class DiscountPackPanelView
{
    public KeyedLabel TextTitle { get; } = Title("DiscountGemPacksText");

    public IReadOnlyList<DiscountPackElementView> DiscountPackElementList { get; } = [new(), new(), new()];

    protected override Node Build() => Dialog(TextTitle, OnCloseButtonClick,
        Message("DiscountPacksText"),
        Row(12, [.. DiscountPackElementList])).Toned(Tone.Red);
}
