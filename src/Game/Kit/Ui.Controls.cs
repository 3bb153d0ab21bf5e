namespace KRV.Views;

public static partial class Ui
{
    private static readonly BoxStyle Field =
        Surface.Paper with { Top = Color.Rgb(0xf3e6c8), Bottom = Color.White, Radius = 16, Shadow = 0 };
    private static readonly BoxStyle Knob = Surface.Paper with { Radius = BoxStyle.Round, OutlineWidth = 3, Shadow = 0 };

    /// <summary>An on-off switch. The handler hears taps, and changes of <see cref="Toggle.IsOn"/> too.</summary>
    public static Toggle Switch(Action<bool>? onChanged = null)
    {
        var on = SwitchTrack(isOn: true);
        return new Toggle(null, on, SwitchTrack(isOn: false), on).Size(104, Metrics.Target).Hearing(onChanged);
    }

    /// <summary>The face of a switch in one position, for a screen that shows the two positions itself.</summary>
    public static Box SwitchTrack(bool isOn) => isOn ? Track(Tone.Green, Anchor.Right) : Track(Tone.Grey, Anchor.Left);

    public static Toggle Checkbox(Words? words, Action<bool>? onChanged = null)
    {
        var tick = Icon("icon_tick", 48).At(4, 4);
        var line =
            Row(12, new Box(Field with { Radius = 12 }, tick).Size(44), words == null ? null : Words.Or(words, Body).Left());
        return new Toggle(null, tick, line.Justify(Align.Start)).MinSize(Metrics.Target, Metrics.Target).Hearing(onChanged);
    }

    /// <summary>A drop-down list. Give it its <see cref="Dropdown.Options"/> when the panel opens.</summary>
    public static Dropdown Picker(Action<int>? onChanged = null)
    {
        var picker =
            new Dropdown(Surface.Paper with { Radius = 16 }, TextStyles.Heading with { Size = 22 }).Height(Metrics.Target);
        picker.Changed += onChanged;
        return picker;
    }

    public static TextInput TextField(bool isMultiline = false) =>
        new TextInput(Field, TextStyles.Body with { Size = 26 }, isMultiline).Height(isMultiline ? 200 : 72);

    private static Box Track(Tone tone, Vector2 knobSide) =>
        new Box(tone.Pill, new Box(Knob).Size(48).Anchor(knobSide)).Size(96, 48);

    private static Toggle Hearing(this Toggle toggle, Action<bool>? onChanged) => toggle.With(it => it.Changed += onChanged);
}
