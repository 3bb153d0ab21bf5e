namespace KRV.Views;

/// <summary>The words that layouts are written in. The game imports it everywhere; docs/screens.md is the guide.</summary>
public static partial class Ui
{
    public static KeyedLabel Title(string? key = null) => Outlined(key, 40);

    /// <summary>White with an ink outline: reads on every colour and picture, and may be tinted.</summary>
    public static KeyedLabel Outlined(string? key = null, float size = 24) => new(key, TextStyles.Outlined(size));

    public static KeyedLabel Heading(string? key = null) => new(key, TextStyles.Heading);

    public static KeyedLabel Body(string? key = null) => new(key, TextStyles.Body) { Wraps = true };

    /// <summary>The one sentence that a small dialog is about.</summary>
    public static KeyedLabel Message(string? key = null) =>
        Body(key).FontSize(26).MinSize(height: 96).Padding(Metrics.SmallGap, 0);

    public static KeyedLabel Note(string? key = null) => new(key, TextStyles.Note) { Wraps = true };

    extension<T>(T label) where T : Label
    {
        /// <summary>A text that is not looked up: a number, a sign, a developer's word.</summary>
        public T Saying(string text) => label.With(it => it.Text = text);

        public T Left() => label.AlignText(Anchor.Left);

        public T Right() => label.AlignText(Anchor.Right);
    }
}
