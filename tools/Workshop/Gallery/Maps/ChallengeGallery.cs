namespace Velgrith.Workshop;

/// <summary>The panels around the challenges: the choice of difficulty, the sweep, and what a shortage says.</summary>
internal sealed class ChallengeGallery : IGallerySection
{
    private const int ShrineGroup = 20;
    private const int GardenGroup = 21;
    private const int PalaceMap = 14;
    private const int StairGroup = 29;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("maps.choose-difficulty", PlayerState.Late, stage => Choose(stage, ShrineGroup)),
        new("maps.choose-difficulty-locked", PlayerState.Middle, stage =>
        {
            Choose(stage, ShrineGroup).OnBtnRight();
            stage.Player.GetKeyStoreProduct(KeyType.PowerKey)!.Purchased = true;
            stage.Views.ChallengeChooseDifficultPanelView.UpdateKeyText();
        }),
        new("maps.no-key", PlayerState.Middle, stage => stage.Show(stage.Views.NotEnoughKeyPanelView).Init(KeyType.IceKey)),
        new("maps.no-stones", PlayerState.Late, stage => stage.Show(stage.Views.NotEnoughEvoPanelView).Init(CurrencyType.EvoGemFire)),
        new("maps.no-stones-locked", PlayerState.New, stage =>
            stage.Show(stage.Views.NotEnoughEvoPanelView).Init(CurrencyType.PowerStone2)),
        new("maps.out-of-energy", PlayerState.Middle, stage => stage.Show(stage.Views.OutOfEnergyPanelView).Init()),
        new("maps.sweep-first", PlayerState.Late, stage => Sweep(stage, 0)),
        new("maps.sweep", PlayerState.Late, stage => Sweep(stage, 12)),
        new("maps.sweep-every-level", PlayerState.Late, stage => Sweep(stage, stage.Player.GetMapLevelGroup(PalaceMap).MaxLevel)),
        new("maps.sweep-confirm", PlayerState.Late, stage =>
        {
            stage.Player.GetUserMap(PalaceMap)!.PlayedLevel = 12;
            OpenHub(stage);
            stage.Show(stage.Views.SweepChallengeConfirmPanelView).Init(PalaceMap);
        }),
        new("maps.sweep-result", PlayerState.Late, stage => stage.Show(stage.Views.SweepResultPanelView).Init(new WaveRewardResult
        {
            GainCoin = 125_000, GainGem = 40, GainOrb = 15, GainEvoGemIce = 12, GainCharm = stage.Player.UserCharmDictionary.Values.First(),
        }, null)),
        new("maps.sweep-result-plenty", PlayerState.Late, stage => stage.Show(stage.Views.SweepResultPanelView).Init(new WaveRewardResult
        {
            GainCoin = 9, GainGem = 8, GainOrb = 7, GainPowerStone = 6, GainEvoGem = 5, GainPowerStone2 = 4, GainMythicalStone = 3,
            GainArmorCoin = 2,
        }, null)),
        new("maps.adventure-cards", PlayerState.Middle, stage => Cards(stage, ShrineGroup, GardenGroup, StairGroup)),
        new("maps.adventure-cards-late", PlayerState.Late, stage =>
        {
            var shrine = stage.Player.GetUserMap(stage.Player.GetMapGroup(ShrineGroup)!.HardMapId)!;
            (shrine.Played, shrine.ShowUnlockedAnimation) = (false, true);
            Cards(stage, ShrineGroup, GardenGroup, StairGroup);
        }),
    ];

    private static SelectMap2PanelView OpenHub(Stage stage)
    {
        var hub = stage.Show(stage.Views.SelectMap2PanelView);
        hub.Init(false);
        hub.ChangeTag(TagMap.Adv);
        return hub;
    }

    private static ChallengeChooseDifficultPanelView Choose(Stage stage, int groupId)
    {
        OpenHub(stage);
        var chooser = stage.Show(stage.Views.ChallengeChooseDifficultPanelView);
        chooser.Init(stage.Player.GetMapGroup(groupId)!, null);
        return chooser;
    }

    private static void Sweep(Stage stage, int playedLevel)
    {
        stage.Player.GetUserMap(PalaceMap)!.PlayedLevel = playedLevel;
        OpenHub(stage);
        stage.Show(stage.Views.SweepChallengePanelView).Init(PalaceMap, null);
    }

    private static void Cards(Stage stage, params int[] groupIds)
    {
        stage.Views.SelectMapAtlas.Init();
        var column = Column(Metrics.Gap);
        foreach (var groupId in groupIds)
        {
            var group = stage.Player.GetMapGroup(groupId)!;
            var card = group.MapType == MapType.MasterChallenge ? new SelectMap2AdvMasterElementView() : new SelectMap2AdvElementView();
            column.Add(card);
            card.Init(group, null);
            card.DoUnlockAnimation();
        }

        stage.ShowAlone(Stack(new Image("kit_night").Fit(ImageFit.Cover).Bleed(), ScrollList(column).Padding(Metrics.Gap, 24)).Fill());
    }
}
