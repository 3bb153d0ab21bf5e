/*
 * Shows one enemy and lets the player step to its neighbours without leaving the page. Init does
 * all the filling and is run again by Step for each neighbour, while the two cached sets gather
 * what was loaded on the way. Close hands those resources back through RemoveAllCache, so a new
 * kind of loaded resource needs an entry there too.
 */
namespace KRV.Views;

/// <summary>A met enemy's page: its figure at rest, its texts and its active skill, with steps through the others met.</summary>
public partial class EnemyDetailPanelView : BasePanelView
{
    private const float LargeFigureScale = 0.8f;

    private static readonly string[] LargeTypes = [EnemyType.Hero, EnemyType.TransformHero, EnemyType.ElementBoss];

    private static readonly string[] HeroTextTypes =
        [EnemyType.MiddleLong, EnemyType.StaticHero, EnemyType.ElementBoss, EnemyType.TransformHero, EnemyType.AniEventSpawnHero, EnemyType.SpawnHero];

    public UserEnemy? UserEnemy { get; private set; }

    /// <summary>The enemies whose figures this page loaded, and so releases when it closes.</summary>
    public HashSet<int> CachedEnemySet => field ??= [];

    /// <summary>
    /// The icon keys to release on closing; a key is added when its sprite has arrived, not when it
    /// is asked for.
    /// </summary>
    public HashSet<string> CachedEnemySkillIconSet => field ??= [];

    public void Init(UserEnemy userEnemy)
    {
        ClearDisposables();
        UserEnemy = userEnemy;
        var id = userEnemy.EnemyId;
        var enemy = userEnemy.Enemy;
        // Asked before the animator starts on this enemy, so that a figure already loaded
        // elsewhere is not noted here and stays loaded when the page closes.
        if (!EffectManager.CacheManager.IsLoadedEnemy(id))
            CachedEnemySet.Add(id);
        EnemyAnimator.Init(id, "IdleUI", loop: true);
        // Enemies of the LargeTypes are drawn at 0.8 of their size, the others at 1.
        EnemyAnimator.LocalScale = new Vector2(LargeTypes.Contains(enemy.EnemyType) ? LargeFigureScale : 1);
        EnemyNameText.Text = UserService.GetEnemyText(EnemyTextType.Name, id);
        EnemyTypeText.Text = TypeText(enemy.EnemyType);
        EnemyDescriptionText.Text = UserService.GetEnemyText(EnemyTextType.Description, id);
        HealthText.Text = UserService.GetEnemyText(EnemyTextType.HealthText, id);
        DefenceText.Text = UserService.GetEnemyText(EnemyTextType.DefenceText, id);
        MovementSpeedText.Text = UserService.GetEnemyText(EnemyTextType.MovementSpeedText, id);
        ShowSkill(enemy.GetActiveSkill(), id);
        // With a single unlocked enemy there is no other to step to, so the arrows show from two
        // upwards.
        PrevButton.Active = NextButton.Active = UserService.UserEnemyDict.Values.Count(record => record.IsUnlocked) >= 2;
        UserService.ReadUserEnemy(userEnemy);
        RefreshLanguage();
    }

    public void OnPrevButtonClick() => Step(UserService.GetPrevEnemy);

    public void OnNextButtonClick() => Step(UserService.GetNextEnemy);

    public override void Close()
    {
        ClearDisposables();
        RemoveAllCache();
        base.Close();
    }

    /// <summary>
    /// Gives back the figures and icons gathered since the last clearing. Stepping through three
    /// enemies whose figures were not yet loaded leaves three ids, and they are released together
    /// here. The sets are emptied afterwards so that a second call does not release them again.
    /// </summary>
    public void RemoveAllCache()
    {
        foreach (var id in CachedEnemySet)
            AddressableManager.Release(CommonUIFunction.GetEnemySkeletonDataName(id));
        CachedEnemySet.Clear();
        // The icon lets go of its sprite before the keys are released, so it does not show one
        // that has been given up.
        ActiveSkillIcon.Sprite = null;
        foreach (var key in CachedEnemySkillIconSet)
            AddressableManager.Release(key);
        CachedEnemySkillIconSet.Clear();
    }

    /// <summary>
    /// Takes the neighbour from the given lookup and shows it through Init, so the cached sets keep
    /// growing until the page closes.
    /// </summary>
    private void Step(Func<UserEnemy, UserEnemy> neighbour)
    {
        if (UserEnemy is not { } shown)
            return;
        SoundManager.PlayButtonGeneral();
        ClearDisposables();
        Init(neighbour(shown));
    }

    private string TypeText(string enemyType)
    {
        // Looks for a text of the type's own first, under the type followed by "EnemyText". If
        // that is null or empty, the types in HeroTextTypes take the hero text and the rest take
        // the small enemy's.
        var text = UserService.GetUIText(enemyType + "EnemyText");
        if (!string.IsNullOrEmpty(text))
            return text;
        return UserService.GetUIText((HeroTextTypes.Contains(enemyType) ? EnemyType.Hero : EnemyType.Small) + "EnemyText");
    }

    private void ShowSkill(EnemySkill? skill, int enemyId)
    {
        ActiveSkillContainer.Active = skill != null;
        NoActiveSkillContainer.Active = skill == null;
        if (skill == null)
            return;
        var key = ViewManager.GetSkillIconKey(skill.Icon);
        // The sprite is handed to a callback, so the key is noted and the icon set there, while
        // the texts below do not wait for it.
        AddressableManager.GetData<Sprite>(key, sprite =>
        {
            CachedEnemySkillIconSet.Add(key);
            ActiveSkillIcon.Sprite = sprite;
        });
        ActiveSkillNameText.Text = UserService.GetEnemyText(EnemyTextType.EnemySkillName, enemyId);
        ActiveSkillDescriptionText.Text = UserService.GetEnemyText(EnemyTextType.EnemySkillDescription, enemyId);
    }
}
