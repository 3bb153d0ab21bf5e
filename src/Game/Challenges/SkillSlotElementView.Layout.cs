/*
 * Shows a reel as a two-symbol strip sliding behind a clipped window.
 */
namespace KRV.Views;

public partial class SkillSlotElementView
{
    private const float SymbolSize = 88;

    public Image ImageFrame { get; } = Icon(OrgFrameBg).Size(120, 144);

    public Image ImageSkillIcon1 { get; } = Icon(SlotNil, SymbolSize);

    public Image ImageSkillIcon2 { get; } = Icon(SlotNil, SymbolSize);

    public Widget SkillSlot1 { get; private set; } = null!;

    public Widget SkillSlot2 { get; private set; } = null!;

    public Widget SkillIconContianer { get; private set; } = null!;

    /// <summary>
    /// With the strip at 50, slot 1 sits at 50 - 50 = 0, mid-window, and slot 2 at 100, out of
    /// sight. At -50 slot 2 is at 0 instead.
    /// </summary>
    protected override Node Build() => Stack(
        ImageFrame,
        Stack(SkillIconContianer = Stack(
                SkillSlot1 = Stack(ImageSkillIcon1).At(0, -OrgY),
                SkillSlot2 = Stack(ImageSkillIcon2).At(0, OrgY)).At(0, OrgY))
            .Size(SymbolSize, 100).With(window => window.ClipsChildren = true)).Size(120, 144);
}
