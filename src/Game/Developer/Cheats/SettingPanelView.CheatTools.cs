using System.Collections;
using KRV.Models.DB;

namespace KRV.Views;

// The developer section's tools: the event end panels, the name-list probe, the enemy picture check and the icons.
public partial class SettingPanelView
{
    private const string ProbedWord = "Hello";

    /// <summary>The pictures that the quick buttons wear, by button name.</summary>
    private static readonly Dictionary<string, string> CheatSprites = new()
    {
        ["EarnOrbButton"] = "icon_orb",
        ["EarnPowerStoneButton"] = "icon_power",
        ["EarnGemButton"] = "icon_gem",
        ["EarnMythicalStoneButton"] = "icon_mythical",
        ["UnlockAllButton"] = "icon_tower",
        ["EarnIceStoneButton"] = "icon_icegem",
        ["EarnCoinButton"] = "icon_coin",
        ["EarnEvolutionStoneButton"] = "icon_rainbowgem",
        ["EarnFireStoneButton"] = "icon_firegem",
        ["EarnLightningStoneButton"] = "icon_lightninggem",
    };

    public void OnCheatShowEndEvent()
    {
        Close();
        if (UserService.GetUserEvent(EventId[_eventIndex]) is not { } userEvent)
            return;
        if (userEvent.Event.EventType == EventType.Monster)
            ViewManager.SpEventEndPanelView.Shown().Init(userEvent, () => { });
        else if (userEvent.Event.EventType is EventType.Versus or EventType.Versus12vs3)
            ViewManager.SpEventEndType2PanelView.Shown().Init(userEvent, () => { });
    }

    public void OnCheatCheckName() => Run(OnCheatCheckBanName());

    /// <summary>Shows ten random opponent names, one a frame, then the first blocked word found in the probe word.</summary>
    public IEnumerator OnCheatCheckBanName()
    {
        var connection = ProjectRoot.Current.Database.Connection!;
        var names = connection.Query<PvpFakePlayerNameRow>(
            "SELECT * FROM pvp_fake_player_name WHERE pvp_fake_player_name_id IN "
            + "(SELECT pvp_fake_player_name_id FROM pvp_fake_player_name ORDER BY random() LIMIT 10)");
        foreach (var name in names)
        {
            CheatCheckBanNameText.Text = name.FakePlayerName;
            yield return Wait.EndOfFrame;
        }

        var blocked = connection.Query<PvpBlockNameRow>("SELECT * FROM pvp_block_name WHERE instr(?, bad_word) > 0 LIMIT 1", ProbedWord);
        CheatCheckBanNameText.Text = blocked.Count > 0 ? blocked[0].BadWord : "no key";
    }

    /// <summary>Loads the full picture of every enemy that waits beside a map, to find one that is missing.</summary>
    public void OnCheatCheckAllHeroStandByRawSprite()
    {
        foreach (var enemyId in UserService.CheatAllStandByEnemyId())
        {
            ImageEnemySprite.Sprite = ViewManager.GetEnemyRawSprite(enemyId);
            ImageEnemySprite.SetNativeSize();
        }

        ImageEnemySprite.Sprite = null;
        ViewManager.RemoveAllEnemyRawSprite();
    }

    /// <summary>Puts the picture of what a quick button gives in its corner, once.</summary>
    public void AddCheatBg(Widget button)
    {
        if (!button.IsInside(CheatGrid) && !button.IsInside(CheatContainer))
            return;
        if (GetCheatSpriteName(button.Name) is not { } key || ViewManager.DynamicAtlas.GetSprite(key) is not { } sprite)
            return;
        var image = new Image(sprite) { Name = "Image" }.Size(CheatBadgeSize).Pin(Anchor.TopRight, -14, -14).PassInput();
        button.Add(image);
    }

    public static string? GetCheatSpriteName(string buttonName) => CheatSprites.GetValueOrDefault(buttonName);
}
