/*
 * Stages the battle screen, the tower setup, the skill menu and the currency bar for the gallery.
 * Each entry's callback changes the player's data or views and then drives the game by taps,
 * direct calls and played seconds. Enter stops in tower setup, so entries that need a running
 * battle go on to fill the slots and tap the confirm button, while Fight starts a wave directly.
 * OpenSkills settles which skills are unlocked before it opens the menu, and ShowCurrencies builds
 * on it.
 */
namespace Velgrith.Workshop;

internal sealed class HudGallery : IGallerySection
{
    private const int FireImmuneMap = 12;
    private const int ElementMap = 7;
    private const int MasterMap = 9;
    private const int LeagueMap = 2001;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("hud.battle", PlayerState.Middle, stage => Fight(stage, 12)) { Tolerates = ["overlaps"] },
        new("hud.battle-busy", PlayerState.Late, Busy),
        new("hud.battle-element", PlayerState.Late, stage =>
        {
            // Enter has to come first: the confirm button tapped below belongs to the setup mode
            // it opens, and the slots are filled before that tap.
            Enter(stage, ElementMap);
            stage.Player.AutoAssignAllTowerSlot();
            stage.Tap(stage.Views.MainMenuView.TowerSetupConfirmButton);
            stage.Player.UserData.TotalDamage = 1_234_567;
        }),
        new("hud.battle-master", PlayerState.Late, stage =>
        {
            stage.Player.UserData.CurrentMapId = MasterMap;
            stage.Views.HUDView.MasterDamageBuff.Level = stage.Views.HUDView.MasterEarnCoinBuff.Level = 1;
            stage.Views.MapView.UpdateMapImage();
            Fight(stage, 0.1f);
        }),
        new("hud.battle-league", PlayerState.Late, stage =>
        {
            Enter(stage, LeagueMap);
            stage.Player.AutoAssignAllTowerSlot();
            stage.Tap(stage.Views.MainMenuView.TowerSetupConfirmButton);
        }),
        new("hud.edit", PlayerState.Middle, stage => stage.Game.Tap(stage.Views.MainMenuView.OpenEditButton)),
        new("hud.setup-immune", PlayerState.Late, stage => Enter(stage, FireImmuneMap)),
        new("hud.setup-league", PlayerState.Late, stage => Enter(stage, LeagueMap)),
        new("hud.setup-zodiac", PlayerState.Late, stage =>
        {
            // Needs a current zodiac season, since a null one would throw on the next line. The
            // season id is stored before its map is entered.
            var season = SC.Resolve<KRVZodiacSerice>().GetCurrentZodiacSeason()!;
            stage.Player.UserData.CurrentZodiacSeasonId = season.SeasonId;
            Enter(stage, season.ZodiacSeason.MapId);
        }),
        new("hud.skills", PlayerState.Middle, OpenSkills),
        new("hud.skills-end", PlayerState.Late, stage =>
        {
            OpenSkills(stage);
            // Runs after the menu is open, so the upgrade lands while the skill page is showing.
            // The skill must exist for this player, as the null result is not handled.
            stage.Player.UpgradeUserPlayerSkill(stage.Player.GetUserPlayerSkill(PlayerSkillId.GemDoubleCoinDrop)!);
            stage.Views.PlayerSkillPanelView.ScrollRect.VerticalPosition = 0;
        }),
        new("hud.currencies-shop", PlayerState.Late, stage => ShowCurrencies(stage, TopCurrencyViewShowType.Shop)),
        new("hud.currencies-charm", PlayerState.Late, stage => ShowCurrencies(stage, TopCurrencyViewShowType.Charm)),
    ];

    private static void Fight(Stage stage, float seconds)
    {
        stage.Player.UpdateGameAction(GameActionType.WaveActive);
        stage.Play(seconds);
    }

    private static void Enter(Stage stage, int mapId)
    {
        stage.Player.SelectMap(mapId);
        stage.Views.MapView.UpdateMapImage();
        stage.Views.MainMenuView.EnterTowerSetupMode();
        stage.Play(0.3f);
    }

    private static void OpenSkills(Stage stage)
    {
        // Writes the flag both ways: a late player gets every skill, any other state only those
        // with an unlock wave below 10, so wave 9 is open and wave 10 is locked even if it was
        // unlocked before.
        foreach (var skill in stage.Player.UserPlayerSkillList)
            skill.IsUnlocked = stage.State == PlayerState.Late || skill.PlayerSkill.UnlockWave < 10;
        stage.Game.Tap(stage.Views.MainMenuView.OpenMenuButton);
    }

    private static void ShowCurrencies(Stage stage, TopCurrencyViewShowType type)
    {
        OpenSkills(stage);
        stage.Views.TopCurrencyView.SetShowType(type);
    }

    private static void Busy(Stage stage)
    {
        var (hud, spells) = (stage.Views.HUDView, stage.Views.MainMenuView.SkillButtonList);
        (hud.DamageBuff.Amount, hud.DamageBuff.RemainWave) = (0.3f, 5);
        (hud.EarnCoinBuff.Amount, hud.EarnCoinBuff.RemainWave) = (1, 5);
        // The unlock comes before the fight because one of these skills is activated and another
        // tapped below; the list needs at least two buttons.
        spells.ForEach(spell => spell.UserPlayerSkill.IsUnlocked = true);
        Fight(stage, 1);
        stage.Player.ActivatePlayerSkill(spells[1].UserPlayerSkill);
        stage.Play(6);
        stage.Tap(spells[0].SkillButton);
        // Inactive offers are included in the search, as a hidden button would otherwise not be
        // found and so never shown.
        foreach (var offer in hud.VerticalButtonContainer.FindAll<OfferButton>(includeInactive: true))
        {
            offer.SetShown(true);
            // 23 × 60 + 59 is 1,439 minutes, and times 60 gives 86,340 seconds, or 23 hours 59
            // minutes.
            offer.RemainTimeText.Text = Converters.UnitTimerText(((23 * 60) + 59) * 60, true, 2);
        }

        hud.ImageCoinPackNew.Active = hud.BtnEvent.Active = hud.PvpButton.Active = true;
        stage.Player.UserData.OfflineCoin = 1200;
        // 2 × 24 + 4 is 52 hours, or 187,200 seconds. The league text below gets 5 hours 12
        // minutes, or 18,720 seconds.
        hud.EventRemainTimeText.Text = Converters.UnitTimerText(((2 * 24) + 4) * 3600, true, 2);
        hud.PvpRemainTimeText.Text = Converters.UnitTimerText(((5 * 60) + 12) * 60, true, 2);
    }
}
