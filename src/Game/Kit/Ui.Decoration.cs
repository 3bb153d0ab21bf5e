namespace KRV.Views;

public static partial class Ui
{
    /// <summary>Marks what lies over a control on purpose.</summary>
    public const string CoverTag = "Cover";

    private static readonly BoxStyle Bubble = Surface.Paper with { Top = Color.White, Bottom = Color.White, Radius = 28 };

    /// <summary>Where the sparkles of a glitter lie, as fractions of what it covers, and how large they are.</summary>
    private static readonly (float X, float Y, float Size)[] Sparkles =
        [(0.14f, 0.78f, 40), (0.84f, 0.3f, 34), (0.72f, 0.86f, 26), (0.24f, 0.2f, 24), (0.92f, 0.68f, 20), (0.06f, 0.44f, 18)];

    /// <summary>A picture that lets taps through, at its own size unless one is given. With no key it starts empty.</summary>
    public static Image Icon(string? key = null, float? size = null) =>
        new(Assets.Sprite(key)) { BlocksInput = false, FixedWidth = size, FixedHeight = size };

    public static Image Glow(float size, Color? color = null) => Icon("kit_glow", size).Tint(color ?? Palette.Gold);

    /// <summary>Beams that turn slowly behind a prize. They take no room.</summary>
    public static Image LightRays(float size, Color? color = null) =>
        Icon("kit_rays", size).Tint(color ?? Palette.Gold).At(0, 0).With(new RotateObject(-360, period: 24));

    /// <summary>Sparkles over the whole parent. They pulse by themselves, unless the panel is to start and stop them.</summary>
    public static Widget Glitter(bool startsItself = true)
    {
        Image[] images = [.. Sparkles.Select(spot => Icon("kit_sparkle", spot.Size).Pin(new Vector2(spot.X, spot.Y)))];
        return Stack(images).Fill().With(new GlitterAnimation { ImageGlitterList = images, StartsItself = startsItself });
    }

    /// <summary>The picture of a dialog: its subject on a coloured stage, with beams behind and sparkles around.</summary>
    public static Box Showcase(Tone tone, float height, params ReadOnlySpan<Node?> subject) =>
        new Box(tone.Plate,
                Stack(LightRays(720, Color.White.WithAlpha(0.4f)), Glow(height * 1.3f, Color.White).Faded(0.55f).At(0, 0))
                    .Fill(Metrics.Outline).Clip(Metrics.Radius - Metrics.Outline),
                Glitter())
            .Containing(subject).Height(height).With(Surface.Of(tone));

    /// <summary>The red dot that asks for attention, on its parent's top right corner.</summary>
    public static Box Badge(Label? count = null) =>
        new Box(Tone.Red.Pill, (count ?? Outlined().Saying("!")).With(label => label.SetStyle(TextStyles.Outlined(18))))
            .Height(32).MinSize(width: 32).Padding(6, 0).Pin(Anchor.TopRight, -6, -6).PassInput();

    /// <summary>A word on a small coloured pill: "New", "Best value", a level.</summary>
    public static Box Chip(Words words, Tone? tone = null) =>
        new Box((tone ??= Tone.Red).Pill, Words.Outlined(words, 18, tone.TextOutline)).Height(32).Padding(12, 0).Hug()
            .PassInput();

    /// <summary>A tilted starburst, for discounts.</summary>
    public static Image Sticker(Words words, float size = 112) =>
        Icon("kit_sticker", size).Containing(Words.Outlined(words, size / 4, Tone.Red.TextOutline)).Padding(size / 7).Rotated(12);

    /// <summary>What somebody says. The tail is on the given edge, and slides along it by the offset.</summary>
    public static Box SpeechBubble(Vector2 tailEdge, float tailOffset, params ReadOnlySpan<Node?> content)
    {
        var outwards = 2 * (tailEdge - Anchor.Center);
        var place = outwards * 7 + new Vector2(MathF.Abs(outwards.Y), MathF.Abs(outwards.X)) * tailOffset;
        return Holder(Bubble, new Surface(isLight: true), content).Padding(24, 20)
            .Containing(Icon("kit_tail").Pin(tailEdge, place.X, place.Y).Rotated(outwards.Angle() + 90));
    }

    public static Image Spinner(float size = 48) => Icon("kit_spinner", size).With(new RotateObject(-360, period: 1.1f));

    /// <summary>Stands in for a buy button while a purchase is under way. It starts hidden.</summary>
    public static Box PendingBlock(string key = "PendingText") =>
        new Box(Tone.Grey.Plate, Row(Metrics.SmallGap, Spinner(36), Words.Outlined(key, 22, Tone.Grey.TextOutline)))
            .MinSize(height: Metrics.Target).Padding(12, 0).Tagged(CoverTag).Hidden();

    /// <summary>The pending block as a button: a tap on it starts the purchase again, for one that hangs. It starts hidden.</summary>
    public static Button PendingButton(Action? onClick) =>
        Button.Bare(onClick, PendingBlock().With(block => block.Active = true)).Hidden();

    /// <summary>Darkens and covers its parent, with a padlock or a tick and a few words. It starts hidden.</summary>
    public static Box Veil(string icon = "icon_lock", Words? words = null) =>
        new Box(Palette.Ink.WithAlpha(0.8f), Metrics.Radius)
            .Containing(Column(Icon(icon, 56), words == null ? null : Words.Outlined(words, 22, Palette.Ink).Wrap()))
            .Padding(Metrics.SmallGap).Fill().Tagged(CoverTag).Hidden();
}
