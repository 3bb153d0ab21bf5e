/*
 * Fills the page for one design and shows its tower or its boss on the stage, depending on
 * CharmEqType. ShowBearer switches on the matching group, and Close reads that same switch to know
 * which raw sprites to give back, so the groups must not be changed in between.
 */
namespace KRV.Views;

/// <summary>An owned mythical design: what it does, and the boss or the tower whose presence wakes its effect.</summary>
public partial class CharmMythicalRawDetailPanelView : BasePanelView
{
    public CharmMythical? CharmMythical { get; private set; }

    public void Init(CharmMythical design)
    {
        CharmMythical = design;
        var name = UserService.GetOtherText(OtherTextType.MythicalCharmName, design.MythicalCharmId);
        TextCharmName.Text = string.Format("{0}", name);
        TextCharmName.Color = CommonUIFunction.GetCharmRarityColor(CharmRarity.Mythical);
        CharmElementView.InitMythicalDisplay(design, showTarget: false);
        // Both go off first, so a group left on for an earlier design cannot stay beside the new
        // one. A design of neither type below shows no stage.
        TargetTowerAlphaGroup.Active = TargetBossAlphaGroup.Active = false;
        TextEffect.Text = UserService.GetOtherText(OtherTextType.CharmEffectDescription, design.MainEffectId);
        switch (design.CharmEqType)
        {
            case CharmEqTypeEnum.Soulbound:
                ShowBearer(TargetTowerAlphaGroup, [ImageTower, ImageTowerLayout], ViewManager.GetTowerRawSprite(design.CharmEqValue), "Soulbound", name);
                break;
            case CharmEqTypeEnum.Boss:
                ShowBearer(TargetBossAlphaGroup, [ImageBoss, ImageBossLayout], ViewManager.GetEnemyRawSprite(design.CharmEqValue), "Boss", name);
                break;
        }

        RefreshLanguage();
    }

    /// <summary>The boss or the tower whose presence wakes the design, and the texts that say so.</summary>
    private void ShowBearer(Widget group, Image[] pictures, Sprite? sprite, string kind, string name)
    {
        group.Active = true;
        foreach (var picture in pictures)
            picture.Sprite = sprite;
        // The kind is part of the text keys: "Boss" reads "BossEffectText" and then
        // "GetBossEffectByEqText", whose placeholder takes the design's name.
        TextEqType.Text = UserService.GetUIText(kind + "EffectText");
        TextEqDetail.Text = string.Format(UserService.GetUIText("Get" + kind + "EffectByEqText"), name);
    }

    public override void Close()
    {
        // The active group tells which kind of sprite Init loaded. The pictures let go of it
        // before the raw sprites are removed, so that they do not keep pointing at a removed one.
        if (TargetTowerAlphaGroup.Active)
        {
            ImageTower.Sprite = ImageTowerLayout.Sprite = null;
            ViewManager.RemoveAllTowerRawSprite();
        }
        else if (TargetBossAlphaGroup.Active)
        {
            ImageBoss.Sprite = ImageBossLayout.Sprite = null;
            ViewManager.RemoveAllEnemyRawSprite();
        }

        base.Close();
    }
}
