/*
 * Checks how SVG figures are read into skeleton data: the clips and events their rigs supply,
 * forms, skins and mirrored parts, the faults reported, and the memory that reading takes and
 * gives back. Tests that need special markup write it through the base class's Library or Figure
 * and look it up by name, while two read the game's own package. Results are compared as data, as
 * painted pixels or as bytes allocated. The allocation tests depend on order: whatever is not to
 * be measured must be done before the first count is taken.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velgrith.Engine.Tests;

public class FigureFormatTests : FigureTest
{
    /// <summary>
    /// Names are parted by single spaces, so each broken string must keep its trailing space;
    /// without it FrozenStart and FrozenLoop would join into one name that no rig has.
    /// </summary>
    private const string TowerClips = "Idle IdleBack IdleUI Attack AttackBack SkillAttack SkillAttackBack Stunned FrozenStart "
        + "FrozenLoop FrozenEnd Disappear";

    private const string EnemyClips = "Idle IdleUI Walk Attack SkillAttack Stunned FrozenStart FrozenLoop FrozenEnd Die JumpDown "
        + "JumpHold JumpUp AttackBurn SkillAttackBurn StunnedBurn WalkBurn IdleBurn JumpDownBurn JumpHoldBurn JumpUpBurn Spawn "
        + "Summon Belove AngryWalk TransitionIn TransitionOut Loop";

    [Fact]
    public void EveryFigureOfTheGameReads()
    {
        var library = new FigureLibrary(PackageFolder.Root);
        SkeletonData?[] figures = [.. library.Names.Select(library.Find)];
        // Asserted before any figure is looked at, so that a failed reading shows its own message
        // and not a null reference below.
        Assert.Empty(library.Problems);
        // A tower without AttackBack counts as 0 seconds, which falls below the range and fails
        // too.
        Assert.All(figures.Where(figure => figure!.Name.StartsWith("tower_")), tower =>
            Assert.InRange(tower!.FindClip("AttackBack")?.Duration ?? 0, 0.1f, 0.45f));
    }

    [Theory]
    [InlineData("tower biped", TowerClips, "AttackBack", "attack")]
    [InlineData("tower construct tower_49", "HookFinish SkillAttack2 SkillAttackBack2", "SkillAttackBack", "hook")]
    [InlineData("tower flyer tower_1801", "SkillAttackFire SkillAttackIce", "SkillAttackBackThunder", "skill_attack_thunder")]
    [InlineData("tower tower_1501 drool", "SkillAttackFinish SkillAttackBackFinish Drool", "SkillAttackBack", "skill_attack")]
    [InlineData("tower biped tower_15", "", "AttackBack", "attack attack_2")]
    [InlineData("enemy blob", EnemyClips, "SkillAttackBurn", "skill_attack")]
    [InlineData("enemy beast exploder many-skills", "SkillAttackHeal SkillAttackCan SkillAttack2 SkillAttack3", "Die", "explode")]
    [InlineData("enemy flyer caster", "AttackFrozen SummonElementBoss SummonElementMinor", "CastSpell", "cast_spell")]
    [InlineData("enemy construct element-boss", "DieExplosion FireWalk IceFrozenStart LightningIdle", "IceAttack", "attack")]
    [InlineData("enemy construct masked", "UnmaskWalk UnmaskDie UnmaskStunned", "UnmaskSkillAttack", "skill_attack")]
    [InlineData("lasting", "TransitionIn Loop TransitionOut Start End Hit", "animation", "damage")]
    public void RigsGiveTheClipsAndEventsThatTheBattleWaitsFor(string rigs, string clips, string clip, string events)
    {
        var figure = Figure($"data-rig='{rigs}'");
        // Empty entries are dropped, so the tower_15 row, which lists no clips, checks its events
        // alone.
        Assert.All(clips.Split(' ', StringSplitOptions.RemoveEmptyEntries), name => Assert.NotNull(figure.FindClip(name)));
        // Names, order and number must all agree: "attack attack_2" asks for exactly two events,
        // in that order.
        Assert.Equal(events.Split(' '), figure.FindClip(clip)!.Events.Select(moment => moment.Name));
    }

    [Fact]
    public void FormsAndSkinsChooseTheirPartsColoursAndSize()
    {
        var library = Library("""
            <svg data-forms="cub bear" data-scale="1 2" data-skin-gold="#f00:#ff0" stroke="none">
              <rect id="body" x="-10" y="-20" width="20" height="20" fill="#f00"/>
              <rect id="arm" x="10" y="-20" width="5" height="5" fill="#00f" data-from="2" data-mirror="0"/>
            </svg>
            """);
        var bear = new Skeleton(library.Find("bear")) { Skin = "gold" };
        // A skin the figure does not have leaves gold in force, as the yellow pixel below shows.
        bear.Skin = "unknown";
        Assert.Equal(new Rect(new Vector2(-10, 0), new Vector2(10, 20)), library.Find("cub")!.Bounds);
        // Scale 2 makes the body 40 by 40 from the ground up. The arm, there from the second form
        // on, spans x 20 to 30, and its mirror image reaches -30.
        Assert.Equal(new Rect(new Vector2(-30, 0), new Vector2(30, 40)), bear.Bounds);
        // The mirrored arm's centre is (-12.5, -17.5) in the markup; doubled, and with y turned
        // upwards, that is (-25, 35).
        Assert.Equal(new Vector2(-25, 35), bear.FindBone("arm2"));

        using var bitmap = Picture.Paint(80, 50, canvas =>
        {
            var painter = new Painter(canvas);
            painter.Begin(Matrix3x2.CreateTranslation(40, 45));
            bear.Paint(painter);
        });
        // With the origin painted at (40, 45), the first pixel is 20 above it, inside the body,
        // and the second is arm2's centre. Blue is not in the skin's pair, so it stays.
        Assert.Equal((SKColors.Yellow, SKColors.Blue), (bitmap.GetPixel(40, 25), bitmap.GetPixel(15, 10)));
    }

    [Fact]
    public void CreaturesFaceLeftUntilTheyAreFlipped()
    {
        // Both the fire point and the clip's move are written as x 10, and both must come out on
        // the left.
        var skeleton = new Skeleton(Figure("data-rig='enemy' data-fire='10 -10'", "clip Reach 0\n body x 10")).Play("Reach");
        Assert.True(skeleton.Data!.FirePoint.X < 0 && skeleton.FindBone("body")?.X < 0);
        skeleton.FlipX = true;
        Assert.True(skeleton.FindBone("body")?.X > 0);
    }

    [Theory]
    [InlineData("<circle r='1' fill='#12'/>", "not a colour")]
    [InlineData("<use href='#nothing'/>", "#nothing")]
    [InlineData("<circle r='1' data-pivto='0 0'/>", "data-pivto")]
    [InlineData("<circle id='a' r='1' data-motion='juggle'/>", "juggle")]
    [InlineData("<g id='a' data-parent='b'/><g id='b' data-parent='a'/>", "follow each other")]
    [InlineData("<defs><use id='a' href='#a'/></defs><use href='#a'/>", "uses itself")]
    [InlineData("<clips>clip Hit : Nothing</clips>", "Nothing")]
    [InlineData("<g></svg>", "does not match")]
    public void AFaultIsReportedWithItsFileAndLine(string markup, string message)
    {
        var library = Library($"<svg>\n{markup}</svg>");
        Assert.Null(library.Find("sample"));
        Assert.StartsWith("art/figures/sample.svg:2: ", Assert.Single(library.Problems));
        Assert.Contains(message, library.Problems[0]);
    }

    [Fact]
    public async Task FiguresReadAheadAreReadBeforeAnyoneAsksAndNamesOfNoFigureAreSkipped()
    {
        // A fault is the one trace that a reading leaves without a Find: this figure's comes on its second line.
        var library = Library("<svg>\n<circle r='1' fill='#12'/></svg>");
        await library.ReadAhead(["sample", "nobody"]);
        Assert.Contains("not a colour", Assert.Single(library.Problems));
        // Asking for the faulty figure afterwards gives null and must not report the same fault a
        // second time.
        Assert.Null(library.Find("sample"));
        Assert.Single(library.Problems);
    }

    [Fact]
    public void AShapeCostsLittleToReadForTheAttributesItLacks()
    {
        // Workers read figures side by side, and every allocation passes the runtime's one lock: an attribute a shape
        // does not have must not cost a parse, nor a style it shares with its group, nor a colour read before.
        const int Shapes = 400;
        // Twenty circles to a row: the integer division moves cy one unit up after each row.
        var circles = string.Concat(Enumerable.Range(0, Shapes).Select(i => $"<circle cx='{i % 20}' cy='-{i / 20}' r='3'/>"));
        var library = Library($"<svg><g id='body'>{circles}</g></svg>");
        // Counts this thread's allocations alone, and starts after the markup is written, so that
        // the cost of the file is left out. What the figure costs as a whole is spread over the
        // 400 shapes.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.NotNull(library.Find("sample"));
        var perShape = (GC.GetAllocatedBytesForCurrentThread() - before) / Shapes;
        Assert.True(perShape < 1600, $"{perShape} bytes a shape");
    }

    [Fact]
    public void FiguresOnTheSameRigsShareTheirClipsAndPropsButEachPropFitsItsOwnFigure()
    {
        const string Small = "<circle id='body' cy='-20' r='18' fill='tone(#6c6)'/>";
        const string Large = "<rect id='body' x='-50' y='-140' width='100' height='140' fill='tone(#c66)'/>";
        var library = Library($"""
            <svg>
              <svg id="small" data-rig="enemy biped">{Small}</svg>
              <svg id="large" data-rig="enemy biped">{Large}</svg>
              <svg id="waving" data-rig="enemy biped">{Small}<clips>clip Wave 1
                body rot 0 10 0</clips></svg>
            </svg>
            """);
        // waving is read first on purpose: if its own clip were added to the clips the rigs share,
        // small would find Wave as well.
        var (waving, small, large) = (library.Find("waving")!, library.Find("small")!, library.Find("large")!);
        Assert.Same(small.FindClip("Walk"), large.FindClip("Walk"));
        Assert.NotNull(waving.FindClip("Wave"));
        Assert.Null(small.FindClip("Wave"));

        // The ice that a frozen figure wears is read once for both, and fitted to each as if it had been read alone.
        var alone = Library($"<svg><svg id='large' data-rig='enemy biped'>{Large}</svg></svg>").Find("large")!;
        // Two blank pictures would pass the comparison below; this one they would fail.
        Assert.NotEqual(Frozen(small), Frozen(large));
        Assert.Equal(Frozen(alone), Frozen(large));
    }

    [Fact]
    public void AFigureOnRigsThatAnotherHasReadCostsLittleMoreThanItsOwnShapes()
    {
        // What the rigs say and the props they carry are read with the first figure that names them.
        var library = Library("""
            <svg>
              <svg id="first" data-rig="enemy biped"><circle id="body" cy="-20" r="18"/></svg>
              <svg id="next" data-rig="enemy biped"><circle id="body" cy="-30" r="28"/></svg>
            </svg>
            """);
        Assert.NotNull(library.Find("first"));
        // Everything read for the first figure lies before this count, so only what the second one
        // adds is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.NotNull(library.Find("next"));
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(bytes < 100_000, $"{bytes} bytes");
    }

    /// <summary>
    /// Paints a figure in its frozen clip, with its origin near the bottom of the picture, and
    /// returns the pixels, which are copied out before the bitmap is disposed.
    /// </summary>
    private static byte[] Frozen(SkeletonData figure)
    {
        var skeleton = new Skeleton(figure).Play("FrozenLoop");
        using var bitmap = Picture.Paint(200, 200, canvas =>
        {
            var painter = new Painter(canvas);
            painter.Begin(Matrix3x2.CreateTranslation(100, 180));
            skeleton.Paint(painter);
        });
        return bitmap.Bytes;
    }

    [Fact]
    public void AFigureThatNobodyHoldsGoesOnceNewerOnesAreReadAndOneStillHeldStaysTheSame()
    {
        var library = new FigureLibrary(PackageFolder.Root);
        // One name to drop, one to hold, and as many more as the library keeps of its recent
        // figures, enough to push the first two out.
        string[] names = [.. library.Names.Take(FigureLibrary.RecentKept + 2)];
        var held = library.Find(names[1]);
        var (dropped, looked) = ReadAndForget(library, names[0]);
        var (latest, _) = ReadAndForget(library, names[2..]);
        // The second collection takes what the finalizers run after the first one have let go.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(dropped.TryGetTarget(out _));
        Assert.True(latest.TryGetTarget(out _));
        // This figure has left the recent ones too, but the local still refers to it, so the
        // library must find that same object and not read another.
        Assert.Same(held, library.Find(names[1]));
        // Read again, it is the figure it was.
        Assert.Equal(looked, Look(library.Find(names[0])!));
    }

    // Apart, so that no local of the test holds what was read.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<SkeletonData> Last, object Look) ReadAndForget(FigureLibrary library, params string[] names)
    {
        SkeletonData?[] read = [.. names.Select(library.Find)];
        // The look is taken here, while the figure is alive, and only a weak reference to the
        // figure goes back to the test.
        return (new(read[^1]!), Look(read[^1]!));
    }

    /// <summary>
    /// Gathers what can be compared of a figure without keeping the figure itself: names,
    /// durations, bounds and the portrait's pixels as text. The tuple compares item by item, so a
    /// look from an earlier reading can be set against a later one.
    /// </summary>
    private static object Look(SkeletonData figure) => (figure.Name, string.Join(' ', figure.Skins),
        string.Join(' ', figure.Clips.Select(clip => $"{clip.Name}:{clip.Duration}")), figure.Bounds, figure.FirePoint,
        Convert.ToBase64String(PortraitTests.Pixels(figure.Portrait("look"))));
}
