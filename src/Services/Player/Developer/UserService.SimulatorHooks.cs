namespace KRV.Services;

// What the balance simulator and the summon test need of the player's state, and no screen does.
public sealed partial class UserService
{
    /// <summary>Builds the collection bonus again from the towers the player owns now.</summary>
    public void TestReInitUserCollectionBonusGroup()
    {
        UserCollectionBonusGroup = new UserCollectionBonusGroup();
        InitUserCollectionBonus();
    }

    public void TestUpdatePlayerSkillUnlocks()
    {
        foreach (var firstLevel in PlayerSkillUpgradeList.Where(upgrade => upgrade.Level == 1))
        {
            if (GetUserPlayerSkill(firstLevel.PlayerSkillId) is not { } skill)
                continue;
            UpdatePlayerSkillInfo(skill);
            UpdatePlayerSkillLocked(skill);
        }
    }

    /// <summary>The summon test's pity draw: the same summon, with its pity rules.</summary>
    public List<GachaInfo> TestGachaTowerPieceWithPity(string currencyType, long currencyAmount) =>
        GachaTowerPiece(currencyType, currencyAmount);

    /// <summary>Saves a charm made with its effects and amounts already chosen, and enters it in the player's charms.</summary>
    public void TestRegisterUserCharm(UserCharm charm)
    {
        UserCharmDao.Create(charm);
        LinkCharm(charm);
        UserCharmDictionary[charm.UserCharmId] = charm;
    }
}
