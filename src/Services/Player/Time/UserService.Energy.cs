/*
 * Spends and refills energy; a positive EnergyRemainTime keeps the refill countdown going.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private int MaxEnergy => GetConfigInt(GeneralConfigKey.MaximumEnergyCount);

    private int EnergyRefillTime => GetConfigInt(GeneralConfigKey.EnergyRefillTime);

    public void UseEnergy()
    {
        if (UserData.UserEnergy <= 0)
            return;

        // Only leaving full energy starts the timer; below that, a running refill keeps its
        // progress.
        if (UserData.UserEnergy == MaxEnergy)
            UserData.EnergyRemainTime = EnergyRefillTime;
        UserData.UserEnergy--;
        SaveUserData();
    }

    public void RestoreEnergy()
    {
        UserData.UserEnergy = MaxEnergy;
        UserData.EnergyRemainTime = 0;
        SaveUserData();
    }
}
