/*
 * Draws one node from the player's record of it and the design behind that record. Init takes the
 * atlas, the tap callback and the id, looks the record up and calls Refresh, which picks frame,
 * lock, path and level and leaves the icons to RefreshTop. The same class serves the nodes on the
 * board and, through InitForShow, the large copy in the popup. Init has to run first, since
 * without a record Refresh does nothing and without an atlas no sprite is found.
 */
namespace KRV.Views;

/// <summary>
/// One node of the skill tree: its rarity's frame, locked or lit, its level, the buff it gives and what the buff is for. The
/// path to the node it follows is drawn locked, ready or walked.
/// </summary>
public partial class SkillTreeNodeElementView : BaseElementView
{
    private const float GlowSeconds = 0.1f;
    private const float TowerIconScale = 1.2f;

    private UserSkillTreeNode? userSkillTreeNode;
    private Atlas? skillTreeAtlas;
    /// <summary>
    /// Null for the popup's copy, which makes a tap on it do nothing.
    /// </summary>
    private Action<SkillTreeNodeElementView>? cb;

    public int SkillNodeId { get; set; }

    public UserSkillTreeNode? UserSkillTreeNode => userSkillTreeNode;

    private SkillTreeNode? Design => userSkillTreeNode?.SkillTreeNode;

    private bool ShowsLevel
    {
        // The plate and its text switch together, so no empty pill is left behind.
        set => TextLevel.Active = LevelPlate.Active = value;
    }

    public void Init(Atlas atlas, Action<SkillTreeNodeElementView>? cb, int skillNodeId)
    {
        skillTreeAtlas = atlas;
        // An id of 0 keeps the one set when the board was built; the popup's copy passes a real
        // id, as it shows a different node each time.
        if (skillNodeId > 0)
            SkillNodeId = skillNodeId;
        userSkillTreeNode = UserService.GetUserSkillTreeNode(SkillNodeId);
        this.cb = cb;
        ImageGlow2.Active = false;
        Refresh();
    }

    /// <summary>The large copy of the detail popup, which only shows.</summary>
    public void InitForShow(Atlas atlas, int skillNodeId)
    {
        Init(atlas, null, skillNodeId);
        // Has to follow Init, whose Refresh sets these same flags from the node's level; a later
        // Refresh on this copy would bring them back.
        ImageUnlockPath.Active = ImageLock.Active = ImageLockShadow.Active = false;
        ShowsLevel = false;
        ImageGlow.Active = true;
    }

    public void Refresh()
    {
        // Without a record the pictures stay as they were.
        if (userSkillTreeNode is not { } node || Design is not { } design)
            return;
        var rarity = RarityName(design.StarType);
        // A node that follows no other has no path to draw.
        ImageUnlockPath.Active = design.UnlockBySkillNodeId > 0;
        if (node.Level <= 0)
        {
            ImageBg.Sprite = Sprite($"button_skillnode_{rarity}");
            ShowsLevel = ImageGlow.Active = false;
            // Stars are left out of the check, so a node the player can't yet afford still loses
            // its lock and gets the ready path.
            var canUnlock = UserService.CanUnlockSkillTreeNode(SkillNodeId, checkCurrency: false);
            ImageLock.Active = ImageLockShadow.Active = !canUnlock;
            ImageUnlockPath.Sprite = Sprite(canUnlock ? "skillnode_path_locked2" : "skillnode_path_locked");
        }
        else
        {
            ImageBg.Sprite = Sprite($"button_skillnode_unlock_{rarity}");
            ShowsLevel = true;
            TextLevel.Text = ViewManager.GetLevelText(node.Level);
            ImageUnlockPath.Sprite = Sprite("skillnode_path_unlocked");
            ImageLock.Active = ImageLockShadow.Active = false;
            ImageGlow.Active = true;
        }

        RefreshTop(design);
    }

