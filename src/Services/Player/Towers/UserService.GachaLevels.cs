/*
 * Finds the table row for a tower's rarity and gacha level and turns it into a multiplier. Each
 * form caches its current and next row, which SetGachaLevel renews together with the level. The
 * multiplier column depends on the tower type, and a missing row falls back to that of level 1,
 * then to a factor of 1.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public TowerGachaLevel? GetTowerGachaLevel(UserTower form, int gachaLevel) =>
        TowerGachaLevelList.FindBy(row => (row.Rarity, row.Level), (form.Tower.Rarity, gachaLevel));

    public void UpdateTowerGachaLevelInfo(UserTower form, int gachaLevel)
    {
        form.CurrentTowerGachaLevel = GetTowerGachaLevel(form, gachaLevel);
        // Null at the top level, which is how RepairForm knows that no further level can be
        // bought.
        form.NextTowerGachaLevel = GetTowerGachaLevel(form, gachaLevel + 1);
    }

    /// <summary>A gacha level of 0 stands for the form's own.</summary>
    public float GetTowerGachaLevelMultiplier(UserTower form, int gachaLevel = 0, bool forAttack = false)
    {
        var row = (gachaLevel > 0 ? GetTowerGachaLevel(form, gachaLevel) : form.CurrentTowerGachaLevel)
            ?? GetTowerGachaLevel(form, 1);
        // An AttBuff tower has two factors: the buff column by default, the normal one when its
        // own attack is meant.
        return form.Tower.TowerType switch
        {
            TowerType.Buff => row?.BuffMultiplier,
            TowerType.AttBuff when !forAttack => row?.BuffMultiplier,
            TowerType.Special => row?.SpecialMultiplier,
            _ => row?.NormalMultiplier,
        } ?? 1;
    }

    /// <summary>
    /// Takes the level as given: 0 does not stand for the form's own here.
    /// </summary>
    public float GetTowerGachaLevelMultiplierForDisplay(UserTower form, int gachaLevel)
    {
        var row = GetTowerGachaLevel(form, gachaLevel) ?? GetTowerGachaLevel(form, 1);
        return form.Tower.TowerType switch
        {
            TowerType.Buff => row?.BuffMultiplier,
            TowerType.Special => row?.SpecialMultiplier,
            _ => row?.MoonPower,
        } ?? 1;
    }

    /// <summary>
    /// A factor of 1.25 is shown as a gain of 25%.
    /// </summary>
    public string GetTowerGachaLevelMultiplierDisplayStr(UserTowerGroup group, int gachaLevel) =>
        $"{Converters.FloatText((GetTowerGachaLevelMultiplierForDisplay(group.CurrentUserTower!, gachaLevel) - 1) * 100)}%";

    // The rows go first: a screen that follows the level reads them as soon as it changes.
    private void SetGachaLevel(UserTower form, int gachaLevel)
    {
        UpdateTowerGachaLevelInfo(form, gachaLevel);
        form.GachaLevel = gachaLevel;
    }
}
