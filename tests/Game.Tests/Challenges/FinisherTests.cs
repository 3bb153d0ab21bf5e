/*
 * Drives the finishing move against a boss on a headless game: three spell reels stopped by one
 * button, a close-up panel for either side, and the panel that shows the total damage. Each test
 * opens a panel with Shown().Init and a callback, moves game time with Run or RunUntil, then
 * checks what the callback captured and what the views show. Stops count only once the entrance
 * has played, so tests that press by hand run that time first.
 */
namespace Velgrith.Game.Tests;

public sealed class FinisherTests : EnemyFixture
{
    private const int PrismGolem = 58;
    /// <summary>
    /// Seconds run before the first press that should count; pressing earlier finds the reels still
    /// coming in.
    /// </summary>
    private const float Entrance = 1.8f;

    private ChooseSkillPanelView Reels => Game.Views.ChooseSkillPanelView;

    [Fact]
    public void TheReelsTakeNoStopUntilTheyAreInAndNoFourthOneAfter()
    {
        // One inner list is added per report, so the outer count shows how often the reels called
        // back.
        var landed = new List<List<int>>();
        Reels.Shown().Init(ElementType.Ice, landed.Add);
        Reels.BtnChooseSkillClick();
        Game.Run(Entrance);
        // Four presses for three reels: the last finds nothing left to stop and must not cause a
        // second report.
        for (var press = 0; press < 4; press++)
            Reels.BtnChooseSkillClick();
        Game.RunUntil(() => landed.Count > 0);

        // The landing varies, so the expectation is read from the reels themselves, left to right.
        // A blank reel has id 0 and is dropped: ids 5, 0, 7 would give a report of 5, 7.
        var expected = new[] { Reels.SkillSlotElementViewLeft, Reels.SkillSlotElementViewMiddle, Reels.SkillSlotElementViewRight }
            .Select(reel => reel.PlayerSkillId).Where(id => id > 0);
        Assert.Equal(expected, Assert.Single(landed));
        Assert.False(Reels.IsShowing);
    }

    [Fact]
    public void WithAutoPlayTheReelsStopByThemselvesHalfASecondApart()
    {
        Run.EnableAuto = true;
        var landed = new List<List<int>>();
        Reels.Shown().Init(ElementType.Fire, landed.Add);
        Assert.False(Reels.BtnChooseSkill.Active);
        // No report may exist after 1.8 + 1.6 = 3.4 seconds; by 3.4 + 2.5 = 5.9 seconds exactly
        // one must have come, without a press.
        Game.Run(Entrance + 1.6f);
        Assert.Empty(landed);
        Game.Run(2.5f);
        Assert.NotEmpty(Assert.Single(landed));
    }

    [Fact]
    public void TheLeftReelAlwaysLandsOnASpellAndAStrongOneTurnsItsFrameGreen()
    {
        var reel = Reels.SkillSlotElementViewLeft;
        // One spin shows only one outcome, so the rule is checked over twelve.
        for (var spin = 0; spin < 12; spin++)
        {
            reel.Init(ElementType.Ice, Game.Views.DynamicAtlas, ignoreNil: true);
            Game.Run(0.3f);
            var done = false;
            reel.Stop(() => done = true);
            Game.RunUntil(() => done);
            Assert.NotEqual(0, reel.PlayerSkillId);
            Assert.Equal(reel.ImageSkillIcon2.Sprite!.Name, reel.PlayerSkillId switch
            {
                PlayerSkillId.AOEDamage => SkillSlotElementView.SlotFire,
                PlayerSkillId.AOEFreeze => SkillSlotElementView.SlotIce,
                _ => SkillSlotElementView.SlotThunder,
            });
            // Only a ratio above 1 turns the frame; an even match of exactly 1 keeps the ordinary
            // one.
            var isStrong = Element.GetElementAttRatio(reel.Element, ElementType.Ice, false) > 1;
            Assert.Equal(isStrong ? SkillSlotElementView.PositiveFrameBg : SkillSlotElementView.OrgFrameBg, reel.ImageFrame.Sprite!.Name);
        }
    }

