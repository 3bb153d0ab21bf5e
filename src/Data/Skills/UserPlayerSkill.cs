namespace KRV.Business;

/// <summary>The player's copy of one player skill: its level, its state in battle and its strength.</summary>
public sealed class UserPlayerSkill : UserPlayerSkillRow
{
    /// <summary>One of <see cref="SkillActionType"/>.</summary>
    public string ActionType { get; set => Set(ref field, value); } = "";

    public float LastUpdateTime { get; set; }
    public PlayerSkill PlayerSkill { get; set; } = null!;
    public PlayerSkillUpgrade? CurrentPlayerSkillUpgrade { get; set; }
    public PlayerSkillUpgrade? NextPlayerSkillUpgrade { get; set; }

    /// <summary>Whether the skill is cast on a point of the map that the player taps.</summary>
    public bool IsActiveSkill() => PlayerSkillId
        is Business.PlayerSkillId.AOEDamage
        or Business.PlayerSkillId.AOEFreeze
        or Business.PlayerSkillId.AOEIgnoreDefence
        or Business.PlayerSkillId.MasterAOEDamage
        or Business.PlayerSkillId.MasterAOEFreeze
        or Business.PlayerSkillId.MasterAOEIgnoreDefence;

    public override string ToString() => $"[UserPlayerSkill: PlayerSkillId={PlayerSkillId}]";
}
