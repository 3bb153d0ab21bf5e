/*
 * Builds display texts from the user service's tables: charm names, element labels, map names with
 * their level, and what unlocks a map. Text fetches one interface text by key and FormatText fills
 * in its placeholders; the public methods choose the keys. Where a map text does not apply, the
 * result is an empty string and not null.
 */
namespace KRV.Managers;

// The names of charms, elements and maps.
public sealed partial class ViewManager
{
    public string GetCharmName(UserCharm charm)
    {
        // A mythical charm without a positive RefMythicalId has no name of its own and is named by
        // its effects like the others.
        if (charm is { Rarity: CharmRarity.Mythical, RefMythicalId: > 0 })
            return UserService.GetOtherText(OtherTextType.MythicalCharmName, charm.RefMythicalId);
        var prefix = UserService.GetOtherText(OtherTextType.CharmNamePrefix, (int)charm.MainEffect.EffectType);
        if (charm.SpecialEffect1 is not { } special)
            return FormatText("CharmNameWIthPrefix", prefix);
        var suffix = UserService.GetOtherText(OtherTextType.CharmNameSuffix, (int)special.EffectType);
        return FormatText("CharmNameWIthPrefixAndSuffix", prefix, suffix);
    }

    public string GetElementText(string element) => Text(element + "Text");

    public string GetElementDamageText(string element) => Text(element + "DamageText");

    /// <summary>"Lv 5": the level word, which ends in no blank in any language, one blank, and the level.</summary>
    public string GetLevelText<T>(T level) => $"{Text("LevelText")} {level}";

    /// <summary>
    /// Null and unlisted types give an empty string, so no key is built from them.
    /// </summary>
    public string GetMapLevelText(string? mapLevelType) =>
        mapLevelType is MapLevelType.Normal or MapLevelType.Hard or MapLevelType.Nightmare or MapLevelType.Insane
            ? Text(mapLevelType + "Text")
            : "";

    public string GetMapNameWithLevel(int mapId)
    {
        var name = UserService.GetOtherText(OtherTextType.MapName, mapId);
        return UserService.GetMap(mapId) is { } map ? $"{name}({GetMapLevelText(map.MapLevelType)})" : name;
    }

    /// <summary>The next level of a map that has levels; empty for any other.</summary>
    public string GetDisplayMapLevel(int mapId)
    {
        if (UserService.GetUserMap(mapId) is not { Map.UseTemplate: true } userMap)
            return "";
        // With MaxLevel 10, a PlayedLevel of 3 shows "4", while 10 makes the next level 11 and
        // shows the "MaxText" text.
        var nextLevel = userMap.PlayedLevel + 1;
        return nextLevel > UserService.GetMapLevelGroup(mapId).MaxLevel ? Text("MaxText") : $"{nextLevel}";
    }

    public string GetMapUnlockRequirementStr(UserMap? userMap)
    {
        if (userMap?.Map is not { } map)
            return "";
        // For these unlock types UnlockMapId holds the number of towers needed, not a map, so this
        // test must come before the map lookup below.
        if (map.IsUnlockByTowerCount())
            return TowerCountRequirement(map.UnlockType, count: map.UnlockMapId);
        return UserService.GetUserMap(map.UnlockMapId) == null
            ? ""
            : Text("CompleteMapWithColonText") + GetMapNameWithLevel(map.UnlockMapId);
    }

    /// <summary>
    /// Only TowerCount shows progress: 12 owned of 20 needed ends in "(12/20)". It replaces an
    /// [AMOUNT] mark, where the other two texts are format strings.
    /// </summary>
    private string TowerCountRequirement(string unlockType, int count) => unlockType switch
    {
        MapUnlockType.TowerLUCount => $"{Text("UnlockRequirementText")}\r\n{FormatText("OwnLUMonsterText", count)}",
        MapUnlockType.TowerMCount => $"{Text("UnlockRequirementText")}\r\n{FormatText("OwnMMonsterText", count)}",
        MapUnlockType.TowerCount =>
            $"{Text("OwnedMonsterText").Replace("[AMOUNT]", $"{count}")} ({UserService.GetOwnedTowerCount()}/{count})",
        _ => "",
    };

    private string Text(string key) => UserService.GetUIText(key);

    private string FormatText(string key, params ReadOnlySpan<object?> values) => string.Format(Text(key), values);
}
