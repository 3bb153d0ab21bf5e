/*
 * Checks the enemy codex and its detail panel with a new player, who has met no enemy at the
 * start. Tests unlock records through the player service and then open the codex from the menu, or
 * show the detail panel directly when the cards do not matter. The last test inspects the cards
 * before the codex has been shown at all.
 */
namespace Velgrith.Game.Tests;

public sealed class EnemyCodexTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.New);

    private EnemyCollectionPanelView Codex => game.Views.EnemyCollectionPanelView;

    private EnemyDetailPanelView Detail => game.Views.EnemyDetailPanelView;

    private IEnumerable<UserEnemy> Records => game.Player.UserEnemyDict.Values;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerSeesEveryEnemyLockedAndMeetingOneMarksItNewUntilItsPageOpens()
    {
        Open();
        var cards = Cards.ToList();
        Assert.All(cards, card => Assert.True(card is { LockedIcon.Active: true, EnemyButton.Active: false }));
        Assert.Equal($"0/{Codex.CommonEnemyList.Count}", Codex.CommonUnlockText.Text);

        var card = Codex.CommonEnemyList[0];
        game.Player.UnlockUserEnemy(card.UserEnemy);
        // The unlock is made on the player's record and not on the card, so the codex is opened
        // again before the card is checked.
        Open();
        Assert.True(card is { NewIcon.Active: true, EnemyButton.Active: true, LockedIcon.Active: false });
        var tile = Assert.IsType<RarityTile>(card.NewIcon.Parent);
        Assert.Same(card.NewIcon, tile.Children[^1]);
        game.Tap(card);
        Assert.True(Detail.IsShowing);
        Assert.False(card.NewIcon.Active);
        // With a single enemy met there is nothing to step to, so both arrows are hidden.
        Assert.False(Detail.PrevButton.Active || Detail.NextButton.Active);
    }

    [Fact]
    public void TheTotalLeavesOutTheTinkinsAndSteppingWrapsPastTheLastMetEnemy()
    {
        var tinkin = Records.First(record => record.Enemy.DisplayType == EnemyDisplayType.Tinkins);
        // The smallest pair wins, by order first and then by id: (1, 7) comes before (1, 9), and
        // both come before (2, 3).
        var first = Records.Where(record => record.Enemy.DisplayType == EnemyDisplayType.Common).MinBy(record => (record.Enemy.Order, record.EnemyId))!;
        game.Player.UnlockUserEnemy(tinkin);
        game.Player.UnlockUserEnemy(first);
        Open();
        // The ultra list, where the tinkin is counted, is left out of this total. Two enemies are
        // met, yet the total shows 1 and the ultra count shows the other.
        var counted = Codex.CommonEnemyList.Count + Codex.HeroEnemyList.Count + Codex.SpecialEnemyList.Count;
        Assert.Equal($"Unlocked 1/{counted}", Codex.UnlockText.Text);
        Assert.Equal($"1/{Codex.UltraEnemyList.Count}", Codex.UltraUnlockText.Text);

        game.Views.EnemyDetailPanelView.Show();
        Detail.Init(tinkin);
        Assert.True(Detail.NextButton.Active);
        // The tinkin is the last of the two enemies met, so the next step has to wrap round to the
        // common one.
        Detail.OnNextButtonClick();
        Assert.Same(first, Detail.UserEnemy);
    }

    [Fact]
    public void ACaptainStandsSmallerThanAFootman()
    {
        var captain = Records.First(record => record.Enemy.EnemyType == EnemyType.Hero);
        var footman = Records.First(record => record.Enemy.EnemyType == EnemyType.Small);
        game.Views.EnemyDetailPanelView.Show();
        Detail.Init(captain);
        Assert.Equal(new Vector2(0.8f), Detail.EnemyAnimator.LocalScale);
        // The same panel is used again after the captain, so the footman is at full size only if
        // Init sets the scale back from 0.8.
        Detail.Init(footman);
        Assert.Equal(Vector2.One, Detail.EnemyAnimator.LocalScale);
    }

    // A player looks at the menu for a while before he taps its enemy button; the codex's first frame then finds its
    // portraits painted, each once, by the workers that the menu's frames set going.
    [Fact]
    public void TheMenuBuildsTheCodexUnseenAndHasItsPortraitsPaintedBeforeTheEnemyButtonIsTapped()
    {
        game.Views.MainMenuView.OnOpenMenuButtonClick();
        game.Run(0.5f);
        var cards = Cards.ToList();
        Assert.False(Codex.IsShowing);
        // Enemies marked NoDisplay get no card, so they are left out of the expected number.
        Assert.Equal(Records.Count(record => record.Enemy.DisplayType != EnemyDisplayType.NoDisplay), cards.Count);

        var paintings = new PaintCounter();
        // Sprites are replaced once the cards exist and before the next frame is drawn; the codex
        // then has to keep them when it opens, or nothing would be counted.
        foreach (var card in cards)
            card.EnemyIcon.Sprite = paintings.Counting(card.EnemyIcon.Sprite!);
        paintings.DrawAndLetWorkersPaint();

        game.Views.ToggleShow(Codex);
        paintings.DrawAndFindAllPainted();
    }

    /// <summary>
    /// Joins the four lists anew at each enumeration; a test that needs the same cards throughout
    /// takes a copy with ToList.
    /// </summary>
    private IEnumerable<EnemyCollectionElementView> Cards =>
        Codex.CommonEnemyList.Concat(Codex.HeroEnemyList).Concat(Codex.SpecialEnemyList).Concat(Codex.UltraEnemyList);

    // With a moment on the menu first, so that the codex is opened as the menu left it built.
    private void Open()
    {
        game.Views.MainMenuView.OnOpenMenuButtonClick();
        game.Run(0.5f);
        game.Views.MainMenuView.OnEnemyButtonClick();
        game.Step();
    }
}
