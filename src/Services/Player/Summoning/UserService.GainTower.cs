/*
 * Turns a granted tower into progress for its family, whose current form collects the pieces.
 * GainTower does the work: it evolves the family if needed, then adds a piece or pays currency,
 * and returns the outcome. GainPirate also unlocks the tower and saves progress, while
 * GainUltraTower takes the family's own currency first.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>The piece lands on the family's current form; an evolved tower evolves the family up to it first.</summary>
    public List<GachaInfo> GainTower(int towerId)
    {
        if (GetTower(towerId) is not { } tower || GetUserTowerGroup(tower.TowerGroup) is not { } group)
            return [];
        // A level 1 family that gains a level 3 tower runs this twice, so each form it leaves is
        // made owned first. A tower at or below the family's level skips the loop.
        for (var level = group.EvolutionLevel; level < tower.EvolutionLevel; level++)
        {
            MakeOwned(group.CurrentUserTower!);
            EvolutionDirectTowerGroup(group);
        }

        // Read only now, because the evolution above may have changed the current form.
        var form = group.CurrentUserTower!;
        var result = form.NextTowerGachaLevel is { } next ? AddPiece(form, next) : PayForDuplicate(form);
        UserCollectionBonusGroup.UpdateUserTowerGroup(group);
        UpdateAchievementAmount(AchievementType.SummonCount, 1);
        UpdateWeeklyAchievementAmount(WeeklyAchievementType.SummonCount, 1);
        return [result];
    }

    public void GainPirate(int towerId)
    {
        GainTower(towerId);
        if (GetUserTowerUnlock(towerId) is { Unlocked: false } unlock)
        {
            unlock.Unlocked = true;
            UserTowerUnlockDao.Save(unlock);
        }

        SaveProgress();
    }

    public List<GachaInfo> GainUltraTower(int amount, int towerId)
    {
        // Both lookups come before the balance changes, so a throw leaves nothing half done.
        if (GetUserTowerGroupByTowerId(towerId) is not { } group || GetUserCurrency(group.UltraCurrencyId) is not { } currency)
            throw new InvalidOperationException($"UserCurrency not found, tower ID: {towerId}");
        currency.Amount = Math.Max(0, currency.Amount - amount);
        UserCurrencyDao.Save(currency);
        return GainTower(towerId);
    }

    private void MakeOwned(UserTower form)
    {
        if (form.IsOwned)
            return;
        SetGachaLevel(form, form.StartGachaLevel);
        form.PieceCount = 0;
        UserTowerDao.Save(form);
    }

    private GachaInfo AddPiece(UserTower form, TowerGachaLevel next)
    {
        // One grant of an Ultra tower fills the whole requirement; other towers go up by one, so 9
        // pieces of 10 become 10 and level up.
        form.PieceCount = form.Tower.Rarity == TowerRarity.Ultra ? next.PieceCount : form.PieceCount + 1;
        var isLevelUp = form.PieceCount >= next.PieceCount;
        if (isLevelUp)
        {
            // A form not owned yet enters at its start level instead of one above its stored
            // level.
            SetGachaLevel(form, form.IsOwned ? form.GachaLevel + 1 : form.StartGachaLevel);
            form.PieceCount = 0;
        }
        UserTowerDao.Save(form);
        return new GachaInfo(form) { PieceCount = form.PieceCount, IsGachaLevelUp = isLevelUp };
    }

    private GachaInfo PayForDuplicate(UserTower form)
    {
        var (currency, amount) = GachaTowerCompensation(form.Tower.Rarity);
        EarnCurrency(currency, amount);
        Log.Info($"tower {form.TowerId} , max level");
        return new GachaInfo(form) { RewardCurrencyType = currency, RewardCurrencyAmount = amount };
    }
}
