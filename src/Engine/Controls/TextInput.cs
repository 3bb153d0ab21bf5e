/*
 * Keeps its text in a label and edits it at a caret index. Typing, keys, taps and assignments to
 * Text all end in Edit, which stores text and caret together, restarts the blinking and raises
 * Changed only for a different text. A click takes Input.Focus; Enter in a single-line field, or
 * disabling the field, gives it up.
 */
namespace Velgrith.Engine;

/// <summary>A field that takes the keyboard from a tap on it until Enter, Escape or a tap elsewhere.</summary>
public class TextInput : Button, IKeyboardTarget
{
    private const float BlinkPeriod = 1;

    private readonly Label shown;
    private readonly Box caret;
    /// <summary>
    /// Counts UTF-16 units from 0 to Text.Length, not letters. Keys and taps step over surrogate
    /// pairs, so as not to split one.
    /// </summary>
    private int caretIndex;
    private double lastEdit;

    public TextInput(BoxStyle? style, TextStyle textStyle, bool isMultiline = false) : base(style, null)
    {
        IsMultiline = isMultiline;
        caret = new Box(textStyle.Color).Size(2, textStyle.Size * 1.1f).At(0, 0).Hidden();
        shown = Add(TextOf(textStyle).Plain().Containing(caret));
        Placeholder = Add(TextOf(textStyle).Faded(0.45f));
        this.Padding(16, 12).Clip();

        Label TextOf(TextStyle look) =>
            new("", look) { Wraps = isMultiline, Alignment = isMultiline ? Anchor.TopLeft : Anchor.Left };
    }

    /// <summary>Raised by typing and by setting <see cref="Text"/> alike.</summary>
    public event Action<string>? Changed;

    /// <summary>The field gave up the keyboard.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shown while the field is empty.</summary>
    public Label Placeholder { get; }

    public bool IsMultiline { get; }

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Which typed characters are taken; all of them when null.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool IsFocused => Input.Focus == this;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => shown.Text;
        // Puts the caret at the end. Accepts and MaxLength are not applied here, only to typing.
        set => Edit(value ?? "", value?.Length ?? 0);
    }

    void IKeyboardTarget.Type(string typed)
    {
        var taken = string.Concat(typed.Where(Takes));
        // With room for 2, "abcd" becomes "ab". A text already over the limit gives a negative
        // room, which is clamped to 0.
        taken = taken[..Math.Clamp(MaxLength - Text.Length, 0, taken.Length)];
        // The cut may fall inside a surrogate pair, and its first half alone is not a character.
        if (taken is [.., var last] && char.IsHighSurrogate(last))
            taken = taken[..^1];
        Edit(Text.Insert(caretIndex, taken), caretIndex + taken.Length);
    }

    void IKeyboardTarget.Press(Key key)
    {
        // A pair counts as one step: after a letter and an emoji the caret is at 3, and goes back
        // to 1. At 0 it stays, so Backspace there changes nothing.
        var before = Math.Max(0, caretIndex - (caretIndex > 1 && char.IsLowSurrogate(Text[caretIndex - 1]) ? 2 : 1));
        // At the end of the text the default character is no surrogate, and Min keeps the index
        // there.
        var after = Math.Min(Text.Length, caretIndex + (char.IsHighSurrogate(Text.ElementAtOrDefault(caretIndex)) ? 2 : 1));
        switch (key)
        {
            case Key.Backspace:
                Edit(Text[..before] + Text[caretIndex..], before);
                break;
            case Key.Delete:
                Edit(Text[..caretIndex] + Text[after..], caretIndex);
                break;
            case Key.Left or Key.Right or Key.Home or Key.End:
                // The text is unchanged, so this only moves the caret and shows it at once.
                Edit(Text, key switch { Key.Left => before, Key.Right => after, Key.Home => 0, _ => Text.Length });
                break;
            // Goes through Type so that MaxLength and Accepts hold for line breaks too.
            case Key.Enter when IsMultiline:
                ((IKeyboardTarget)this).Type("\n");
                break;
            case Key.Enter:
                Input.Focus = null;
                break;
        }
    }

    void IKeyboardTarget.LoseFocus() => EditEnded?.Invoke(Text);

    protected override void OnClick()
    {
        Input.Focus = this;
        var tapped = shown.ToLocal(GetInAncestors<UiCanvas>()?.Camera.ScreenToWorld(Input.PointerPosition) ?? Position);
        // Candidate places run up to and including the end of the text, leaving out those inside a
        // pair.
        var stops = Enumerable.Range(0, Text.Length + 1).Where(i => !char.IsLowSurrogate(Text.ElementAtOrDefault(i)));
        Edit(Text, stops.MinBy(i => CaretAt(i).DistanceTo(tapped)));
        // Comes last, so that handlers of Clicked find the field focused and the caret placed.
        base.OnClick();
    }

    protected override void OnLateUpdate()
    {
        // Time counts from the last edit, so the caret shows for the half second after each one.
        caret.Active = IsFocused && (Clock.RealTime - lastEdit) % BlinkPeriod < BlinkPeriod / 2;
        if (caret.Active)
            caret.LocalPosition = CaretAt(caretIndex);
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            Input.Focus = null;
    }

    /// <summary>
    /// A line break is a control character and needs its own case. With Accepts null the comparison
    /// is true, and the character is taken.
    /// </summary>
    private bool Takes(char typed) => (typed == '\n' ? IsMultiline : !char.IsControl(typed)) && Accepts?.Invoke(typed) != false;

    private Vector2 CaretAt(int index)
    {
        // The label counts a surrogate pair as one letter, so index 3 after a letter and an emoji
        // becomes 2.
        var letters = 0;
        foreach (var character in Text.AsSpan(0, index))
            letters += char.IsLowSurrogate(character) ? 0 : 1;
        return shown.CaretAt(letters);
    }

    private void Edit(string text, int newCaretIndex)
    {
        // Must be compared before the label is overwritten, as Text reads from it.
        var changed = text != Text;
        (shown.Text, caretIndex, lastEdit) = (text, newCaretIndex, Clock.RealTime);
        Placeholder.Active = text == "";
        if (changed)
            Changed?.Invoke(text);
    }
}
