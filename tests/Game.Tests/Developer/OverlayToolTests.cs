/*
 * Checks the smaller overlay tools: the frame meter, texture rotation, the component loader, the
 * object counter and the free camera. The meter's bars and the rotation are called directly and
 * compared cell by cell. The loader, the counter and the camera work on live nodes in the
 * fixture's otherwise empty scene, so exact counts can be expected. Forgetting destroyed copies
 * also needs the loader's window to be open and frames to pass.
 */
namespace Velgrith.Game.Tests;

public class OverlayToolTests : OverlayFixture
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1), White = Color.White;

    [Fact]
    public void PausedFramesLeaveTheMeterAsItWas()
    {
        var meter = Overlay.Attach(new HUDFPS());
        // The updates add up to 2 frames in 0.5 seconds, which is 4 a second. The one in the
        // middle has no time and no frames, and must neither disturb the rate nor add a history
        // entry.
        meter.FPSUpdate(0.25f, 1);
        meter.FPSUpdate(0, 0);
        meter.FPSUpdate(0.25f, 1);

        Assert.Equal(4, meter.fps);
        Assert.Single(meter.fpsHistory);
    }

    [Theory]
    [InlineData(29.9f, "normal")]
    [InlineData(30f, "fast")]
    public void ThirtyFramesASecondIsWhereTheMeterTurnsGreen(float fps, string bar)
    {
        var colours = new HUDFPS.ColorSet();
        var column = new HUDFPS.EachBar((int)fps, colours, 50);

        // The bar works on the whole number and the text on the raw rate. For 29.9 the cell at
        // index 29 has the normal colour and the text is yellow; at exactly 30 both change.
        Assert.Equal(bar == "fast" ? colours.fast : colours.normal, column.bar[(int)fps]);
        Assert.Equal(bar == "fast" ? new Color(0, 1, 0, 1) : new Color(1, 0.92156863f, 0.015686275f, 1), HUDFPS.TextColorOf(fps));
    }

    [Fact]
    public void ARateAboveTheGraphFillsItsColumnAndMarksTheTop()
    {
        var colours = new HUDFPS.ColorSet();
        var column = new HUDFPS.EachBar(90, colours, 10);

        // A rate of 90 is cut to the 10 cells of the column, so index 9 is the marked top and no
        // cell stays empty.
        Assert.Equal(colours.fast, column.bar[9]);
        Assert.DoesNotContain(colours.none, column.bar);
    }

    /// <summary>
    /// The numbers tell which old pixel lands at each new index: Left with 2, 0, 3, 1 turns Red,
    /// Green, Blue, White into Blue, Red, White, Green.
    /// </summary>
    [Theory]
    [InlineData(TextureExtensions.Rotation.Left, new[] { 2, 0, 3, 1 })]
    [InlineData(TextureExtensions.Rotation.Right, new[] { 1, 3, 0, 2 })]
    [InlineData(TextureExtensions.Rotation.HalfCircle, new[] { 3, 2, 1, 0 })]
    public void ASquareTextureTurns(TextureExtensions.Rotation rotation, int[] order)
    {
        Color[] pixels = [Red, Green, Blue, White];
        var texture = new GuiTexture(2, 2);
        texture.SetPixels(pixels);

        texture.Rotate(rotation);

        Assert.Equal(order.Select(index => pixels[index]), texture.GetPixels());
    }

    [Fact]
    public void TheLoaderMakesNoMoreThanItsLimitAndForgetsCopiesDestroyedElsewhere()
    {
        var loader = Overlay.Attach(new DevComponentLoader());
        var setting = new DevComponentLoader.ScriptSetting { templateObject = new Template("Marker", () => new Node()) };
        loader.templateList.Add(setting);

        // The limit is one copy unless AllowCloned is changed, so the second call adds nothing.
        setting.Create();
        setting.Create();
        Assert.Equal("Marker(Clone 001)", Assert.Single(setting.createdObject).Name);

        // The copy is destroyed behind the loader's back, so its list still holds the dead node
        // until the open window is processed.
        setting.createdObject[0].Destroy();
        Manager.Show();
        Manager.GetWindowTask(loader)!.visible = true;
        Game.Step(2);
        Assert.Empty(setting.createdObject);

        // Zero means no limit here, not no copies: both calls that follow succeed.
        setting.AllowCloned = 0;
        setting.Create();
        setting.Create();
        Assert.Equal(2, setting.createdObject.Count);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 30, 40)]
    public void ACopyStandsAtItsSpawnPointOrTheOriginWhateverItsParent(bool hasSpawnPoint, float x, float y)
    {
        // The parent is moved and turned so that a copy placed in local coordinates would end up
        // elsewhere. The expected position and rotation are those in the world, with a small
        // tolerance for rounding in the conversion.
        var parent = Scene.Root.Add(new Node("Parent") { LocalPosition = new Vector2(100, 50), LocalRotation = 0.5f });
        var spawnPoint = Scene.Root.Add(new Node("Spawn") { LocalPosition = new Vector2(30, 40) });
        var setting = new DevComponentLoader.ScriptSetting
        {
            templateObject = new Template("Marker", () => new Node()),
            parent = parent,
            spawnPoint = hasSpawnPoint ? spawnPoint : null,
        };

        setting.Create();

        var made = Assert.Single(setting.createdObject);
        Assert.Same(parent, made.Parent);
        Assert.Equal(new Vector2(x, y), made.Position, (a, b) => Vector2.Distance(a, b) < 1e-3f);
        Assert.Equal(0, made.Rotation, 1e-4f);
    }

    [Fact]
    public void TheWatcherCountsTheSceneByType()
    {
        var counts = DevDetectLeak.CountObjects();

        // Types are keyed by their full name, and the fixture attaches exactly one DevManager.
        Assert.Contains(counts, pair => pair.Key == typeof(DevManager).FullName && pair.Value == 1);
    }

    [Fact]
    public void TheFreeCameraHasNothingToJumpToWithoutASecondCamera()
    {
        var camera = Scene.Root.Add(new Camera("Only"));
        var flying = camera.Attach(new DevCamera());

        flying.NextCamera();

        // With a single camera in the scene the index has nowhere to go and stays at 0.
        Assert.Equal(0, flying.cameraPt);
    }
}
