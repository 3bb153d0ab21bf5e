/*
 * Builds sprites from SVG text in the colours of a tone. Each shape method writes only its own
 * elements and hands them to Drawing with a key, a size and slice values. Drawing wraps them in an
 * svg element that sets the default outline and defines four gradients, which the shapes name as
 * url(#face), url(#deep), url(#gold) and url(#cream).
 */
using System.Xml.Linq;

namespace KRV.Views;

public static partial class ToneArt
{
    /// <summary>
    /// Only the left tail is drawn; the matrix maps x to width - x, so the tail from 3 to 58
    /// appears again from width - 58 to width - 3. The face is drawn last and covers the tails'
    /// inner ends. The width must exceed 116, or the shadow's rectangle has no width left.
    /// </summary>
    private static Sprite Ribbon(string key, Tone tone, int width, string face = "url(#face)") =>
        Drawing(key, tone, width, 88, slice: "72 0 72 0", $"""
            <g id="tail">
              <path d="M58 24H3L19 53L3 82H58Z" fill="url(#deep)"/>
              <path d="M36 68L58 82V68Z" fill="{Hex(tone.TextOutline)}"/>
            </g>
            <use href="#tail" transform="matrix(-1 0 0 1 {width} 0)"/>
            <rect x="58" y="66" width="{width - 116}" height="10" fill="#000" opacity=".18" stroke="none"/>
            <rect x="36" y="3" width="{width - 72}" height="66" rx="9" fill="{face}"/>
            <path d="M46 12H{width - 46}M46 60H{width - 46}" stroke="#ffe9a0" stroke-opacity=".75" stroke-width="2.5"/>
            <rect x="44" y="17" width="{width - 88}" height="12" rx="6" fill="#fff" opacity=".16" stroke="none"/>
            """);

    /// <summary>
    /// Both ends are notched 8 units inwards at mid-height. The halving is in whole numbers: a
    /// height of 40 gives two steps of 18, from y = 2 to 38, and 41 gives the same path. The minus
    /// sign also separates the last step from the 8 before it, so the height must be at least 4.
    /// </summary>
    private static Sprite Pennant(string key, Tone tone, int width, int height) =>
        Drawing(key, tone, width, height, slice: "16 0 16 0", $"""
            <path d="M2 2H{width - 2}l-8 {height / 2 - 2}l8 {height / 2 - 2}H2l8-{height / 2 - 2}Z"
                  fill="url(#deep)" stroke-width="3"/>
            """);

    /// <summary>A border with an empty middle. The rarer the tower, the more its corners carry.</summary>
    private static Sprite CardFrame(string key, Tone rarity)
    {
        // Counts the tones ahead of this one, so the order of Tone.Rarities decides the frame. A
        // tone that is not in that list counts them all and gets the richest corners.
        var rank = Tone.Rarities.TakeWhile(tone => tone != rarity).Count();
        var metal = rank >= 3 ? "url(#gold)" : "url(#cream)";
        // Common, at 0, has bare corners, Rare a dot and Epic a cream bracket; Legendary, at 3,
        // and those after it get a gold bracket with a gem in the tone's own colours.
        var corner = rank switch
        {
            0 => "",
            1 => """<circle cx="11" cy="11" r="4.5" fill="url(#cream)" stroke-width="2.5"/>""",
            2 => $"""<path d="M2 26V20Q2 2 20 2H26L20 11Q11 11 11 20Z" fill="{metal}" stroke-width="3"/>""",
            _ => $"""
                <path d="M2 34V20Q2 2 20 2H34L26 11Q11 11 11 26Z" fill="{metal}" stroke-width="3"/>
                <path d="M3 3L17 6L20 20L6 17Z" fill="url(#face)" stroke-width="3"/>
                <path d="M8 8L12 9" stroke="#fff" stroke-width="2"/>
                """,
        };
        // The top left corner is drawn once and mirrored across the 128 units of the square, so a
        // new corner design needs drawing for that side only. The present ones stay within the 38
        // units of the slice.
        return Drawing(key, rarity, 128, 128, slice: "38", $"""
            <rect x="5.5" y="5.5" width="117" height="117" rx="15" fill="none"
                  stroke="{Hex(Color.Lerp(rarity.Top, Color.White, 0.35f))}"/>
            <rect x="2" y="2" width="124" height="124" rx="18" fill="none"/>
            <g id="corner">{corner}</g>
            <use href="#corner" transform="matrix(-1 0 0 1 128 0)"/>
            <use href="#corner" transform="matrix(1 0 0 -1 0 128)"/>
            <use href="#corner" transform="matrix(-1 0 0 -1 128 128)"/>
            """);
    }

