namespace Velgrith.Game.Tests;

public sealed class FinisherTests : EnemyFixture
{
    private const int PrismGolem = 58;
    private const float Entrance = 1.8f;

    private ChooseSkillPanelView Reels => Game.Views.ChooseSkillPanelView;

    [Fact]
    public void The_reels_take_no_stop_until_they_are_in_and_no_fourth_one_after()
    {
        var landed = new List<List<int>>();
        Reels.Shown().Init(ElementType.Ice, landed.Add);
        Reels.BtnChooseSkillClick();
        Game.Run(Entrance);
        for (var press = 0; press < 4; press++)
            Reels.BtnChooseSkillClick();
        Game.RunUntil(() => landed.Count > 0);

        var expected = new[] { Reels.SkillSlotElementViewLeft, Reels.SkillSlotElementViewMiddle, Reels.SkillSlotElementViewRight }
            .Select(reel => reel.PlayerSkillId).Where(id => id > 0);
        Assert.Equal(expected, Assert.Single(landed));
        Assert.False(Reels.IsShowing);
    }

    [Fact]
    public void With_auto_play_the_reels_stop_by_themselves_half_a_second_apart()
    {
        Run.EnableAuto = true;
        var landed = new List<List<int>>();
        Reels.Shown().Init(ElementType.Fire, landed.Add);
        Assert.False(Reels.BtnChooseSkill.Active);
        Game.Run(Entrance + 1.6f);
        Assert.Empty(landed);
        Game.Run(2.5f);
        Assert.NotEmpty(Assert.Single(landed));
    }

    [Fact]
    public void The_left_reel_always_lands_on_a_spell_and_a_strong_one_turns_its_frame_green()
    {
        var reel = Reels.SkillSlotElementViewLeft;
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
            var isStrong = Element.GetElementAttRatio(reel.Element, ElementType.Ice, false) > 1;
            Assert.Equal(isStrong ? SkillSlotElementView.PositiveFrameBg : SkillSlotElementView.OrgFrameBg, reel.ImageFrame.Sprite!.Name);
        }
    }

    [Fact]
    public void Each_boss_finds_the_banner_and_the_reels_where_they_rest()
    {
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
    public void A_close_up_lasts_the_same_whatever_the_speed_and_closes_before_it_calls_back(
        ElementEffectPanelView.PlayIndex side, float timeScale)
    {
        var panel = Game.Views.ElementEffectPanelView;
        var wasShowing = true;
        panel.Shown().Init(side, () => wasShowing = panel.IsShowing);
        Clock.TimeScale = timeScale;
        Game.Run(0.5f);
        Assert.Equal((side == ElementEffectPanelView.PlayIndex.Player, side == ElementEffectPanelView.PlayIndex.Enemy),
            (panel.PlayerEffectContainer.Active, panel.EnemyEffectContainer.Active));
        Game.Run(1.2f);
        Assert.False(wasShowing);
        Assert.False(panel.PlayerSkillCastAtlas.IsSpriteLoaded || panel.EnemySkillCastAtlas.IsSpriteLoaded);
    }

    [Fact]
    public void A_close_up_started_over_another_runs_its_whole_length()
    {
        var panel = Game.Views.ElementEffectPanelView;
        var ends = 0;
        panel.Shown().Init(ElementEffectPanelView.PlayIndex.Player, () => ends++);
        Game.Run(1);
        panel.Shown().Init(ElementEffectPanelView.PlayIndex.Enemy, () => ends++);
        Game.Run(1);
        Assert.Equal((true, 0), (panel.IsShowing, ends));
        Game.Run(0.7f);
        Assert.Equal((false, 1), (panel.IsShowing, ends));
    }

    [Fact]
    public void The_finisher_throws_the_landed_spells_at_the_boss_and_brings_it_down()
    {
        StartQuietWave();
        var golem = (ElementBossEnemyView)Stand(PrismGolem);
        golem.Element = ElementType.Ice;
        Hit(golem, 1e9);
        Run.TotalDamage = 1e7;
        Map.ElementBossMeetEnd(golem);
        Game.Run(Entrance);
        for (var press = 0; press < 3; press++)
            Reels.BtnChooseSkillClick();
        Game.RunUntil(() => Game.Views.IsShowing<SkillDamagePanelView>());
        var damage = Game.Views.SkillDamagePanelView;
        Assert.Equal(1e7, Run.TempTotalDamage);

        Game.RunUntil(() => !damage.IsShowing, 30);
        Assert.True(golem.IsDead);
        Assert.True(Run.TotalDamage > 1e7);
        Assert.Equal(Converters.ShortDamageNumber(Run.TotalDamage), damage.TextDamageValue.Text);
    }
}
