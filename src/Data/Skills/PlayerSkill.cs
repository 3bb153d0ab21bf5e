namespace KRV.Business;

/// <inheritdoc/>
public sealed class PlayerSkill : PlayerSkillRow
{
    /// <summary>Double gems were withdrawn in version 1.20; only players from before then still see the skill.</summary>
    public bool CanShowInSkillPanel(bool isFirstInstallBefore_1_20) =>
        (PlayerSkillId != Business.PlayerSkillId.GemDoubleGemDrop || isFirstInstallBefore_1_20)
        && !Disabled
        && PlayerSkillType is not (Business.PlayerSkillType.MasterActive or Business.PlayerSkillType.MasterPassive);
}
