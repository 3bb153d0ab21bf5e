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
        TargetTowerAlphaGroup.Active = TargetBossAlphaGroup.Active = false;
        TextEffect.Text = UserService.GetOtherText(OtherTextType.CharmEffectDescription, design.MainEffectId);
        switch (design.CharmEqType)
        {
            case CharmEqTypeEnum.Soulbound:
                TargetTowerAlphaGroup.Active = true;
                TextEqType.Text = UserService.GetUIText("SoulboundEffectText");
                ImageTower.Sprite = ImageTowerLayout.Sprite = ViewManager.GetTowerRawSprite(design.CharmEqValue);
                TextEqDetail.Text = string.Format(UserService.GetUIText("GetSoulboundEffectByEqText"), name);
                break;
            case CharmEqTypeEnum.Boss:
                TargetBossAlphaGroup.Active = true;
                TextEqType.Text = UserService.GetUIText("BossEffectText");
                ImageBoss.Sprite = ImageBossLayout.Sprite = ViewManager.GetEnemyRawSprite(design.CharmEqValue);
                TextEqDetail.Text = string.Format(UserService.GetUIText("GetBossEffectByEqText"), name);
                break;
        }

        RefreshLanguage();
    }

    public override void Close()
    {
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
