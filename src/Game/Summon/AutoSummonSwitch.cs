/*
 * Draws a pill button with an on and an off picture, of which Redraw shows the one that matches
 * Common.IsAutoSummon(). A click only runs the owner's action, so the owner calls Redraw after
 * changing the setting.
 */
namespace KRV.Views;

/// <summary>Shows the game-wide auto-summon switch. Its owner flips the switch.</summary>
public sealed class AutoSummonSwitch : Button
{
    public AutoSummonSwitch(Action onClick) : base(Tone.Night.Pill, onClick) =>
        this.Containing(Row(Metrics.SmallGap, Outlined("SummonAutoText", 22), ImageOn, ImageOff))
            .Height(Metrics.Target).Padding(18, 0, 10, 0).Hug().With(new ButtonScale());

    public Image ImageOn { get; } = Icon("summon_switch_on");

    public Image ImageOff { get; } = Icon("summon_switch_off");

    public void Redraw() => (ImageOn.Active, ImageOff.Active) = (Common.IsAutoSummon(), !Common.IsAutoSummon());
}
