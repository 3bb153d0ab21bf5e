/*
 * Builds the help dialog with one card per picture, whose text keys count from 1, and an OK button
 * sharing the dialog's close handler.
 */
namespace KRV.Views;

public partial class ZodiacInfoPanelView
{
    private const int PageCount = 3;

    public Image[] ImageInfoBg { get; } = [.. Enumerable.Range(0, PageCount).Select(_ => Icon(size: 132))];

    protected override Node Build() => Dialog("ZodiacInfoTitleText", OnCloseButtonClick,
    [
        .. ImageInfoBg.Select((page, index) => Card(InfoRow(page, $"ZodiacInfoPage{index + 1}TitleText", $"ZodiacInfoPage{index + 1}Text"))),
        Button.Primary("OkText", OnCloseButtonClick).Width(280),
    ]).Toned(Tone.Violet);
}
