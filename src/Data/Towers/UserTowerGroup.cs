/*
 * Holds the forms of one family and picks the current one by EvolutionLevel, so raising that level
 * is enough to switch what the family answers. AddTowerGroup and AddUserTower have to fill it
 * first: the evolution checks need TowerGroup, and a level without a form yields null.
 */
namespace KRV.Business;

/// <summary>One evolution family, as slots, charms, summons and screens handle it. It answers for its current form.</summary>
public sealed partial class UserTowerGroup : UserTowerGroupRow
{
    private const int BaseEvolutionLevel = 1;

    /// <summary>
    /// Empty means that no element is forced, so ChangeElement with an empty string acts like
    /// ResetChangedElement.
    /// </summary>
    private string changedElement = "";

    public TowerGroup TowerGroup { get; set; } = null!;

    /// <summary>The family's forms by evolution level.</summary>
    public Dictionary<int, UserTower> UserTowerDictionary { get; } = [];

    public bool TriggerUpdateSkin { get; set => SetAlways(ref field, value); }

    public override TowerSkin Skin
    {
        set
        {
            if (value == Skin)
                return;
            // Stored before the trigger is set, so whatever reacts to the trigger reads the new
            // skin.
            base.Skin = value;
            TriggerUpdateSkin = true;
        }
    }

    public bool IsNew
    {
        // Needs a current form and throws without one, unlike the values that fall back to a
        // default; the setter reads it too.
        get => CurrentUserTower!.IsNew;
        set
        {
            if (value == IsNew)
                return;
            CurrentUserTower!.IsNew = value;
            Announce();
        }
    }

    public UserTower? CurrentUserTower => GetUserTowerByEvolutionLevel(EvolutionLevel);

    public bool HaveEvolution => EvolutionLevel < TowerGroup.MaxEvolutionLevel;

    public bool IsEvolveTower => TowerGroup.MaxEvolutionLevel > BaseEvolutionLevel;

    /// <summary>The element a skill has forced on the family, else the one a charm gives, else the tower's own.</summary>
    public string Element
    {
        get
        {
            if (changedElement.Length > 0)
                return changedElement;
            return HaveCharmMainEffect(MainEffectTypeEnum.IceAttackWithFreeze) ? ElementType.Ice : CurrentTower?.Element ?? "";
        }
    }

    private Tower? CurrentTower => CurrentUserTower?.Tower;

    private UserTower? BaseForm => GetUserTowerByEvolutionLevel(BaseEvolutionLevel);

    public void AddUserTower(int evolutionLevel, UserTower form) => UserTowerDictionary[evolutionLevel] = form;

    public void AddTowerGroup(TowerGroup towerGroup) => TowerGroup = towerGroup;

    public UserTower? GetUserTowerByEvolutionLevel(int evolutionLevel) => UserTowerDictionary.GetValueOrDefault(evolutionLevel);

    /// <summary>
    /// Each skin is one bit: a stored 2 unlocks Skin2 but not Skin1, and 3 unlocks both.
    /// </summary>
    public bool IsSkinUnlocked(UnlockSkinEnum skin) => (SkinUnlocked & (long)skin) > 0;

    public void UnlockSkin(UnlockSkinEnum skin) => SkinUnlocked |= (long)skin;

    public void ChangeElement(string element) => changedElement = element;

    public void ResetChangedElement() => changedElement = "";
}
