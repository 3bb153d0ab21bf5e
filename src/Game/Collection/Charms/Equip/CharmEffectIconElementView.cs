/*
 * Draws one effect as an icon above a pill with its value. The owner fills it through Init, sets
 * the description separately, and gets the view itself back on a tap, so it can read EffectDesc
 * and the position from it.
 */
namespace KRV.Views;

/// <summary>One special effect of a tower's charms in the slot overview; a tap tells what it does.</summary>
public sealed class CharmEffectIconElementView : BaseElementView
{
    private Action<CharmEffectIconElementView>? _cb;

    public Image ImageIcon { get; } = Icon(size: 48);

    public KeyedLabel TextValue { get; } = Outlined(size: 18);

    public string EffectDesc { get; set; } = "";

    /// <summary>
    /// Leaves EffectDesc alone, so a reused view keeps its old description until the caller sets a
    /// new one.
    /// </summary>
    public void Init(string iconName, string value, Action<CharmEffectIconElementView>? cb)
    {
        ImageIcon.Sprite = Assets.Sprite(iconName);
        TextValue.Text = value;
        _cb = cb;
    }

    public void SetEffectDesc(string description) => EffectDesc = description;

    public void OnBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        _cb?.Invoke(this);
    }

    protected override Node Build() => Button.Bare(OnBtnClick,
        Column(0, ImageIcon, new Box(Tone.Night.Pill, TextValue).Height(26).Padding(8, 0))).Width(Metrics.Target);
}
