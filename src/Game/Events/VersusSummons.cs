/*
 * Stacks the stone balance, the row of two labelled summon buttons and the okay button in one
 * column. It decides nothing itself: taps go to the three actions passed in, and the owning panel
 * sets texts, icons and visibility.
 */
using static KRV.Views.SpEventLayout;

namespace KRV.Views;

/// <summary>The stones and the two summon buttons of a versus panel, which give way to its okay button.</summary>
public sealed class VersusSummons : Widget
{
    public VersusSummons(Action onSummon1, Action onSummon2, Action onOkay)
    {
        // The icon numbers run one ahead of the buttons: icon 1 belongs to the balance, icon 2 to
        // the first button and icon 3 to the second.
        BtnSummon1 = SummonButton("SpEventSummonNowText", onSummon1, ImageUltraStone2, SummonAmount1Text);
        BtnSummon2 = SummonButton("SpEventSummonNowText", onSummon2, ImageUltraStone3, SummonAmount2Text);
        BtnOkay = Button.Primary("OkText", onOkay).Width(320);
        // Row and okay button are both in the column from the start; the panel shows one and hides
        // the other.
        Add(Column(Metrics.Gap,
            StoneBalance(ImageUltraStone1, UltraStoneValueText),
            SummonRow = SummonButtons((SummonWithTowerName1Text, BtnSummon1), (SummonWithTowerName2Text, BtnSummon2)),
            BtnOkay));
    }

    public Image ImageUltraStone1 { get; } = Icon();

    public Image ImageUltraStone2 { get; } = Icon();

    public Image ImageUltraStone3 { get; } = Icon();

    public KeyedLabel UltraStoneValueText { get; } = Outlined(size: 24);

    public KeyedLabel SummonAmount1Text { get; } = Outlined();

    public KeyedLabel SummonAmount2Text { get; } = Outlined();

    public KeyedLabel SummonWithTowerName1Text { get; } = Outlined(size: 18);

    public KeyedLabel SummonWithTowerName2Text { get; } = Outlined(size: 18);

    public GameButton BtnSummon1 { get; }

    public GameButton BtnSummon2 { get; }

    public GameButton BtnOkay { get; }

    public Widget SummonRow { get; }

    /// <summary>
    /// All three get the same sprite through SetStoneIcons.
    /// </summary>
    public Image[] StoneIcons => [ImageUltraStone1, ImageUltraStone2, ImageUltraStone3];
}
