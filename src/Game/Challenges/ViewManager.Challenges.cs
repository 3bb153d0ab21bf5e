/*
 * Gives typed access to the panels of the challenge screens; each property asks Panel for its view
 * at every read, so no reference is kept here that could go stale.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public SkillTreePanelView SkillTreePanelView => Panel<SkillTreePanelView>();
    public ChooseSkillPanelView ChooseSkillPanelView => Panel<ChooseSkillPanelView>();
    public SkillDamagePanelView SkillDamagePanelView => Panel<SkillDamagePanelView>();
    public ElementEffectPanelView ElementEffectPanelView => Panel<ElementEffectPanelView>();
    public SelectBuffOrTowerView SelectBuffOrTowerView => Panel<SelectBuffOrTowerView>();
    public MasterBonusmanPanelView MasterBonusmanPanelView => Panel<MasterBonusmanPanelView>();
}
