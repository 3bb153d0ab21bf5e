using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Shows a sprite: at its native size, unless it is given one. With no sprite it shows nothing.</summary>
public class Image : FillableDrawable
{
    public Image(Sprite? sprite = null) => Sprite = sprite;

    public Image(string key) : this(Assets.Sprite(key)) { }

    public Sprite? Sprite
    {
        get;
        set
        {
            Change(ref field, value);
            FollowSpritePivot();
        }
    }

    public ImageFit Fit { get; set; }

    /// <summary>Adds light to what is behind it, for glows.</summary>
    public bool Additive { get; set; }

    public bool UsesSpritePivot
    {
        get;
        set
        {
            field = value;
            FollowSpritePivot();
        }
    }

    protected internal override bool Stretches => Sprite?.IsSliced == true || Fit != ImageFit.Contain;

    /// <summary>Fixes the size to that of the present sprite.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            Size = Sprite.Size;
    }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var content = base.MeasureContent(maxWidth);
        if (Sprite == null || (Sprite.IsSliced && content != Vector2.Zero))
            return content;
        var scale = Stretches ? 1 : FixedWidth / Sprite.Width ?? FixedHeight / Sprite.Height ?? 1;
        return Sprite.Size * scale - Padding.Size;
    }

    protected override void DrawWhole(Painter painter, SKRect area)
    {
        if (Sprite == null)
            return;
        if (Sprite.IsSliced)
            painter.DrawSliced(Sprite, area, Color);
        else if (Fit == ImageFit.Cover)
            painter.DrawCovering(Sprite, area, Color);
        else
            painter.DrawSprite(Sprite, Fit == ImageFit.Contain ? Contained(Sprite.Size, area) : area, Color, Additive);
    }

    // A glow adds light to what lies behind it, which an image made apart from that could not.
    protected internal override Look? Looks =>
        Additive ? null : new Look(Sprite, FillAmount, (long)Fit | (long)FillDirection << 8);

    protected internal override bool Hides(Painter painter, SKRectI pixels)
    {
        if (Sprite is not { IsSliced: false } sprite || Fit == ImageFit.Contain || Additive || FillAmount < 1)
            return false;
        if (Color.A < 1 || painter.Alpha < 1)
            return false;
        var area = PaintArea(painter);
        return painter.Covers(area, pixels) && painter.PaintsOpaque(sprite, area, cropped: Fit == ImageFit.Cover);
    }

    private static SKRect Contained(Vector2 size, SKRect area)
    {
        var half = size * MathF.Min(area.Width / size.X, area.Height / size.Y) / 2;
        return new SKRect(area.MidX - half.X, area.MidY - half.Y, area.MidX + half.X, area.MidY + half.Y);
    }

    private void FollowSpritePivot()
    {
        if (UsesSpritePivot && Sprite != null)
            Pivot = Sprite.Pivot;
    }
}
