/*
 * Paints a box as layers from back to front: shadow, lip, face, rim, shine and outline. DrawBox
 * derives the body and face rectangles and the corner radius once, and hands the face to the
 * helpers, so the layers stay aligned. The tint multiplies the style's colours, while the shadow
 * takes only its opacity.
 */
using SkiaSharp;

namespace Velgrith.Engine;

public sealed partial class Painter
{
    private const float TallestShine = 18;
    private const float RimWidth = 2;
    private const float ShadowOpacity = 0.22f;

    /// <param name="sinking">How far the face is pushed down into its lip.</param>
    public void DrawBox(SKRect area, BoxStyle style, Color tint, float sinking = 0)
    {
        // Only the top moves, so a pressed box gets shorter while its bottom stays in place.
        area.Top += sinking;
        // A stroke straddles its path, so half its width is taken off to keep the outline inside
        // the area.
        var body = SKRect.Inflate(area, -style.OutlineWidth / 2, -style.OutlineWidth / 2);
        // Lip 6, sinking 4 and outline 2 end the face 6 - 4 + 1 = 3 above the body's bottom.
        var face = body with { Bottom = body.Bottom - (style.Lip > 0 ? style.Lip - sinking + style.OutlineWidth / 2 : 0) };
        // The inner maximum keeps the upper bound from going below 0, where Clamp would throw.
        var radius = Math.Clamp(style.Radius, 0, MathF.Max(0, MathF.Min(face.Width, face.Height) / 2));

        if (style.Shadow > 0)
        {
            var shadow = area with { Top = area.Top + style.Shadow, Bottom = area.Bottom + style.Shadow };
            Canvas.DrawRoundRect(shadow, radius + RimWidth, radius + RimWidth,
                Fill(Color.Black.WithAlpha(ShadowOpacity * tint.A)));
        }

        if (style.Lip > 0)
            Canvas.DrawRoundRect(body, radius, radius, Fill(style.LipColor * tint));
        if (style.Bottom is { } bottom)
            DrawShaded(face, radius, style.Top, bottom, tint);
        else if (style.Top.A > 0)
            Canvas.DrawRoundRect(face, radius, radius, Fill(style.Top * tint));
        if (style.Rim.A > 0)
            DrawRim(face, radius, style, tint);
        if (style.Shine > 0)
            DrawShine(face, radius, style, tint);
        if (style.OutlineWidth > 0)
            Canvas.DrawRoundRect(body, radius, radius, Stroke(style.OutlineColor * tint, style.OutlineWidth));
    }

    private void DrawRim(SKRect face, float radius, BoxStyle style, Color tint)
    {
        // Puts the rim's outer edge against the outline's inner edge: outline 2 gives inset 2, so
        // the rim covers 1 to 3 from the face's edge.
        var inset = (style.OutlineWidth + RimWidth) / 2;
        var rim = SKRect.Inflate(face, -inset, -inset);
        // Above a lip no outline runs along the face's bottom, so the rim may reach that edge.
        if (style.Lip > 0)
            rim.Bottom += style.OutlineWidth / 2;
        radius = MathF.Max(0, radius - inset);
        Canvas.DrawRoundRect(rim, radius, radius, Stroke(style.Rim * tint, RimWidth));
    }

    private void DrawShine(SKRect face, float radius, BoxStyle style, Color tint)
    {
        var height = MathF.Min(face.Height * 0.26f, TallestShine);
        var inset = style.OutlineWidth / 2 + 3;
        // Rounder corners push the shine inwards: outline 2 and radius 10 take 4 + 3 = 7 off each
        // side, leaving 26 of a face 40 wide.
        var side = inset + radius * 0.3f;
        var shine = SKRect.Create(face.Left + side, face.Top + inset, face.Width - 2 * side, height);
        if (shine.Width > 0)
            Canvas.DrawRoundRect(shine, height / 2, height / 2, Fill(tint.WithAlpha(tint.A * style.Shine)));
    }
}
