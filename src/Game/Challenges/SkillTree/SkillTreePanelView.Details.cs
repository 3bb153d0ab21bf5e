/*
 * Fills the popup's texts and buttons from the node last tapped. UpdateUnlockUpgradeSkillNodeInfo
 * runs when a node is chosen and again after each purchase, since level, price and effect have
 * changed by then. It takes the sentence about the buff from Detail and leaves the choice between
 * buy button and reason to ShowBuyButton.
 */
using System.Globalization;

namespace KRV.Views;

// The details of the chosen node: what it gives, what its next level gives, and what it costs.
public partial class SkillTreePanelView
{
    private const string NextColour = "64FF45";
    private const string MaxColour = "F8FF45";

    private void UpdateUnlockUpgradeSkillNodeInfo()
    {
        if (_selectedEV?.UserSkillTreeNode is not { } node)
            return;
        var design = node.SkillTreeNode;
        TextSkillNodeDetail.Text = Detail(design, node.GetEffectAmount());
        TextUnlockUpgradeStarAmount.Text = $"{node.NextLvStarAmount}";
        ImageCurrency.Sprite = ViewManager.GetCurrencySprite(CommonUIFunction.GetStarCurrency(design.StarType));
        // The translated text gets four values in this order: the colour and percentage of the
        // next level, then the colour and percentage of the highest. At the highest level the line
        // is empty.
        TextNextLevel.Text = node.IsMaxLevel
            ? ""
            : string.Format(CultureInfo.InvariantCulture, UserService.GetUIText("SkillTreeNodeNextLevelText"), NextColour,
                Percent(node.GetNextEffectAmount()), MaxColour, Percent(node.GetMaxEffectAmount()));

        // Level 0 means not yet unlocked, so the same button unlocks here and upgrades in the
        // other branch.
        if (node.Level == 0)
        {
            TextLockedOrLevel.Key = "LockedText";
            TextUnlockOrLevelUp.Key = "UnlockText";
            ShowBuyButton(UserService.CanUnlockSkillTreeNode(node.SkillTreeNodeId, checkCurrency: false), "UnlockFirstText");
        }
        else
        {
            TextLockedOrLevel.Text = ViewManager.GetLevelText(node.Level);
            TextUnlockOrLevelUp.Key = "UpgradeText";
            ShowBuyButton(!node.IsMaxLevel, "LevelMaxText");
        }
    }

    /// <summary>The buy button shows also when the stars fall short; only a reason to wait replaces it.</summary>
    private void ShowBuyButton(bool canBuy, string reason)
    {
        BtnUpgradeOrUnlock.Active = canBuy;
        DisableUpgradeOrUnlock.Active = !canBuy;
        TextDisable.Key = reason;
    }

    /// <summary>
    /// Builds the sentence in two steps: the kind of buff and the kind of target choose a text,
    /// then its bracketed marks are replaced by name and amount. A buff type not listed gives an
    /// empty text.
    /// </summary>
    private string Detail(SkillTreeNode design, float effect)
    {
        // The first field that is set wins: tower 1, element 2, rarity 3, otherwise 0 for no
        // particular target. A node with both a tower and an element is described by its tower.
        var kind = design.TowerId > 0 ? 1 : !string.IsNullOrEmpty(design.Element) ? 2 : !string.IsNullOrEmpty(design.Rarity) ? 3 : 0;
        var textType = design.SkillNodeType switch
        {
            SkillNodeType.MonsterAttackBuff => "MonsterAttackBuff",
            SkillNodeType.ReduceUpgradeCost => "ReduceUpgradeCost",
            SkillNodeType.MonsterAttackSpeedBuff => "MonsterAttackSpeedBuff",
            SkillNodeType.MonsterSkillCooldown => "MonsterSkillCooldown",
            SkillNodeType.MonsterSkillImpactRadiusBuff => "MonsterSkillImpactRadius",
            _ => null,
        };
        if (textType == null)
            return "";
        var text = UserService.GetOtherText(textType, kind);
        text = kind switch
        {
            3 => text.Replace("[TOWER_RARITY]", UserService.GetUIText(design.Rarity + "Text"), StringComparison.Ordinal),
            2 => text.Replace("[TOWER_ELEMENT]", UserService.GetUIText(ElementKey(design.Element)), StringComparison.Ordinal),
            1 when UserService.GetTower(design.TowerId) != null =>
                text.Replace("[TOWER_NAME]", UserService.GetTowerText(TowerTextType.Name, design.TowerId), StringComparison.Ordinal),
            _ => text,
        };
        return text.Replace("[AMOUNT]", Percent(effect), StringComparison.Ordinal);
    }

    private static string ElementKey(string element) => element switch
    {
        ElementType.Fire => "FireText",
        ElementType.Ice => "IceText",
        ElementType.Lightning => "LightningText",
        ElementType.Cosmic => "CosmicText",
        _ => "NonElementalText",
    };

    /// <summary>
    /// The cast cuts the fraction off rather than rounding: 0.125 becomes 12.5 and shows as 12. The
    /// percent sign isn't added here.
    /// </summary>
    private static string Percent(float amount) => ((int)(amount * 100)).ToString(CultureInfo.InvariantCulture);
}
