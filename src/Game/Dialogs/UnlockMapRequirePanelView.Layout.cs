/*
 * Lays out the locked-map notice, whose title and message labels exist before Build and are filled
 * by Init.
 */
namespace KRV.Views;

public partial class UnlockMapRequirePanelView
{
    public KeyedLabel TextTitle { get; } = Title();

    public KeyedLabel TextUnlockRequirementDesc { get; } = Message();

    /// <summary>
    /// The frame gets no close action, so OK is the way out.
    /// </summary>
    protected override Node Build() => Dialog(TextTitle, onClose: null,
        Showcase(Tone.Teal, 200,
            Icon("icon_map", 160).At(-24, 4).Rotated(6),
            Icon("icon_lock", 104).At(56, -28).With(new ShakeObject(period: 0.3f))),
        TextUnlockRequirementDesc,
        Button.Primary("OkText", OnBtnClick).Width(280));
}
