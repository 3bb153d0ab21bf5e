using Main = KRV.Business.MainEffectTypeEnum;

namespace KRV.Business;

public sealed partial class UserCharm
{
    // Main effects whose unit does not follow from their type.
    private static readonly int[] TimedEffectIds = [142, 147, 154];
    private static readonly int[] CountedEffectIds = [146, 148];

    private enum AmountUnit
    {
        Seconds,
        Count,
        Percent,
    }

    public string IconName =>
        field ??= RefMythicalId > 0 ? CharmMythical.GetMythicalCharmIcon(RefMythicalId) : NormalIconName((int)MainEffectType);

    private AmountUnit MainAmountUnit => MainEffectType switch
    {
        Main.AddSkillStun or Main.ExtraSubSkillWithStun or Main.IceAttackWithFreeze => AmountUnit.Seconds,
        Main.AddAttackStun or Main.StunRecovery or Main.FreezeRecovery => AmountUnit.Seconds,
        Main.ExtraAttackCount or Main.ExtraAttack or Main.ExtraSkill => AmountUnit.Count,
        Main.ExtraConeShapeAttack or Main.BatSkillChange => AmountUnit.Count,
        _ when TimedEffectIds.Contains(MainEffect.CharmMainEffectId) => AmountUnit.Seconds,
        _ when CountedEffectIds.Contains(MainEffect.CharmMainEffectId) => AmountUnit.Count,
        _ => AmountUnit.Percent,
    };

    public static string NormalIconName(int number) => $"icon_charm_{number}";

    /// <summary>The main amount in whole percent, at the given upgrade or, for a negative one, at the present one.</summary>
    public int GetMainEffectValueForDisplay(int upgrade = -1) => (int)MathF.Floor(MainAmountAt(upgrade) * 100);

    /// <summary>"+15%", "+1.5s" or "+2", at the given upgrade or, for a negative one, at the present one.</summary>
    public string GetMainEffectAmountForDisplay(int upgrade = -1) => MainAmountUnit switch
    {
        AmountUnit.Seconds => "+" + Converters.SecondsText(MainAmountAt(upgrade).ToText()),
        AmountUnit.Count => $"+{(int)MainAmountAt(upgrade)}",
        _ => $"+{GetMainEffectValueForDisplay(upgrade)}%",
    };

    private float MainAmountAt(int upgrade) => MainEffect.UpgradeGroup.GetAmount(upgrade < 0 ? Upgrade : upgrade);
}
