/*
 * Keeps the banner's sprite and the caption's outline in step with one Tone.
 */
namespace KRV.Views;

/// <summary>A banner with folded tails and a line of text.</summary>
public sealed class Ribbon : Image
{
    public Ribbon(Words? words, Tone? tone = null)
    {
        // Added before Tone is set, because that setter writes to the caption's outline colour.
        Caption = Add(Words.Outlined(words, 32, Palette.Ink));
        Tone = tone ?? Tone.Red;
        this.Height(88).MinSize(width: 280).Padding(60, 6, 60, 22).Hug().PassInput();
    }

    public KeyedLabel Caption { get; }

    public Tone Tone
    {
        get;
        set => (field, Sprite, Caption.OutlineColor) = (value, ToneArt.Ribbon(value), value.TextOutline);
    }
}
