/*
 * Finds the level where the ship stands, moves ship and view there, and keeps the two arrows in
 * step with the scroll position. AssignShipLocation runs on opening and around the reveal, and
 * also sets CurrentMapOrder, which ShowPlayContainer compares with the tapped level.
 */
namespace KRV.Views;

// The ship on the level to play next, and the arrows that point to it while it is scrolled out of sight.
public partial class PirateMapPanelView
{
    public void AssignShipLocation()
    {
        // The first unlocked level not yet completed wins; without one, the last level with a
        // record. With 1 to 3 done and 4 open the ship stands on 4.
        PirateLevelBtnElementView? target = null, last = null;
        foreach (var button in SectionList.SelectMany(section => section.LevelBtnList).Where(button => button.UserMap != null))
        {
            last = button;
            if (button.UserMap!.CompleteCount == 0 && PirateChart.IsUnlocked(UserService, button.UserMap.Map))
            {
                target = button;
                break;
            }
        }

        if ((target ?? last) is not { } standing)
            return;
        CurrentMapOrder = standing.UserMap!.Map.Order;
        Ship.AnchoredPosition = Ship.Parent is Widget harbour
            ? harbour.ToLocal(standing.WorldRect.Center) - harbour.LocalRect.Center + new Vector2(0, ShipRise)
            : Vector2.Zero;
        Ship.Active = true;
        Ship.StopAnimation();
        Ship.PlayAnimation("Idle", loop: true);
        SnapTo(standing);
        OnScrollValueChange();
    }

    public void SnapTo(Widget target) => ScrollRect.ScrollTo(target);

    public void OnShipButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        SnapTo(Ship);
        OnScrollValueChange();
    }

    public void OnScrollValueChange()
    {
        // Y grows upwards, and the ship's centre decides: half a ship still in view can already
        // bring up an arrow.
        var (ship, view) = (Ship.WorldRect.Center.Y, ScrollRect.WorldRect);
        var above = Ship.Active && ship > view.Max.Y;
        var below = Ship.Active && ship < view.Min.Y;
        (BtnShipTop.Active, BtnShipBottom.Active) = (above, below);
    }
}
