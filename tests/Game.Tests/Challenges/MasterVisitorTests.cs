/*
 * Checks the two visitors of powerup waves: a bonus man who offers a skill level for a video, and
 * a salesman who offers skills or spirits to choose from. AtMasterWave puts the player on a wave
 * with the wanted powerup and returns the data the panel's Init takes. The tests then answer the
 * offer and read the visitor's action type and whether the wave became active. Clearing
 * NextPlayerSkillUpgrade takes a skill out of the offers, which has to be done before Init.
 */
namespace Velgrith.Game.Tests;

public sealed class MasterVisitorTests : IDisposable
{
    private const float Entrance = 1.6f;

    /// <summary>
    /// xUnit builds a new instance for each test case, so changes to skills and waves never carry
    /// over.
    /// </summary>
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Late);

    private IUserService Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void WithNoMasterSkillLeftToLevelTheBonusManLeavesAndTheWaveStarts()
    {
        var powerups = AtMasterWave(Powerup.VideoBonus);
        foreach (var skill in MasterSkillList)
            skill.NextPlayerSkillUpgrade = null;
        var panel = game.Views.MasterBonusmanPanelView;
        panel.Shown().Init(powerups);
        // Init closes the panel by itself when there is nothing to offer; no button is pressed
        // here.
        Assert.False(panel.IsShowing);
        Assert.Equal((NpcActionType.Leave, GameActionType.WaveActive), (Player.UserBonusman.ActionType, Player.UserData.ActionType));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TakingTheBonusLevelsTheSkillAndTurningItDownDoesNotAndEitherStartsTheWave(bool take, int levels)
    {
        var panel = game.Views.MasterBonusmanPanelView;
        panel.Shown().Init(AtMasterWave(Powerup.VideoBonus));
        Player.UserData.NoAds = true;
        // The panel chooses the skill, so the test recognises it by the name shown. Single throws
        // if two master skills share that name.
        var skill = MasterSkillList.Single(each => Player.GetOtherText(OtherTextType.PlayerSkillName, each.PlayerSkillId) == panel.TextBuffName.Text);
        var before = skill.Level;
        // Both buttons are pressed before the entrance has run, and neither may change the level.
        panel.OnBtnWatchVideoClick();
        panel.OnBtnRejectClick();
        Assert.Equal(before, skill.Level);

        game.Run(Entrance);
        if (take)
            panel.OnBtnWatchVideoClick();
        else
            panel.OnBtnRejectClick();
        game.Run(0.5f);
        // Taking the bonus expects the old level plus 1, refusing it plus 0; the panel closes and
        // the wave starts either way.
        Assert.Equal((before + levels, false, GameActionType.WaveActive), (skill.Level, panel.IsShowing, Player.UserData.ActionType));
    }

    [Fact]
    public void ASpiritOfferWithEverySlotTakenBecomesASkillOfferThatCanBeTurnedDown()
    {
        var powerups = AtMasterWave(Powerup.Tower);
        // With no free slot a spirit could not be placed, so the same Tower powerup must turn into
        // a skill offer, which has a refuse button.
        Player.AutoAssignAllTowerSlot();
        var panel = game.Views.SelectBuffOrTowerView;
        panel.Shown().Init(powerups);
        Assert.Equal((true, true, true), (panel.BtnNoThx.Active, panel.LeftElementView.BuffContainer.Active, panel.RightElementView.Active));

        game.Run(Entrance);
        panel.OnBtnNoThanks();
        Assert.Equal(NpcActionType.LeaveSadly, Player.UserSalesman.ActionType);
    }

    [Fact]
    public void ASkillOfferShowsOnlyTheCardsItFillsAndWithNoneTheSalesmanMovesOn()
    {
        var powerups = AtMasterWave(Powerup.Bonus);
        var panel = game.Views.SelectBuffOrTowerView;
        // Only the first master skill can still be levelled, so the left card is filled and the
        // right one hidden.
        foreach (var skill in MasterSkillList.Skip(1))
            skill.NextPlayerSkillUpgrade = null;
        panel.Shown().Init(powerups);
        Assert.Equal((true, false), (panel.LeftElementView.Active, panel.RightElementView.Active));
        panel.Close();

        // Now none is left: Shown opens the panel again and Init must close it and send the
        // salesman off.
        MasterSkillList.First().NextPlayerSkillUpgrade = null;
        panel.Shown().Init(powerups);
        Assert.Equal((false, NpcActionType.Leave, GameActionType.WaveActive),
            (panel.IsShowing, Player.UserSalesman.ActionType, Player.UserData.ActionType));
    }

    [Fact]
    public void ChoosingASpiritClosesTheOfferAndOpensThePlacingOfIt()
    {
        var panel = game.Views.SelectBuffOrTowerView;
        panel.Shown().Init(AtMasterWave(Powerup.Tower));
        // A spirit offer has no refuse button, unlike the skill offer that replaces it when the
        // slots are full.
        Assert.False(panel.BtnNoThx.Active);
        game.Run(Entrance);
        panel.LeftElementView.OnBtnChooseClick();
        game.Run(0.5f);
        Assert.Equal((false, MenuType.Edit, GameActionType.WaveActive),
            (panel.IsShowing, game.Views.MainMenuView.CurrentMenuType, Player.UserData.ActionType));
    }

    /// <summary>
    /// An attack amount of 0.15 is shown as 15%, but 0 as a plain 0; coin drop amounts stay plain
    /// numbers, 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(PlayerSkillId.MasterTowerAttackBuff, 0, 0.15f, "0", "15%")]
    [InlineData(PlayerSkillId.MasterCoinDrop, 2, 3, "2", "3")]
    public void AMasterSkillShowsItsValueNowAndAfterALevel(int id, int level, float next, string nowText, string nextText)
    {
        var skill = Player.GetUserPlayerSkill(id)!;
        skill.Level = level;
        skill.CurrentPlayerSkillUpgrade = new PlayerSkillUpgrade { Amount = level };
        skill.NextPlayerSkillUpgrade = new PlayerSkillUpgrade { Amount = next };
        Assert.Equal((nowText, nextText), MasterSkills.Of(skill, []));
    }

    /// <summary>
    /// Picks the master skills by id range, both ends included. The query runs anew at each use, so
    /// it reflects the player's current list.
    /// </summary>
    private IEnumerable<UserPlayerSkill> MasterSkillList =>
        Player.UserPlayerSkillList.Where(skill => skill.PlayerSkillId is >= PlayerSkillId.MasterAOEDamage and <= PlayerSkillId.MasterObstacleRestore);

    /// <summary>
    /// First throws if no wave has this kind of powerup, so a missing row fails the test at once.
    /// </summary>
    private WavePowerups AtMasterWave(string kind)
    {
        var wave = WavePowerupsDao.GetAll().First(row => row.Powerup == kind);
        Player.SelectMap(wave.MapId);
        Player.UserData.CurrentWave = wave.Wave;
        return Player.GetWavePowerups(wave.MapId, wave.Wave)!;
    }
}