    [Fact]
    public void EachBossFindsTheBannerAndTheReelsWhereTheyRest()
    {
        // Read before the first opening, so a position left shifted by any of the three rounds
        // shows up as a difference.
        var rest = (Reels.ImageFinishHimBg.LocalPosition, Reels.ImageSlotBg.LocalPosition);
        for (var boss = 0; boss < 3; boss++)
        {
            var done = false;
            Reels.Shown().Init(ElementType.Ice, _ => done = true);
            Game.Run(Entrance);
            Assert.Equal(rest, (Reels.ImageFinishHimBg.LocalPosition, Reels.ImageSlotBg.LocalPosition));
            for (var press = 0; press < 3; press++)
                Reels.BtnChooseSkillClick();
            Game.RunUntil(() => done);
        }
    }

    [Theory]
    [InlineData(ElementEffectPanelView.PlayIndex.Player, 1)]
    [InlineData(ElementEffectPanelView.PlayIndex.Enemy, 0)]
    public void ACloseUpLastsTheSameWhateverTheSpeedAndClosesBeforeItCallsBack(
        ElementEffectPanelView.PlayIndex side, float timeScale)
    {
        var panel = Game.Views.ElementEffectPanelView;
        // Starts as true, so the final check fails both when the callback never runs and when it
        // runs with the panel still open.
        var wasShowing = true;
        panel.Shown().Init(side, () => wasShowing = panel.IsShowing);
        // At a scale of 0 a close-up timed on the scaled clock would never end; here both cases
        // must be over after 0.5 + 1.2 = 1.7 seconds.
        Clock.TimeScale = timeScale;
        Game.Run(0.5f);
        Assert.Equal((side == ElementEffectPanelView.PlayIndex.Player, side == ElementEffectPanelView.PlayIndex.Enemy),
            (panel.PlayerEffectContainer.Active, panel.EnemyEffectContainer.Active));
        Game.Run(1.2f);
        Assert.False(wasShowing);
        Assert.False(panel.PlayerSkillCastAtlas.IsSpriteLoaded || panel.EnemySkillCastAtlas.IsSpriteLoaded);
    }

    [Fact]
    public void ACloseUpStartedOverAnotherRunsItsWholeLength()
    {
        var panel = Game.Views.ElementEffectPanelView;
        var ends = 0;
        panel.Shown().Init(ElementEffectPanelView.PlayIndex.Player, () => ends++);
        // The second close-up starts at 1 second. At 2 seconds the first would have run out, yet
        // the panel must still show; at 2.7 it has closed with one callback, so the replaced one
        // never reports.
        Game.Run(1);
        panel.Shown().Init(ElementEffectPanelView.PlayIndex.Enemy, () => ends++);
        Game.Run(1);
        Assert.Equal((true, 0), (panel.IsShowing, ends));
        Game.Run(0.7f);
        Assert.Equal((false, 1), (panel.IsShowing, ends));
    }

    [Fact]
    public void TheFinisherThrowsTheLandedSpellsAtTheBossAndBringsItDown()
    {
        StartQuietWave();
        var golem = (ElementBossEnemyView)Stand(PrismGolem);
        golem.Element = ElementType.Ice;
        Hit(golem, 1e9);
        // Set after the hit, so the finisher starts from exactly 1e7 whatever the hit added to the
        // total.
        Run.TotalDamage = 1e7;
        Map.ElementBossMeetEnd(golem);
        Game.Run(Entrance);
        for (var press = 0; press < 3; press++)
            Reels.BtnChooseSkillClick();
        Game.RunUntil(() => Game.Views.IsShowing<SkillDamagePanelView>());
        var damage = Game.Views.SkillDamagePanelView;
        // The total from before the finisher is kept here, while TotalDamage goes on to grow past
        // it.
        Assert.Equal(1e7, Run.TempTotalDamage);

        Game.RunUntil(() => !damage.IsShowing, 30);
        Assert.True(golem.IsDead);
        Assert.True(Run.TotalDamage > 1e7);
        Assert.Equal(Converters.ShortDamageNumber(Run.TotalDamage), damage.TextDamageValue.Text);
    }
}
