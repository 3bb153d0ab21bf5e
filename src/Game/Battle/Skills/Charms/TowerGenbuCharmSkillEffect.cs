namespace KRV.Views;

/// <summary>A charm's round trip, which runs each row of the path in turn, faster and as often as the charm says.</summary>
public sealed class TowerGenbuCharmSkillEffect : TowerSkillHRoundTripEffect
{
    private const int DefaultRounds = 2;

    private int index;

    protected override float During => 0.5f;

    protected override int RoundAmount =>
        UserTowerGroup.HaveCharmMainEffect(MainEffectTypeEnum.ChangeSkillEffect)
        && (int)UserTowerGroup.GetCharmMainAmount(MainEffectTypeEnum.ChangeSkillEffect) is > 0 and var rounds
            ? rounds
            : DefaultRounds;

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        index = 0;
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
    }

    protected override void StartSkill() => PlaceOnRow(ViewManager.MapView.RowHeight(index));

    protected override void OnFadedOut()
    {
        if (++index < PathRows.Count)
            StartSkill();
        else
            base.OnFadedOut();
    }
}
