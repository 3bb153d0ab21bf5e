/*
 * Checks how assets are loaded and how pooled effects are handed out, taken back and destroyed.
 * Each test starts from an empty game with a fresh `AddressableManager` registered as a singleton
 * and a resolver for the test templates. Loading tests ask the manager directly and step frames by
 * hand to see when the answers come. Pool tests build a `CacheManager` through `NewCache`, or go
 * through an `EffectManager`.
 */
using System.Xml.Linq;
using KRV.Managers;
using KRV.Views;

namespace Velgrith.Game.Tests;

public sealed class AssetCacheTests : IDisposable
{
    /// <summary>
    /// Both keys carry the tower number 9001 that is later given to `ReleaseTower`.
    /// </summary>
    private const string Shot = "Tower9001Attack";
    private const string Lasting = "Tower9001Skill";
    private const string Backdrop = "test_backdrop_read_behind";

    private static readonly TemplateRegistry TestTemplates = new();

    private readonly HeadlessGame game = HeadlessGame.Empty();
    /// <summary>
    /// Field initialisers run in the order written, so the game exists before this is added to the
    /// scene root.
    /// </summary>
    private readonly AddressableManager assets = Scene.Root.Add(new AddressableManager());

    static AssetCacheTests()
    {
        TestTemplates.Add(Shot, () => new Node(), preloadCount: 150);
        TestTemplates.Add(Lasting, () => new LastingEffect());
    }

    public AssetCacheTests()
    {
        SC.RegisterSingleton(assets);
        assets.Init(null);
        Assets.AddResolver(TestTemplates.Find);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void OverlappingLoadsAllAnswerAndAFailureIsNotKept()
    {
        var delivered = new List<Sprite?>();
        assets.GetData<Sprite>("icon_gem", delivered.Add, async: true);
        assets.GetData<Sprite>("icon_gem", delivered.Add, async: true);
        Assert.Empty(delivered);
        game.Step();
        // No frame is stepped after this request, so a sprite already loaded must be delivered
        // within the call, even with `async` set.
        assets.GetData<Sprite>("icon_gem", delivered.Add, async: true);
        Assert.Equal(3, delivered.Count(sprite => sprite?.Name == "icon_gem"));

        bool? loaded = null;
        assets.PreloadObj<Sprite>("no_such_picture", (success, _) => loaded = success);
        // `loaded` starts as null, which fails this check too, so the callback must have run
        // before `PreloadObj` returned.
        Assert.False(loaded);
        // Only the success is kept; a stored failure would show up as a second key.
        Assert.Equal(["icon_gem"], assets.HandleDict.Keys);
    }

    // A backdrop asked for ahead comes on the next frame and is drawn on the one after: its drawing is read meanwhile,
    // once, on a worker, so that its first frame only turns it into pixels.
    [Fact]
    public void ASpriteAskedForAheadIsReadOnAWorkerBeforeItIsDelivered()
    {
        var (reads, reader, gate) = (0, 0, new ManualResetEventSlim());
        var sprite = Sprite.FromSvg(Backdrop, new XElement("svg", new XAttribute("viewBox", "0 0 4 4")), () =>
        {
            // Incremented atomically because the reading may happen on another thread. The thread
            // id is stored before the gate opens, so the test sees it after its wait.
            Interlocked.Increment(ref reads);
            reader = Environment.CurrentManagedThreadId;
            gate.Set();
            return new XElement(SvgMarkup.Namespace + "svg", new XAttribute("viewBox", "0 0 4 4"));
        });
        Assets.AddResolver(key => key == Backdrop ? sprite : null);
        Sprite? delivered = null;
        assets.GetData<Sprite>(Backdrop, shown => delivered = shown, async: true);

        // No frame has been stepped yet, so the reading must have been started by the request
        // itself.
        Assert.True(gate.Wait(TimeSpan.FromSeconds(10)), "the drawing was not read before the sprite came");
        Assert.NotEqual(Environment.CurrentManagedThreadId, reader);
        Assert.Null(delivered);
        game.Step();
        sprite.Prepare();
        // `Prepare` ran on the test's own thread, and the count of 1 shows that it used the
        // drawing already read.
        Assert.Equal((sprite, 1), (delivered, reads));
    }

    [Fact]
    public void EffectsAreReusedInTheOrderOfTheirReturn()
    {
        var cache = NewCache(new PreloadItem(Shot, 0));
        var (first, second) = (cache.Spawn(Shot, null)!, cache.Spawn(Shot, null)!);
        // `second` is returned twice and must be queued once. The pool then holds second, first; a
        // double entry would hand out second to both of the next callers.
        foreach (var returned in (Node[])[second, second, first])
            cache.Despawn(returned);

        Assert.False(first.IsLive);
        Assert.Equal([second, first], (Node?[])[cache.Spawn(Shot, null), cache.Spawn(Shot, null)]);
        Assert.Null(cache.Spawn("Unknown", null));
    }

    [Fact]
    public void ReleasingATowerDestroysEveryCopyButTheLastingOnes()
    {
        // Takes the registry's items with their preload counts, so the release has idle copies to
        // destroy as well as the one in play.
        var cache = NewCache([.. TestTemplates.Items]);
        var (shot, lasting) = (cache.Spawn(Shot, null)!, cache.Spawn(Lasting, null)!);
        cache.ReleaseTower(9001);

        Assert.True(shot.IsDestroyed);
        Assert.All(cache.Children, holder => Assert.Empty(holder.Children));
        // The lasting copy outlives the release, but with its tower gone it is destroyed on return
        // instead of being pooled.
        Assert.True(lasting.IsLive);
        cache.Despawn(lasting);
        Assert.True(lasting.IsDestroyed);
    }

    [Fact]
    public void AGroupThatFailedToLoadIsTriedAgain()
    {
        const string Late = "Enemy9002Skill";
        var cache = NewCache(new PreloadItem(Late, 1));
        // Nothing resolves the key yet. The null must not be remembered, because the resolver
        // added next has to make the same call succeed.
        Assert.Null(cache.Spawn(Late, null));
        Assets.AddResolver(key => key == Late ? new Template(Late, () => new Node()) : null);
        Assert.NotNull(cache.Spawn(Late, null));
    }

    [Theory]
    [InlineData("Tower16AttackImpact")]
    [InlineData("enemy_1")]
    public void AnEffectReturnsToItsPoolWithOrWithoutItsClip(string figure)
    {
        Scene.Root.Add(new Node().Tagged(SceneTag.EffectParent));
        var effects = Scene.Root.Add(new EffectManager());
        effects.Init();
        var effect = effects.SpawnEffect(new Template(figure, () => new EffectAnimator(figure)), Vector2.One, -1, true)!;
        game.Run(0.2f);
        // Still playing after 0.2 s and back in the pool by 1.2 s, so neither figure may end at
        // once or stay for good.
        Assert.True(effect.IsLive);
        game.Run(1);
        Assert.False(effect.IsLive);
    }

    private static CacheManager NewCache(params PreloadItem[] items) =>
        Scene.Root.Add(new CacheManager()).With(cache => cache.Init(items));

    /// <summary>
    /// Has no members of its own: the interface alone makes `ReleaseTower` spare it, where a plain
    /// `Node` is destroyed.
    /// </summary>
    private sealed class LastingEffect : Node, IIgnorCacheUsed;
}
