namespace KRV.Views;

/// <summary>A charm's avatar, which strikes with a clip of its own over a wider round.</summary>
public sealed class TowerShupnikkuratCharmSkillEffect : TowerAvatarDamageSkillEffect
{
    public const string CharmAttack = "CharmAttack";

    protected override string AttackAnimationKey => CharmAttack;

    protected override float AttackRadius =>
        base.AttackRadius * (1 + UserTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.ChangeSkillEffect));
}
