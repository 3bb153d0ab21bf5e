namespace Velgrith.Workshop;

/// <summary>
/// A player of a few weeks sets sail for the first time: from the hub's adventure card he watches the voyage's intro, pays
/// to mend the ship, and meets his first cat; he looks over the pirate crew, plays the chart's first level to its end, and
/// rescues the cat caged behind it. Each step pays or costs once, and he leaves each screen by its own way out.
/// </summary>
internal sealed class PiratesScenario : IScenario
{
    private const float MostRunMinutes = 30;
    private const float RevealSeconds = 3;
    private const int MostTries = 4;

    public string Name => "pirates";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        FarAlong.Start(game, NeverSailed);

        var intro = Intro(player);
        var crew = Crew(player);
        if (!PlayLevel(player, 1))
            throw new PlayStall("The first pirate level was lost.");
        var cat = Rescue(player);
        player.Leave(game.Views.PirateMapPanelView, "the sea chart", () => game.Views.PirateMapPanelView.BtnClose);
        player.CloseAll();
        return $"{intro}; {crew}; the first level won; {cat}";
    }

    /// <summary>Every map is open to him, but he has played none of the voyage.</summary>
    private static void NeverSailed(IUserService user)
    {
        foreach (var voyage in user.UserMapList.Where(map => map.Map?.MapType == MapType.Pirate))
        {
            (voyage.CompleteCount, voyage.Played, voyage.Rewarded, voyage.WaveRecord) = (0, false, false, 0);
            UserMapDao.Save(voyage);
            for (var wave = 1; user.GetUserWave(voyage.MapId, wave) is { } played; wave++)
            {
                played.CompleteCount = 0;
                UserWaveDao.Save(played);
            }
        }
    }

    /// <summary>The intro plays once: a film, the crew boarding, the offer to mend the ship, and the first cat.</summary>
    private static string Intro(ScriptedPlayer player)
    {
        var game = player.Game;
        var views = game.Views;
        var hub = player.Open(views.SelectMap2PanelView, "the hub", () => views.HUDView.CurrentWaveButton);
        var chart = player.Open(views.PirateMapPanelView, "the sea chart",
            () => hub.AdvTag.FindAll<Button>().FirstOrDefault(), () => hub.PirateElementView.FindAll<Button>().FirstOrDefault());
        var coins = game.Player.UserData.UserCoin;
        var price = (long)game.Player.GetGeneralConfig(GeneralConfigKey.FixBoatCost);
        var fix = player.Open(views.FixTheShipPanelView, "the offer to mend the ship", () => chart.IntroView?.FixShipBtn);
        player.Leave(fix, "the offer to mend the ship", () => fix.ConfirmButton);
        ScriptedPlayer.Expect(game.Player.UserData.UserCoin == coins - price,
            $"Mending the ship took {coins - game.Player.UserData.UserCoin} coins, not its price of {price}.");

        var firstCat = (int)game.Player.GetGeneralConfig(GeneralConfigKey.FirstCatGain);
        var gain = views.GainPiratePanelView;
        player.PlayUntil(() => gain.IsShowing, "the first cat after the ship is mended", mostGameMinutes: 2);
        var name = game.Player.GetTowerText(TowerTextType.Name, firstCat);
        ScriptedPlayer.Expect(gain.TowerNameText.Text == name
            && game.Player.GetUserTowerGroupByTowerId(firstCat)?.IsOwned == true,
            $"The first cat's panel shows \"{gain.TowerNameText.Text}\", not {name} who joined the crew.");
        player.Leave(gain, "the first cat", () => ScriptedPlayer.ButtonSaying(gain, "GainPirateAhoyText")
            ?? ScriptedPlayer.GreenOf(gain));
        // The chart is unveiled from the harbour up before its buttons come.
        game.Run(RevealSeconds);
        ScriptedPlayer.Expect(chart.BtnCollection.IsLive, "After the intro the chart shows no crew button.");
        return $"the ship mended for {price} coins, {name} the first cat";
    }

    private static string Crew(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        var crew = player.Open(views.PirateCollectionPanelView, "the pirate crew", () => views.PirateMapPanelView.BtnCollection);
        var pirates = player.Game.Player.UserTowerGroupDictionary.Values
            .Where(line => line.Rarity == TowerRarity.Pirate).ToList();
        var shown = crew.DisplayTowerList.Where(card => card.IsLive).Select(card => card.UserTowerGroup).ToList();
        ScriptedPlayer.Expect(pirates.TrueForAll(shown.Contains),
            $"The crew shows {shown.Count} cards, not every one of the {pirates.Count} pirates.");
        player.Leave(crew, "the pirate crew");

        // The pirate event's spirits follow the crew.
        return $"a crew of {pirates.Count(line => line.IsOwned)} among {shown.Count} cards";
    }

    /// <summary>He taps the level, plays it, and comes back to the chart from its end.</summary>
    /// <returns>Whether he won it.</returns>
    private static bool PlayLevel(ScriptedPlayer player, int order)
    {
        var game = player.Game;
        var views = game.Views;
        var chart = views.PirateMapPanelView;
        var level = chart.SectionList.SelectMany(section => section.LevelBtnList)
            .First(button => button.UserMap?.Map.Order == order);
        player.TapWhenShown(() => level.FindAll<Button>().FirstOrDefault(), $"the chart's level {order}");

        player.Open(views.MapView, $"pirate level {order}", () => chart.PlayButton);
        ScriptedPlayer.Expect(game.Player.CurrentMapType == MapType.Pirate && game.Player.UserData.CurrentMapId == level.MapId,
            $"The play button did not lead to the chart's level {order}.");
        player.PlayUntil(() => views.IsShowing<FinishPirateMapPanelView>() || views.IsShowing<LosePirateWavePanelView>(),
            $"the end of pirate level {order}", MostRunMinutes);
        var won = views.IsShowing<FinishPirateMapPanelView>();
        BasePanelView end = won ? views.FinishPirateMapPanelView : views.LosePirateWavePanelView;

        // The finished level sails on to the chart, which opens over it; a lost one goes back to the chart.
        player.TapWhenShown(() => ScriptedPlayer.GreenOf(end), $"the way back to the chart from level {order}");
        ScriptedPlayer.Expect(views.TopPanel == chart, $"The end of level {order} did not lead back to the sea chart.");
        return won;
    }

    /// <summary>
    /// The cat caged beside the second level asks for that level to be won first; he plays it, again if he has lost it,
    /// and then sets the cat free.
    /// </summary>
    private static string Rescue(ScriptedPlayer player)
    {
        var game = player.Game;
        var views = game.Views;
        var chart = views.PirateMapPanelView;
        var first = chart.SectionList.SelectMany(section => section.CatBtnList).FirstOrDefault(button => button.IsLive)
            ?? throw new PlayStall("The chart shows no caged cat.");
        Func<Widget?> cage = () => first;
        var ask = player.Open(views.SaveTheCatPanelView, "a caged cat", cage);
        player.TapWhenShown(() => ask.ConfirmButton, "the cage's rescue");
        var refusal = views.LockedNoticePanelView;
        ScriptedPlayer.Expect(refusal.IsShowing && refusal.FindAll<KeyedLabel>().Any(label => label.Text.Contains('2')),
            "The cage beside the second level opened before that level was won.");
        player.Leave(refusal, "the cage's answer", () => ScriptedPlayer.GreenOf(refusal));

        var tries = 1;
        for (; !PlayLevel(player, 2); tries++)
        {
            if (tries == MostTries)
                throw new PlayStall($"The second pirate level was lost {tries} times.");
        }

        ask = player.Open(views.SaveTheCatPanelView, "the cage again", cage);
        var gain = views.GainPiratePanelView;
        player.TapWhenShown(() => ask.ConfirmButton, "the cage's rescue");
        ScriptedPlayer.Expect(gain.IsShowing, "The cage did not open once the second level was won.");
        var name = gain.TowerNameText.Text;
        player.Leave(gain, "the rescued cat", () => ScriptedPlayer.ButtonSaying(gain, "GainPirateAhoyText"));
        ScriptedPlayer.Expect(!first.IsLive, "The cage stayed on the chart after its cat was set free.");
        return $"the second level won in {tries} tries, and {name} rescued from its cage";
    }
}
