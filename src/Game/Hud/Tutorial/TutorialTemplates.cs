/*
 * Maps a step's name to the template from which its overlay is built. TutorialListView calls Find
 * when a step starts and hands the result to a TutorialView, which reads the delay, picture, bulb,
 * control or ground from it. Says makes a thought that ends by itself, and PointsAt a hand that
 * shows the player where to tap. Controls are kept as functions, so they are looked up while the
 * step shows, not when this table is made.
 */
using static KRV.Business.Tutorial;

namespace KRV.Views;

/// <summary>The overlays of all the tutorial's steps.</summary>
public static class TutorialTemplates
{
    /// <summary>
    /// Tower slots count from 1, so slot 5 is index 4 in the lists of slots and towers.
    /// </summary>
    public const int FirstTowerSlot = 5;
    public const int SecondTowerSlot = 2;
    public const int CastSlot = 7;

    private static readonly TutorialTemplate Bulb = new() { HasBulb = true };
    private static readonly TutorialTemplate Like = Says("tutorial_like", 0.4f);
    private static readonly TutorialTemplate Portal = PointsAt(views => views.HUDView.GachaButton);
    private static readonly TutorialTemplate Summon = PointsAt(Tagged(TutorialTag.OrbSummon), 0.6f);
    private static readonly TutorialTemplate OpenEdit = PointsAt(views => views.MainMenuView.OpenEditButton);
    private static readonly TutorialTemplate PickTower = PointsAt(Tagged(TutorialTag.FreeTowerCard), 0.5f);
    private static readonly TutorialTemplate CloseEdit = PointsAt(views => views.MainMenuView.CloseEditButton, 0.6f);
    private static readonly TutorialTemplate Slot = PointsAt(new Vector2(0, 8), new Vector2(104, 120));

    /// <summary>
    /// Static fields are initialised in the order they are written, so the shared templates above
    /// must stay ahead of this table, or it would hold nulls. A name entered twice raises no error:
    /// the later entry replaces the earlier.
    /// </summary>
    private static readonly Dictionary<string, TutorialTemplate> ByStep = new()
    {
        [Wave1Bubble] = Says("enemy_1", 1.2f),
        [Wave1LightBulb] = Bulb,
        [Wave1RestoreObstacle] = new(),
        [Wave1OrbBubble] = Says("icon_orb"),
        [Wave1OrbButton] = Portal,
        [Wave1Gacha] = Summon,
        [Wave1OpenEdit] = OpenEdit,
        [Wave1SelectTowerSlot] = Slot,
        [Wave1AssignTower] = PickTower,
        [Wave1CloseEdit] = CloseEdit,
        [Wave1LikeBubble] = Like,

        [Wave2Bubble] = Says("enemy_2", 0.3f),
        [Wave2LightBulb] = Bulb,
        [Wave2UpgradeBubble] = Says("icon_arrow_up"),
        [Wave2OpenEdit] = OpenEdit,
        [Wave2UpgradeButton] = PointsAt(FirstTowersUpgradeButton),
        [Wave2CloseEdit] = CloseEdit,
        [Wave2LikeBubble] = Like,
        [Wave2ExclamationBubble] = Says("icon_warning", 0),
        [Wave2SkillLightBulb] = Bulb,
        [Wave2SkillBubble] = Says("player_skill_2"),
        [Wave2SkillButton] = PointsAt(views => views.MainMenuView.SkillButtonList.Find(button => IsFireball(button.UserPlayerSkill))),

        // The lane beside the slot, down which the enemy has just turned.
        [Wave2SkillCast] = PointsAt(new Vector2(-80, 84), new Vector2(84, 104)),

        [Wave3Bubble] = Says("tutorial_crowd", 0.3f),
        [Wave3LightBulb] = Bulb,
        [Wave3OrbBubble] = Says("icon_orb"),
        [Wave3OrbButton] = Portal,
        [Wave3Gacha] = Summon,
        [Wave3OpenEdit] = OpenEdit,
        [Wave3SelectTowerSlot] = Slot,
        [Wave3AssignTower] = PickTower,
        [Wave3CloseEdit] = CloseEdit,
        [Wave3LikeBubble] = Like,

        [UpgradeSkillCoinBubble] = Says("icon_coin", 0),
        [UpgradeSkillLightBulb] = Bulb,
        [UpgradeSkillBubble] = Says("player_skill_2"),
        [UpgradeSkillOpenMenu] = PointsAt(views => views.MainMenuView.OpenMenuButton),
        [UpgradeSkillButton] = PointsAt(views => views.PlayerSkillPanelView.List.Find(row => IsFireball(row.UserPlayerSkill))?.UpgradeButton),
        [UpgradeSkillCloseMenu] = PointsAt(views => views.MainMenuView.CloseMenuButton, 0.6f),
        [UpgradeSkillLikeBubble] = Like,

        [UnlockCollectionBonus] = PointsAt(views => views.MainMenuView.BtnDPS),
        [Wishlist1] = PointsAt(views => views.WishlistTutorial1PanelView.ConfirmButton, 2) with { IsSilent = true },
        [WishlistTutorialButton] = PointsAt(Tagged(TutorialTag.SetWishlist)),
    };

    public static TutorialTemplate? Find(string step) => ByStep.GetValueOrDefault(step);

    private static TutorialTemplate Says(string picture, float delay = 0.1f) => new() { BubblePicture = picture, StartDelay = delay };

    /// <summary>
    /// The pointer calls the function again on later frames while it has no live, uncovered target,
    /// so it may return null until the control exists.
    /// </summary>
    private static TutorialTemplate PointsAt(Func<ViewManager, Widget?> control, float delay = 0.3f) =>
        new() { Control = control, StartDelay = delay };

    /// <summary>
    /// The offset is from the middle of the slot, so a step made here also needs a case in
    /// TutorialView.Act that moves the popover to its slot. For Slot, the offset (0, 8) and size
    /// (104, 120) give x from -52 to 52 and y from -52 to 68.
    /// </summary>
    private static TutorialTemplate PointsAt(Vector2 offset, Vector2 size) =>
        new() { Ground = Rect.FromCenter(offset, size), StartDelay = 0.3f };

    /// <summary>
    /// Takes the first match in the tree even if it is covered; the pointer then stands aside and
    /// does not try the next one.
    /// </summary>
    private static Func<ViewManager, Widget?> Tagged(string tag) =>
        views => views.CanvasUI.FindAll<Widget>().FirstOrDefault(widget => widget.Tag == tag);

    private static Widget? FirstTowersUpgradeButton(ViewManager views) =>
        views.TowerListView.TowerViewList[FirstTowerSlot - 1].TowerPopover.UpgradeButton;

    private static bool IsFireball(UserPlayerSkill skill) => skill.PlayerSkillId == PlayerSkillId.AOEDamage;
}