    /// <summary>A flash over the node; it redraws the node at its peak when asked. The caller puts it in its sequence.</summary>
    public Sequence DoUnlockGlow(bool withRefresh)
    {
        // Switched on at once but fully clear, so a flash built early and played later in a
        // sequence stays unseen until its turn.
        ImageGlow2.Active = true;
        ImageGlow2.Color = Color.White.WithAlpha(0);
        var glow = Tweens.Sequence(this).Append(ImageGlow2.FadeColorTo(1, GlowSeconds));
        // Placed between the two fades, 0.1 s in, so the change of frame happens under the full
        // white.
        if (withRefresh)
            glow.AppendCallback(Refresh);
        return glow.Append(ImageGlow2.FadeColorTo(0, GlowSeconds))
            .AppendCallback(() => ImageGlow2.Active = false)
            .RealTime();
    }

    /// <summary>
    /// Compares the lock as last drawn with the state of the data now. Both hold only for a node
    /// that has become ready since its last Refresh; that Refresh removes the lock, so the flash
    /// isn't given twice.
    /// </summary>
    public bool CanDoUnlockAnimation() => ImageLock.Active && UserService.CanUnlockSkillTreeNode(SkillNodeId, checkCurrency: false);

    public void BtnSelfClick() => cb?.Invoke(this);

    /// <summary>
    /// Lets go of the atlas art before the panel releases the atlas.
    /// </summary>
    public void ClearSprite() => ImageBg.Sprite = ImageTop.Sprite = ImageEffect.Sprite = ImageUnlockPath.Sprite = null;

    private static string RarityName(StarType starType) => starType switch
    {
        StarType.Rare => "rare",
        StarType.Epic => "epic",
        StarType.Legendary => "legendary",
        StarType.Ultra => "ultra",
        StarType.Mythical => "mythical",
        _ => "common",
    };

    private static string? EffectIcon(SkillNodeType type) => type switch
    {
        SkillNodeType.MonsterAttackBuff => "icon_skillnode_attackbuff",
        SkillNodeType.ReduceUpgradeCost => "icon_skillnode_reducecost",
        SkillNodeType.MonsterAttackSpeedBuff => "icon_skillnode_attackspeed",
        SkillNodeType.MonsterSkillCooldown => "icon_skillnode_attackcooldown",
        SkillNodeType.MonsterSkillImpactRadiusBuff => "icon_skillnode_radius",
        _ => null,
    };

    /// <summary>
    /// Picks the small icon that tells whom the buff is for: a tower's icon goes before an
    /// element's, and the general one is used when neither is set.
    /// </summary>
    private void RefreshTop(SkillTreeNode design)
    {
        // Hidden first, so that both early returns below leave it hidden.
        ImageTop.Active = false;
        if (EffectIcon(design.SkillNodeType) is { } effect)
            ImageEffect.Sprite = Sprite(effect);
        if (design.SkillNodeType == SkillNodeType.ReduceUpgradeCost)
            return;

        // Undoes the larger scale a tower icon may have left, as the popup's copy is used for one
        // node after another.
        ImageTop.LocalScale = Vector2.One;
        if (design.TowerId > 0)
        {
            ImageTop.Sprite = ViewManager.GetCharmTowerIcon(design.TowerId);
            ImageTop.LocalScale = new Vector2(TowerIconScale);
        }
        else if (string.IsNullOrEmpty(design.Element))
        {
            ImageTop.Sprite = Sprite(design.SkillNodeType == SkillNodeType.MonsterAttackBuff
                ? "icon_skillnode_top_normal1"
                : "icon_skillnode_top_normal2");
        }
        else
        {
            ImageTop.Sprite = Sprite("icon_skillnode_top_" + design.Element.ToLowerInvariant());
        }

        if (ImageTop.Sprite == null)
            return;
        ImageTop.Active = true;
        ImageTop.LocalPosition = design.SkillNodeType == SkillNodeType.MonsterSkillImpactRadiusBuff ? TopImpactRadiusPos : TopNormalPos;
    }

    private Sprite? Sprite(string name) => skillTreeAtlas?.GetSprite(name);
}
