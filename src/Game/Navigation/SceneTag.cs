/*
 * Holds the tags of the main scene's single objects as constants: cameras, parents for spawned
 * things and popovers, and currency or event icons. Each value must match the tag on its object
 * letter for letter. The compiler catches a misspelt constant name but not a value that has
 * drifted from the scene, so change both together.
 */
namespace KRV.Managers;

/// <summary>The tags of the objects that exist once in the main scene.</summary>
public static class SceneTag
{
    public const string MainCamera = "MainCamera";
    public const string UICamera = "UICamera";

    public const string CharacterParent = "CharacterParent";
    public const string EffectParent = "EffectParent";

    public const string PlayerPopoverParent = "PlayerPopoverParent";
    public const string EnemyPopoverParent = "EnemyPopoverParent";
    public const string TowerPopoverParent = "TowerPopoverParent";
    public const string TransitionPopoverParent = "TransitionPopoverParent";

    public const string GemIcon = "GemIcon";
    public const string OrbIcon = "OrbIcon";
    public const string EventIcon = "EventIcon";
    public const string PowerStoneIcon = "PowerStoneIcon";
    public const string PowerStone2Icon = "PowerStone2Icon";
    public const string IceStoneIcon = "IceStoneIcon";
    public const string FireStoneIcon = "FireStoneIcon";
    public const string LightningStoneIcon = "LightningStoneIcon";
    public const string CharmStoneIcon = "CharmStoneIcon";
    public const string FishStoneIcon = "FishStoneIcon";
}
