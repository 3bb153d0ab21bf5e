/*
 * Plays buff icons from a small hand-written figure to check when animators change clips, call
 * back and switch themselves off. `WithIcons` writes the figure into the empty game's folder,
 * binds it to an animator and adds that to the scene, where running the game advances it. The buff
 * tests then add and remove buffs and sample the current clip through `NextPasses`.
 */
using KRV.Views;

namespace Velgrith.Game.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// The clip names must match those the animators ask for, or the buffs have nothing to play.
    /// </summary>
    private const string Icons = """
        <svg id="icons"><circle r="8"/><clips>
        clip BuffNone AttackBuffLoop WarmthBuffLoop SpeedBuffLoop SpeedBuffStart SpeedBuffEnd 1
        </clips></svg>
        """;

    private readonly HeadlessGame game = HeadlessGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AOneShotCallsBackOnceAndALoopWhenItIsReplaced()
    {
        var animator = WithIcons(new SkeletonAnimator());
        var calls = new List<string>();
        animator.PlayAnimation("SpeedBuffStart", loop: false, () => calls.Add("once"));
        game.Run(3);
        animator.PlayAnimation("SpeedBuffLoop", loop: true, () => calls.Add("loop"));
        game.Run(3);
        // Three seconds of looping bring no callback; only the one-shot has reported.
        Assert.Equal(["once"], calls);

        animator.PlayAnimation("AttackBuffLoop", loop: true, () => calls.Add("stopped"));
        // No frame runs in between, so replacing a loop must call back inside `PlayAnimation`
        // itself.
        Assert.Equal(["once", "loop"], calls);
        animator.StopAnimation();
        Assert.Equal(["once", "loop", "stopped"], calls);
    }

    [Fact]
    public void ATowersBuffsTakeTurnsUntilTheLastIsGone()
    {
        var buffs = WithIcons(new TowerBuffAnimator());
        buffs.Init();
        buffs.CheckAddBuff(TowerBuffType.Speed);
        buffs.CheckAddBuff(TowerBuffType.Warmth);
        // Speed was added first, yet one pass later it is already Warmth's turn.
        Assert.Equal(["WarmthBuffLoop", "SpeedBuffLoop"], NextPasses(buffs, 2));

        buffs.CheckRemoveBuff(TowerBuffType.Speed);
        Assert.Equal(["WarmthBuffLoop", "WarmthBuffLoop"], NextPasses(buffs, 2));
        buffs.CheckRemoveBuff(TowerBuffType.Warmth);
        game.Run(1.1f);
        Assert.False(buffs.Active);
    }

    [Fact]
    public void AReusedEnemyShowsItsOwnBuffFromStartToEnd()
    {
        var buffs = WithIcons(new EnemyBuffAnimator());
        // Stands for the buff of an earlier enemy. `Init` must forget it, so that the same buff
        // added again begins with its start clip.
        buffs.CheckAddBuff(EnemyBuffType.Speed);
        buffs.Init();
        buffs.CheckAddBuff(EnemyBuffType.Speed);
        Assert.Equal("SpeedBuffStart", buffs.CurrentAnimation);
        Assert.Equal(["SpeedBuffLoop", "SpeedBuffLoop"], NextPasses(buffs, 2));

        buffs.CheckRemoveBuff(EnemyBuffType.Speed);
        // Removal switches to the end clip at once, and the icon goes inactive only when that is
        // over.
        Assert.Equal("SpeedBuffEnd", buffs.CurrentAnimation);
        game.Run(1.1f);
        Assert.False(buffs.Active);
    }

    /// <summary>
    /// Runs the game a little longer than one pass before each sample. The collection expression
    /// draws the items in order, so the side effects happen exactly `count` times.
    /// </summary>
    private string[] NextPasses(SkeletonAnimator animator, int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        game.Run(1.05f);
        return animator.CurrentAnimation;
    })];

    /// <summary>
    /// Both files must be on disk before the library looks for the figure, and the animator is
    /// bound before it enters the scene.
    /// </summary>
    private T WithIcons<T>(T animator) where T : SkeletonAnimator
    {
        Write("art/effects", "icons.svg", Icons);
        Write("rigs", "common.rig", "rig common");
        animator.InitByObj(new FigureLibrary(game.Folder).Find("icons"));
        return Scene.Root.Add(animator);
    }

    private void Write(string folder, string file, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(game.Folder, folder)).FullName, file), text);
}
