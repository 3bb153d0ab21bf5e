/*
 * Defines the tutorial as one ordered list of step names and derives the links between steps from
 * it. RequirementOf takes the entry just before a step, with exceptions for features that stand
 * apart, and FollowerOf takes the entry just after it, but only for steps that lead on by
 * themselves. ReleasesWave marks the ends of the lessons that hold back a wave. The order of the
 * list is thus behaviour: moving an entry changes both what it requires and what starts after its
 * neighbour.
 */
namespace KRV.Business;

/// <summary>The steps of the tutorial, and how one leads to the next.</summary>
public static class Tutorial
{
    public const string Wave1Bubble = "Wave1Bubble";
    public const string Wave1LightBulb = "Wave1LightBulb";
    /// <summary>
    /// Starts by itself after Wave1LightBulb, but has no follower, so the chain stops here.
    /// Wave1OrbBubble requires this step yet must be started from elsewhere.
    /// </summary>
    public const string Wave1RestoreObstacle = "Wave1RestoreObstacle";
    public const string Wave1OrbBubble = "Wave1OrbBubble";
    public const string Wave1OrbButton = "Wave1OrbButton";
    public const string Wave1Gacha = "Wave1Gacha";
    public const string Wave1OpenEdit = "Wave1OpenEdit";
    public const string Wave1SelectTowerSlot = "Wave1SelectTowerSlot";
    public const string Wave1AssignTower = "Wave1AssignTower";
    public const string Wave1CloseEdit = "Wave1CloseEdit";
    /// <summary>
    /// Finishing this releases the wave. It is also what Wave2Bubble requires, because the two are
    /// neighbours in TutorialList.
    /// </summary>
    public const string Wave1LikeBubble = "Wave1LikeBubble";

    public const string Wave2Bubble = "Wave2Bubble";
    public const string Wave2LightBulb = "Wave2LightBulb";
    public const string Wave2UpgradeBubble = "Wave2UpgradeBubble";
    public const string Wave2OpenEdit = "Wave2OpenEdit";
    public const string Wave2UpgradeButton = "Wave2UpgradeButton";
    public const string Wave2CloseEdit = "Wave2CloseEdit";
    public const string Wave2LikeBubble = "Wave2LikeBubble";

    public const string Wave2ExclamationBubble = "Wave2ExclamationBubble";
    public const string Wave2SkillLightBulb = "Wave2SkillLightBulb";
    public const string Wave2SkillBubble = "Wave2SkillBubble";
    public const string Wave2SkillButton = "Wave2SkillButton";
    /// <summary>
    /// Ends the skill steps of wave 2 without releasing a wave, as ReleasesWave accepts only the
    /// four LikeBubble steps.
    /// </summary>
    public const string Wave2SkillCast = "Wave2SkillCast";

    public const string Wave3Bubble = "Wave3Bubble";
    public const string Wave3LightBulb = "Wave3LightBulb";
    public const string Wave3OrbBubble = "Wave3OrbBubble";
    public const string Wave3OrbButton = "Wave3OrbButton";
    public const string Wave3Gacha = "Wave3Gacha";
    public const string Wave3OpenEdit = "Wave3OpenEdit";
    public const string Wave3SelectTowerSlot = "Wave3SelectTowerSlot";
    public const string Wave3AssignTower = "Wave3AssignTower";
    public const string Wave3CloseEdit = "Wave3CloseEdit";
    public const string Wave3LikeBubble = "Wave3LikeBubble";

    public const string UpgradeSkillCoinBubble = "UpgradeSkillCoinBubble";
    public const string UpgradeSkillLightBulb = "UpgradeSkillLightBulb";
    public const string UpgradeSkillBubble = "UpgradeSkillBubble";
    public const string UpgradeSkillOpenMenu = "UpgradeSkillOpenMenu";
    public const string UpgradeSkillButton = "UpgradeSkillButton";
    public const string UpgradeSkillCloseMenu = "UpgradeSkillCloseMenu";
    public const string UpgradeSkillLikeBubble = "UpgradeSkillLikeBubble";

