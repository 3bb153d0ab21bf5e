using System.Collections.Concurrent;

namespace KRV.Views;

/// <summary>The sprites that exist once for each tone or rarity, drawn from its colours.</summary>
public static partial class ToneArt
{
    // A worker reads them ahead while screens ask for them.
    private static readonly ConcurrentDictionary<Tone, Sprite> Ribbons = [];
    private static readonly Dictionary<string, Lazy<Sprite>> ByKey = [];

    static ToneArt()
    {
        foreach (var tone in Tone.All)
            Offer($"button_{tone.Name}", key => Sliced(key, tone.Button));
        Offer("button_menu_up", key => Sliced(key, Tone.Wood.Button));
        Offer("button_menu_down", key => Sliced(key, Tone.Gold.Button));
        Offer("button_rank_select", key => Sliced(key, Tone.Gold.Button));
        Offer("charm_frame_mythical_frame", key => Tile(key, Tone.OfRarity(TowerRarity.Mythical)));
        Offer("charm_frame_champion_soul_frame", key => Tile(key, Tone.OfRarity(TowerRarity.Legendary)));
        Offer("charm_frame_mythical_soul", key => Halo(key, Tone.Red));
        Offer("charm_frame_champion_soul", key => Halo(key, Tone.Gold));
        Offer("edit_frame_equipment_champion", key => Tile(key, Tone.Gold));
        Offer("pvp_shop_frame_item", key => Tile(key, Tone.Blue));
        Offer("frame_zodiac_pass_silver", key => Tile(key, Tone.Teal));
        Offer("frame_zodiac_pass_gold", key => Tile(key, Tone.Gold));
        foreach (var rarity in Tone.Rarities)
        {
            Offer($"charm_frame_{rarity.Name}", key => Tile(key, rarity));
            Offer($"edit_frame_equipment_{rarity.Name}", key => Tile(key, rarity));
            Offer($"frame_tower_{rarity.Name}", key => CardFrame(key, rarity));
            Offer($"frame_tower_{rarity.Name}_banner", key => Pennant(key, rarity, 160, 40));
            Offer($"frame_tower_{rarity.Name}_banner_s", key => Pennant(key, rarity, 112, 28));
            Offer($"frame_{rarity.Name}_top", key => Stage(key, rarity));
            Offer($"frame_{rarity.Name}_bg", key => Sliced(key, rarity.Plate));
            Offer($"banner_tower_{rarity.Name}", key => Ribbon(key, rarity, width: 320, "url(#cream)"));
            Offer($"banner_tower_{rarity.Name}_large", key => Ribbon(key, rarity, width: 472));
        }
    }

    public static void Register() => Assets.AddResolver(Find);

    public static Sprite Ribbon(Tone tone) => Ribbons.GetOrAdd(tone, tone => Ribbon($"ribbon_{tone.Name}", tone, width: 320));

    /// <summary>
    /// Reads every drawing here on a worker thread, each kept, so that the first frame that shows one only turns it into
    /// pixels: read there, a frame or a ribbon cost that frame up to several milliseconds.
    /// </summary>
    public static Task ReadAhead() => Task.Factory.StartNew(() =>
    {
        foreach (var sprite in Drawings)
            sprite.Prepare();
    }, TaskCreationOptions.LongRunning);

    /// <summary>Every sprite here: those offered by key, and each tone's ribbon.</summary>
    internal static IEnumerable<Sprite> Drawings => ByKey.Values.Select(drawing => drawing.Value).Concat(Tone.All.Select(Ribbon));

    private static Sprite? Find(string key) => ByKey.GetValueOrDefault(key)?.Value;

    private static void Offer(string key, Func<string, Sprite> draw) => ByKey[key] = new Lazy<Sprite>(() => draw(key));

    private static Sprite Sliced(string key, BoxStyle style)
    {
        var area = new Rect(Vector2.Zero, new Vector2(160, Metrics.ButtonHeight));
        return new Sprite(key, area.Size, Anchor.Center,
            canvas => new Painter(canvas).DrawBox(area.ToSkia(), style with { Shadow = 0 }, Color.White), Insets.All(28));
    }
}
