/*
 * Finds the sprites that screens share, in two ways. The plain getters look up a name in an atlas,
 * while the raw getters load a single picture by its path and keep it in a dictionary for towers
 * or for enemies. The overloads for ids, towers and groups reduce their argument to a sprite name,
 * so that both ways use the same names. The RemoveAll methods release the loaded pictures and
 * empty the dictionaries.
 */
namespace KRV.Managers;

// The pictures that several screens show alike.
public sealed partial class ViewManager
{
    private const string TowerFolder = "Tower";
    private const string EnemyFolder = "Enemy";

    /// <summary>
    /// Made by its initialiser before the constructor body runs, which attaches it to this object.
    /// </summary>
    public Atlas DynamicAtlas { get; } = new("icons") { Manual = false };

    public Atlas CharacterAndIconAtlas { get; } = new("characters");

    public Atlas PvpBadgeAtlas { get; } = new("pvp");

    public Atlas SelectMapAtlas { get; } = new("hub");

    public Atlas DiscountPackAtlas { get; } = new("discounts");

    public Atlas EnemyAtlas { get; } = new("enemies");

    public Atlas PirateMapUIAtlas { get; } = new("pirates");

    public Atlas ZodiacAtlas { get; } = new("zodiac");

    /// <summary>
    /// Keyed by the bare sprite name, such as "tower_12"; the folder is added only to load or
    /// release.
    /// </summary>
    public Dictionary<string, Sprite> TowerSpriteDict { get; } = [];

    public Dictionary<string, Sprite> EnemySpriteDict { get; } = [];

    public Sprite? GetTowerSprite(int towerId) => CharacterAndIconAtlas.GetSprite(TowerSpriteName(towerId));

    public Sprite? GetTowerSprite(UserTower tower) => GetTowerSprite(tower.TowerId);

    public Sprite? GetTowerSprite(UserTowerGroup group) => GetTowerSprite(group.TowerId);

    public Sprite? GetSilverTowerSprite(int towerId) => CharacterAndIconAtlas.GetSprite(SilverTowerSpriteName(towerId));

    public string GetEnemySpriteName(int enemyId) => $"enemy_{enemyId}";

    public Sprite? GetEnemySprite(int enemyId) => CharacterAndIconAtlas.GetSprite(GetEnemySpriteName(enemyId));

    public Sprite? GetCharmTowerIcon(int towerId) => CharacterAndIconAtlas.GetSprite($"charm_icon_tower_{towerId}");

    public Sprite? GetCurrencySprite(string currencyType) => DynamicAtlas.GetSprite(CurrencyIcon.GetIconName(currencyType));

    /// <summary>
    /// Any type other than weapon and armor falls to the general charm coin.
    /// </summary>
    public Sprite? GetCharmCurrencySprite(CharmTypeEnum charmType) => GetCurrencySprite(charmType switch
    {
        CharmTypeEnum.Weapon => CurrencyType.WeaponCoin,
        CharmTypeEnum.Armor => CurrencyType.ArmorCoin,
        _ => CurrencyType.CharmCoin,
    });

    /// <summary>
    /// Null or empty counts as Normal. Lower-casing is invariant, so the name does not change with
    /// the device's language: "Fire" gives "icon_skillnode_top_fire".
    /// </summary>
    public Sprite? GetElementIcon(string? element) => DynamicAtlas.GetSprite(
        "icon_skillnode_top_" + (string.IsNullOrEmpty(element) ? ElementType.Normal : element).ToLowerInvariant());

    public string GetSkillIconKey(string icon) => PictureKey("SkillIcon", icon);

    public Sprite? GetTowerRawSprite(string spriteName) => GetRawSprite(TowerSpriteDict, TowerFolder, spriteName);

    public Sprite? GetTowerRawSprite(int towerId) => GetTowerRawSprite(TowerSpriteName(towerId));

    public Sprite? GetTowerRawSprite(UserTower tower) => GetTowerRawSprite(tower.TowerId);

    public Sprite? GetTowerRawSprite(UserTowerGroup group) => GetTowerRawSprite(group.TowerId);

    public Sprite? GetSilverTowerRawSprite(int towerId) => GetTowerRawSprite(SilverTowerSpriteName(towerId));

    public Sprite? GetEnemyRawSprite(string spriteName) => GetRawSprite(EnemySpriteDict, EnemyFolder, spriteName);

    public Sprite? GetEnemyRawSprite(int enemyId) => GetEnemyRawSprite(GetEnemySpriteName(enemyId));

    public void RemoveAllTowerRawSprite() => ReleaseRawSprites(TowerSpriteDict, TowerFolder);

    public void RemoveAllEnemyRawSprite() => ReleaseRawSprites(EnemySpriteDict, EnemyFolder);

    private static string TowerSpriteName(int towerId) => $"tower_{towerId}";

    private static string SilverTowerSpriteName(int towerId) => $"tower_{towerId}_s";

    /// <summary>
    /// Loading and releasing must build the same key, so both go through here: "Tower" and
    /// "tower_12" give "Tower/tower_12.png".
    /// </summary>
    private static string PictureKey(string folder, string name) => $"{folder}/{name}.png";

    /// <summary>
    /// Returns null while the picture is not in the cache. If the load calls back before GetData
    /// returns, this same call already finds the sprite; otherwise a later call does, so callers
    /// must accept null and ask again.
    /// </summary>
    private static Sprite? GetRawSprite(Dictionary<string, Sprite> cache, string folder, string name)
    {
        if (!cache.ContainsKey(name))
        {
            AddressableManager.GetData<Sprite>(PictureKey(folder, name), sprite =>
            {
                // A failed load is not stored, so the next request tries again.
                if (sprite != null)
                    cache[name] = sprite;
            });
        }

        return cache.GetValueOrDefault(name);
    }

    private static void ReleaseRawSprites(Dictionary<string, Sprite> cache, string folder)
    {
        // Releases come first because the keys are built from the names that Clear removes. After
        // it, the next request loads the picture anew.
        foreach (var name in cache.Keys)
            AddressableManager.Release(PictureKey(folder, name));
        cache.Clear();
    }
}
