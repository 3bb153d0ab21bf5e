namespace KRV.Views;

/// <summary>
/// The darkening behind a panel. When panels stack, only the top one's shows, so that a dialog over a dialog does not
/// darken the screen twice; a covered one still takes its taps.
/// </summary>
public sealed class ScreenDim() : Box(Palette.Dim)
{
    public bool IsCovered { get; set => Change(ref field, value); }

    protected override BoxStyle? ShownStyle => IsCovered ? null : Style;
}
