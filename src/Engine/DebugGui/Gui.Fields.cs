namespace Velgrith.Engine;

public static partial class Gui
{
    private static readonly FieldEditor Editor = new();

    /// <summary>A one-line text field. A click gives it the keyboard; it returns what it holds after this frame's typing.</summary>
    public static string TextField(GuiRect rect, string text, int maxLength = 0, GuiStyle? style = null)
    {
        style ??= Skin.TextField;
        var id = NextId();
        var name = nextControlName ?? $"#{id}";
        nextControlName = null;
        Claim(rect, id);
        if (Press(id, rect, "") || (Input.WasPointerPressed && IsHovered(rect)))
            FocusedName = name;
        var focused = FocusedName == name;
        if (focused && Editor.Name != name)
            Editor.Begin(name, text);
        else if (focused && Editor.Returned != text)
            Editor.Replace(text);
        if (focused)
        {
            Input.Focus = Editor;
            Editor.MaxLength = maxLength;
            text = Editor.Return();
        }

        DrawStyled(rect, focused && (int)(Clock.RealTime * 2) % 2 == 0 ? text + "|" : text, style, focused ? style.OnNormal : style.Normal);
        return text;
    }

    /// <summary>A bar with a thumb; dragging it sets the value between the two ends.</summary>
    public static float HorizontalSlider(GuiRect rect, float value, float left, float right)
    {
        var (track, thumb) = (Skin.Slider, Skin.SliderThumb);
        var id = NextId();
        Claim(rect, id);
        Press(id, rect, "");
        if (activeControl == id && Input.IsPointerDown && rect.Width > thumb.FixedWidth)
        {
            var fraction = Math.Clamp((Pointer.X - rect.X - (thumb.FixedWidth / 2)) / (rect.Width - thumb.FixedWidth), 0, 1);
            value = left + (fraction * (right - left));
        }

        var bar = new GuiRect(rect.X, rect.Y + ((rect.Height - 4) / 2), rect.Width, 4);
        Fill(bar, track.Normal.Background ?? Color.Black);
        var at = right == left ? 0 : Math.Clamp((value - left) / (right - left), 0, 1);
        var knob = new GuiRect(rect.X + (at * (rect.Width - thumb.FixedWidth)), rect.Y, thumb.FixedWidth, rect.Height);
        Fill(knob, (activeControl == id ? thumb.Active.Background : thumb.Normal.Background) ?? Color.White);
        return value;
    }

    /// <summary>The one field that has the keyboard; its text is the field's until another takes the keyboard.</summary>
    private sealed class FieldEditor : IKeyboardTarget
    {
        public string? Name { get; private set; }

        public string Text { get; private set; } = "";

        public int MaxLength { get; set; }

        /// <summary>What the field gave its caller last; a caller that passes anything else has replaced the text.</summary>
        public string? Returned { get; private set; }

        private string typedSinceReturn = "";

        public void Begin(string name, string text) => (Name, Text, Returned, typedSinceReturn) = (name, text, text, "");

        /// <summary>The caller set a new text; what was typed since the last frame follows it.</summary>
        public void Replace(string text)
        {
            var typed = typedSinceReturn;
            (Text, typedSinceReturn) = (text, "");
            Type(typed);
        }

        public string Return()
        {
            typedSinceReturn = "";
            return Returned = Text;
        }

        public void Reset() => (Name, Text, Returned, typedSinceReturn) = (null, "", null, "");

        public void Type(string typed)
        {
            typedSinceReturn += typed;
            var room = MaxLength > 0 ? MaxLength - Text.Length : typed.Length;
            if (room > 0)
                Text += typed[..Math.Min(room, typed.Length)];
        }

        public void Press(Key key)
        {
            if (key == Key.Backspace && Text.Length > 0)
                Text = Text[..^1];
        }

        public void LoseFocus()
        {
            if (FocusedName == Name)
                FocusedName = null;
            Name = null;
        }
    }
}
