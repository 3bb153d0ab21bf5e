namespace KRV.Views;

/// <summary>The start of a new player that the simulator and the summon test both go back to.</summary>
internal static class FreshPlayer
{
    /// <summary>The first wallet, summon level 1, full energy and no tower on the slots.</summary>
    public static void ResetWallet(UserService user)
    {
        var initial = user.InitialConfig;
        var data = user.UserData;
        (data.UserCoin, data.UserGem, data.UserOrb) = (initial.InitialCoin, initial.InitialGem, initial.InitialOrb);
        data.SummonExp = 0;
        data.SummonLevel = 1;
        data.UserEnergy = user.GetConfigInt(GeneralConfigKey.MaximumEnergyCount);
        UserDataDao.Save(data);
        user.RemoveAllTower();
        user.CheckFinishUpgradeSkillTutorial();
    }

    /// <summary>Level 1 in every mode and not owned; the caller saves it.</summary>
    public static void ResetForm(UserTower form)
    {
        (form.Level, form.PieceCount, form.ExtraLevel, form.GachaLevel, form.IsNew) = (1, 0, 0, 0, false);
        (form.MasterLevel, form.SeasonLevel, form.ZodiacLevel) = (1, 1, 1);
    }
}
