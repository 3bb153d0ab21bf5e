namespace KRV.Views;

/// <summary>The sprites, places and particles that the summon screens share.</summary>
public static class SummonArt
{
    public const string Scenery = "summon_bg";
    public const string ZodiacScenery = "summon_bg_zodiac";

    /// <summary>How far above the middle of the screen the scenery has the middle of its stone ring.</summary>
    public const float GateY = 170;

    public static readonly Color GateLight = Color.Rgb(0x8ff5e4);

    /// <summary>Scenery is as large as the largest window, and keeps its ring in place however much of it shows.</summary>
    public static Image Backdrop() => Icon().Size(1920, 1396).At(0, 0).With(image => image.IgnoresClip = true);

    public static Sprite? Piece(string rarity) => Assets.Sprite(PieceName(rarity));

    public static Sprite? SmallPiece(string rarity) => Assets.Sprite(PieceName(rarity) + "_s");

    public static Sprite? Frame(string rarity) => Assets.Sprite($"frame_tower_{rarity.ToLowerInvariant()}");

    public static Sprite? LevelBanner(string rarity) => Assets.Sprite($"frame_tower_{rarity.ToLowerInvariant()}_banner");

    public static Sprite? Ribbon(string rarity) => Assets.Sprite($"banner_tower_{rarity.ToLowerInvariant()}_large");

    /// <summary>The tile behind a small portrait.</summary>
    public static Sprite? Tile(string rarity) => Assets.Sprite(rarity switch
    {
        TowerRarity.Rare => "charm_frame_rare",
        TowerRarity.Epic or TowerRarity.Pirate => "charm_frame_epic",
        TowerRarity.Legendary => "charm_frame_legendary",
        TowerRarity.Mythical => "charm_frame_mythical",
        _ => "charm_frame_common",
    });

    /// <summary>An emitter that runs while the game is paused.</summary>
    public static ParticleSystem Particles(ParticleStyle style) => new ParticleSystem(style) { RealTime = true }.At(0, 0);

    private static string PieceName(string rarity) => rarity switch
    {
        TowerRarity.Legendary => "frame_tower_unknown_rare",
        TowerRarity.Mythical => "frame_tower_unknown_mythical",
        _ => "frame_tower_unknown",
    };
}
