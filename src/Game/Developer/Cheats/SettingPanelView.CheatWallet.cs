/*
 * Adds currencies and keys to the player's wallet, or sets the balances back to zero, from
 * developer buttons. Handlers pass their change as an action to Give or Mark, which run it at once
 * after setting the cheat mark. Gifts go through UserService's earning methods, while the reset
 * writes the fields of UserData directly and saves them. The other part of this class uses Give
 * and Mark as well, so a change to them reaches the tower and charm buttons.
 */
namespace KRV.Views;

// Developer actions that fill or empty the wallet.
public partial class SettingPanelView
{
    /// <summary>
    /// Needs a long: ten billion is beyond the int limit of 2,147,483,647.
    /// </summary>
    private const long Fortune = 10_000_000_000;
    private const int Handful = 10_000;
    private const long CharmHandful = 100_000;
    private const int KeysGiven = 10;

    /// <summary>The key kinds by the index that a button passes.</summary>
    private static readonly KeyType[] CheatKeyKinds =
    [
        KeyType.CharmKey, KeyType.CoinKey, KeyType.FireKey, KeyType.IceKey, KeyType.LightningKey,
        KeyType.MasterKey, KeyType.PowerKey, KeyType.CosmicKey, KeyType.ArmorKey, KeyType.WeaponKey,
    ];

    public void OnEarnCoinButtonClick() => Give(() => UserService.EarnCoin(Fortune));

    public void OnEarnGemButtonClick() => Give(() => UserService.EarnGem(Handful));

    public void OnEarnOrbButtonClick() => Give(() => UserService.EarnOrb(Handful));

    public void OnEarnPowerStoneButtonClick() => Give(() => UserService.EarnPowerStone(Handful));

    public void OnEarnEvolutionStoneButtonClick() => Give(() => UserService.EarnCurrency(CurrencyType.EvoGem, Handful));

    public void OnEarnIceStoneButtonClick() => Give(() => UserService.EarnCurrency(CurrencyType.EvoGemIce, Handful));

    public void OnEarnFireStoneButtonClick() => Give(() => UserService.EarnCurrency(CurrencyType.EvoGemFire, Handful));

    public void OnEarnLightningStoneButtonClick() => Give(() => UserService.EarnCurrency(CurrencyType.EvoGemLightning, Handful));

    public void OnEarnMythicalStoneButtonClick() => Give(() => UserService.EarnCurrency(CurrencyType.MythicalStone, Handful));

    /// <summary>Recycle tokens are few by nature, so only five of them.</summary>
    public void OnEarnCurrencyButtonClick(string currency) =>
        Give(() => UserService.EarnCurrency(currency, currency == CurrencyType.RecycleToken ? 5 : Fortune));

    public void OnEarnCurrentEventGemButtonClick() => Give(() =>
    {
        // Without a user record for the current event nothing is added, although the sound and the
        // cheat mark have already happened.
        if (UserService.GetUserEvent(ServerEventService.EventId) != null)
            UserService.UpdateUltraStoneAndCaught(ServerEventService.EventId, Handful, 0);
    });

    public void OnCheatAddCharmStone() => Mark(() => UserService.EarnCurrency(CurrencyType.SmithingStone, CharmHandful));

    public void OnCheatAddCharmCoin() => Mark(() => UserService.EarnCurrency(CurrencyType.CharmCoin, CharmHandful));

    public void OnCheatAddArmorCoin() => Mark(() => UserService.EarnCurrency(CurrencyType.ArmorCoin, CharmHandful));

    public void OnCheatAddWeaponCoin() => Mark(() => UserService.EarnCurrency(CurrencyType.WeaponCoin, CharmHandful));

    public void OnCheatAddKey(int index)
    {
        // Valid indexes run from 0 to 9, and any other is ignored. The buttons pass positions, so
        // reordering CheatKeyKinds changes which key a button gives.
        if (index >= 0 && index < CheatKeyKinds.Length)
            UserService.EarnKey(CheatKeyKinds[index], KeysGiven);
    }

    public void OnResetCurrencyButtonClick() => Give(() =>
    {
        // All balances live in one record, so they are zeroed together and saved once.
        var data = UserService.UserData;
        (data.UserCoin, data.UserGem, data.UserOrb, data.UserEvolutionStone) = (0, 0, 0, 0);
        (data.UserEvolutionFireStone, data.UserEvolutionIceStone, data.UserEvolutionLightningStone) = (0, 0, 0);
        (data.UserFishPowerStone, data.UserFishStone, data.UserCharmStone, data.UserPowerStone, data.UserPowerStone2) = (0, 0, 0, 0, 0);
        (data.UserCharmCoin, data.UserArmorCoin, data.UserWeaponCoin, data.UserMythicalStone) = (0, 0, 0, 0);
        UserDataDao.Save(data);
        // Achievement amounts go back to zero along with the balances; each is a record of its own
        // and needs its own save.
        foreach (var achievement in UserService.UserAchievementList)
        {
            achievement.Amount = 0;
            UserAchievementDao.Save(achievement);
        }
    });

    /// <summary>An action that gives something: the button's sound, then the cheat mark, then the gift.</summary>
    private void Give(Action gift)
    {
        SoundManager.PlayButtonGeneral();
        Mark(gift);
    }

    /// <summary>
    /// Used directly by buttons that play no sound from here. The mark comes before the gift, so it
    /// is set even if the gift throws.
    /// </summary>
    private void Mark(Action gift)
    {
        UserService.MarkUsedCheat();
        gift();
    }
}
