/*
 * Checks the cards of map groups in a headless game started from a late player state. One test
 * follows the unlock flash and the presses it holds back, the other the alert behind a locked hard
 * difficulty. Both edit the player's map records first and only then call Show, which puts a fresh
 * card on the canvas and binds it to the group.
 */
namespace Velgrith.Game.Tests;

public sealed class AdventureCardTests : IDisposable
{
    private const int ShrineGroup = 20;
    private const int GardenGroup = 21;

    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Late);

    public void Dispose() => game.Dispose();

    [Fact]
    public void NewlyOpenedDifficultiesOfASpiritCountGroupFlashTogetherOnceAndHoldBackPresses()
    {
        var group = game.Player.GetMapGroup(ShrineGroup)!;
        UserMap[] opened = [game.Player.GetUserMap(group.NormalMapId)!, game.Player.GetUserMap(group.HardMapId)!];
        foreach (var map in opened)
            (map.Played, map.ShowUnlockedAnimation) = (false, true);
        var picked = new List<int>();
        var card = Show(new SelectMap2AdvElementView(), group, picked.Add);

        // One call clears the flag of both maps, so the second call at the end finds nothing left
        // to flash and returns false.
        Assert.True(card.DoUnlockAnimation());
        Assert.All(opened, map => Assert.False(map.ShowUnlockedAnimation));
        card.OnNormalMapButtonClick();
        Assert.Equal((true, 0), (card.IsAnimating(), picked.Count));

        game.Run(1.5f);
        // The same press now reaches the picker, and Single also proves that the press made during
        // the flash was dropped, not queued.
        card.OnNormalMapButtonClick();
        Assert.Equal((false, group.NormalMapId, true), (card.IsAnimating(), picked.Single(), card.HaveShowNewText()));
        Assert.False(card.DoUnlockAnimation());
    }

    [Fact]
    public void TheMasterCardExplainsASpiritCountLockInAnAlert()
    {
        var group = game.Player.GetMapGroup(GardenGroup)!;
        var hard = game.Player.GetUserMap(group.HardMapId)!;
        hard.Map.UnlockType = MapUnlockType.TowerLUCount;
        var card = Show(new SelectMap2AdvMasterElementView(), group, null);
        card.OnBtnHardLockClick();
        var notice = game.Views.LockedNoticePanelView;
        Assert.True(notice.IsShowing);
        Assert.Contains(notice.FindAll<Image>(), image => image.Sprite?.Name == "icon_lock");
    }

    private T Show<T>(T card, MapGroup group, Action<int>? onPick) where T : SelectMap2AdvElementView
    {
        game.Views.SelectMapAtlas.Init();
        game.Views.CanvasUI.Add(card);
        card.Init(group, onPick);
        game.Step();
        return card;
    }
}