    /// <summary>The square behind a charm or a small portrait.</summary>
    private static Sprite Tile(string key, Tone rarity) => Drawing(key, rarity, 112, 112, slice: "0", """
        <rect x="2" y="2" width="108" height="108" rx="18" fill="url(#face)"/>
        <circle cx="56" cy="56" r="40" fill="#fff" opacity=".2" stroke="none"/>
        <rect x="6" y="6" width="100" height="100" rx="14" fill="none" stroke="#fff" stroke-opacity=".45" stroke-width="3"/>
        """);

    /// <summary>The bright border of the chosen tile.</summary>
    private static Sprite Halo(string key, Tone tone) => Drawing(key, tone, 128, 128, slice: "0", """
        <rect x="11" y="11" width="106" height="106" rx="20" fill="none" stroke-width="15"/>
        <rect x="11" y="11" width="106" height="106" rx="20" fill="none" stroke="url(#face)" stroke-width="8"/>
        <path d="M52 3H76L64 22Z" fill="url(#gold)" stroke-width="3"/>
        """);

    /// <summary>The backdrop of a tower's large picture: beams, and a mound to stand on.</summary>
    private static Sprite Stage(string key, Tone rarity) => Drawing(key, rarity, 504, 256, slice: "24", $"""
        <clipPath id="inside"><rect id="edge" x="2" y="2" width="500" height="252" rx="20"/></clipPath>
        <g clip-path="url(#inside)" stroke="none">
          <rect width="504" height="256" fill="url(#face)"/>
          <circle cx="252" cy="140" r="150" fill="none" stroke="#fff" stroke-opacity=".13" stroke-width="300"
                  stroke-dasharray="39.27" stroke-linecap="butt"/>
          <circle cx="252" cy="140" r="104" fill="#fff" opacity=".16"/>
          <ellipse cx="252" cy="274" rx="300" ry="62" fill="{Hex(rarity.Lip)}" opacity=".55"/>
        </g>
        <use href="#edge" fill="none"/>
        """);

    /// <summary>
    /// The shapes inherit the ink outline from the root, so one without it has to say
    /// stroke="none". They must be well-formed XML, or Parse throws, and their own ids must differ
    /// from those of the four gradients.
    /// </summary>
    private static Sprite Drawing(string key, Tone tone, int width, int height, string slice, string shapes) =>
        Sprite.FromSvg(key, XElement.Parse($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}" data-slice="{slice}"
                 stroke="{Hex(Palette.Ink)}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round">
              <defs>
                {Shade("face", tone.Top, tone.Bottom)}{Shade("deep", tone.Bottom, tone.Lip)}
                {Shade("gold", Tone.Gold.Top, Tone.Gold.Bottom)}{Shade("cream", Color.White, Palette.ParchmentShade)}
              </defs>
              {shapes}
            </svg>
            """));

    /// <summary>
    /// Setting x2 to 0 and y2 to 1 turns the gradient from SVG's default, left to right, to top to
    /// bottom. The first stop needs no offset, as 0 is the default.
    /// </summary>
    private static string Shade(string id, Color top, Color bottom) =>
        $"""
        <linearGradient id="{id}" x2="0" y2="1">
          <stop stop-color="{Hex(top)}"/><stop offset="1" stop-color="{Hex(bottom)}"/>
        </linearGradient>
        """;

    private static string Hex(Color color) => $"#{color.ToHex()}";
}
