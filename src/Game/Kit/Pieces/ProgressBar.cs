/*
 * Lays a filling and a caption over a groove; Set works out both from a count and its goal.
 */
namespace KRV.Views;

/// <summary>A bar with a count on it.</summary>
public sealed class ProgressBar : Box
{
    private static readonly BoxStyle Groove = new(Color.Rgb(0x1a1030), Color.Rgb(0x3a2c58))
    {
        Radius = BoxStyle.Round,
        OutlineColor = Palette.Ink,
        OutlineWidth = 3,
    };

    public ProgressBar(Tone? tone = null, float height = 32) : base(Groove)
    {
        Filling = new Box((tone ?? Tone.Green).Filling) { FillAmount = 0 }.Fill(3);
        // At the default height of 32 the text is 19.2 high.
        Caption = Outlined(size: MathF.Max(16, height * 0.6f)).Fill(Insets.Symmetric(4, -4));
        this.Containing(Filling, Caption).Height(height).MinSize(width: 64).PassInput();
    }

    /// <summary>Set or tween its <see cref="FillableDrawable.FillAmount"/>.</summary>
    public Box Filling { get; }

    public KeyedLabel Caption { get; }

    public ProgressBar Set(long count, long goal)
    {
        // A goal of zero or less shows a full bar instead of dividing by it. The cast keeps the
        // fraction: 3 of 4 gives 0.75, not 0.
        Filling.FillAmount = goal > 0 ? (float)count / goal : 1;
        Caption.Text = $"{Converters.ShortenNumberText(count, 0)}/{Converters.ShortenNumberText(goal, 0)}";
        return this;
    }
}
