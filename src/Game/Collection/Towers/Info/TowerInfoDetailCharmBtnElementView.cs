/*
 * Fills the charm button of the tower sheet: three slots, each an icon over a frame whose sprite
 * follows the rarity of the charm worn there. Face lays the slots out and UpdateDisplay refills
 * the same images for a line, so both take their pairs from Slots. While charms cannot drop, the
 * lock and its hint are turned on instead of the button.
 */
namespace KRV.Views;

/// <summary>The way to a tower's charms, with what it wears in each of the three slots.</summary>
public class TowerInfoDetailCharmBtnElementView() : TowerInfoDetailBtnElementView(BtnIndex.Charm)
{
    private static readonly Dictionary<CharmRarity, string> Frames = new()
    {
        [CharmRarity.Common] = "edit_frame_equipment_common",
        [CharmRarity.Rare] = "edit_frame_equipment_rare",
        [CharmRarity.Epic] = "edit_frame_equipment_epic",
        [CharmRarity.Legendary] = "edit_frame_equipment_legendary",
        [CharmRarity.Mythical] = "edit_frame_equipment_mythical",
        [CharmRarity.Champion] = "edit_frame_equipment_champion",
    };

    public Image ImageCharm { get; } = Icon(size: 36);

    public Image ImageCharmBg { get; } = Icon(size: 48);

    public Image ImageWeapon { get; } = Icon(size: 36);

    public Image ImageWeaponBg { get; } = Icon(size: 48);

    public Image ImageArmor { get; } = Icon(size: 36);

    public Image ImageArmorBg { get; } = Icon(size: 48);

    public KeyedLabel AvailableText { get; } = Outlined("CharmLockedHintText", 16);

    /// <summary>
    /// The position is added to CharmTypeEnum.Charm to find the charm, so this order must follow
    /// the enum: index 1, the weapon pair, is filled from CharmTypeEnum.Charm + 1.
    /// </summary>
    private (Image Icon, Image Frame)[] Slots => [(ImageCharm, ImageCharmBg), (ImageWeapon, ImageWeaponBg), (ImageArmor, ImageArmorBg)];

    public override void UpdateDisplay(UserTowerGroup line)
    {
        // The locked branch does not turn Btn off and the open one does not turn ImageLock off, so
        // both count on this reset.
        HideAll();
        if (UserService.CanDropCharm())
        {
            Btn.Active = true;
            AvailableText.Active = false;
            foreach (var (slot, (icon, frame)) in Slots.Index())
            {
                var charm = line.GetCharm(CharmTypeEnum.Charm + slot);
                frame.Active = charm != null;
                if (charm == null)
                    continue;
                // A rarity without an entry in Frames leaves the frame's sprite as it was instead
                // of throwing.
                if (Frames.TryGetValue(charm.Rarity, out var sprite))
                    frame.Sprite = Assets.Sprite(sprite);
                icon.Sprite = ViewManager.CharacterAndIconAtlas.GetSprite(charm.IconName);
            }
        }
        else
        {
            ImageLock.Active = AvailableText.Active = true;
        }

        RefreshLanguage();
    }

    protected override Widget LockNote() => AvailableText;

    protected override GameButton Face()
    {
        var slots = Row(4);
        foreach (var (icon, frame) in Slots)
            slots.Add(Stack(new Box(Palette.Ink.WithAlpha(0.3f), BoxStyle.Round).Size(36), frame.Size(40), icon.Size(30)));
        return new GameButton(Tone.Teal, "TowerInfoCharmText", OnBtnClick).Over(slots);
    }
}