    /// <summary>
    /// RequirementOf returns an empty string for this step and for Wishlist1, so neither waits for
    /// the lessons listed before it. WishlistTutorialButton still requires Wishlist1.
    /// </summary>
    public const string UnlockCollectionBonus = "UnlockCollectionBonus";
    public const string Wishlist1 = "Wishlist1";
    public const string WishlistTutorialButton = "WishlistTutorialButton";

    /// <summary>
    /// A new step needs a place here as well as a constant. For a name not in the list,
    /// RequirementOf runs to the end and returns the last entry, WishlistTutorialButton. A step
    /// that FollowerOf accepts must never be last, because ElementAt(1) would then throw.
    /// </summary>
    public static readonly IReadOnlyList<string> TutorialList =
    [
        Wave1Bubble, Wave1LightBulb, Wave1RestoreObstacle, Wave1OrbBubble, Wave1OrbButton, Wave1Gacha, Wave1OpenEdit,
        Wave1SelectTowerSlot, Wave1AssignTower, Wave1CloseEdit, Wave1LikeBubble,
        Wave2Bubble, Wave2LightBulb, Wave2UpgradeBubble, Wave2OpenEdit, Wave2UpgradeButton, Wave2CloseEdit, Wave2LikeBubble,
        Wave2ExclamationBubble, Wave2SkillLightBulb, Wave2SkillBubble, Wave2SkillButton, Wave2SkillCast,
        Wave3Bubble, Wave3LightBulb, Wave3OrbBubble, Wave3OrbButton, Wave3Gacha, Wave3OpenEdit, Wave3SelectTowerSlot,
        Wave3AssignTower, Wave3CloseEdit, Wave3LikeBubble,
        UpgradeSkillCoinBubble, UpgradeSkillLightBulb, UpgradeSkillBubble, UpgradeSkillOpenMenu, UpgradeSkillButton,
        UpgradeSkillCloseMenu, UpgradeSkillLikeBubble,
        UnlockCollectionBonus, Wishlist1, WishlistTutorialButton,
    ];

    /// <summary>
    /// Must stay below TutorialList: static fields are initialised in textual order, so placed
    /// above it this would read null and the type would fail to initialise. The filter keeps the
    /// seven steps from UpgradeSkillCoinBubble to UpgradeSkillLikeBubble in list order;
    /// Wave2UpgradeButton is left out because it lacks the whole text "UpgradeSkill".
    /// </summary>
    public static readonly IReadOnlyList<string> UpgradeSkillSteps =
        [.. TutorialList.Where(step => step.Contains("UpgradeSkill", StringComparison.Ordinal))];

    /// <summary>The step that must be finished first; empty for the first of all and for the features that come later.</summary>
    public static string RequirementOf(string step) =>
        step is UnlockCollectionBonus or Wishlist1 ? "" : TutorialList.TakeWhile(earlier => earlier != step).LastOrDefault("");

    /// <summary>The step that starts as soon as this one is finished. The others wait for a screen or the map.</summary>
    public static string? FollowerOf(string step) => step
        is Wave1Bubble or Wave1LightBulb or Wave1OrbBubble
        or Wave2Bubble or Wave2LightBulb or Wave2UpgradeBubble
        or Wave2ExclamationBubble or Wave2SkillLightBulb or Wave2SkillBubble
        or Wave3Bubble or Wave3LightBulb or Wave3OrbBubble
        or UpgradeSkillCoinBubble or UpgradeSkillLightBulb or UpgradeSkillBubble
        or Wishlist1
        ? TutorialList.SkipWhile(earlier => earlier != step).ElementAt(1)
        : null;

    /// <summary>Whether the step ends a lesson, so that the wave that waited for it may begin.</summary>
    public static bool ReleasesWave(string step) =>
        step is Wave1LikeBubble or Wave2LikeBubble or Wave3LikeBubble or UpgradeSkillLikeBubble;
}
