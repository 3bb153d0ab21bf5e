namespace Velgrith.StandIns;

/// <summary>
/// The whole game, with a local stand-in for every outside party. The window and the harness both start it here.
/// </summary>
public static class LocalGame
{
    private const string TitleScene = "Title";

    /// <summary>The host has opened the user folder; the first scene is built in the next frame.</summary>
    /// <param name="launchesLinks">Hands links to the system's browser; otherwise they are only recorded.</param>
    public static void Start(bool launchesLinks = false)
    {
        LocalPlatform.PlugIn(launchesLinks: launchesLinks);
        FigureAssets.Register();
        ToneArt.Register();
        Scene.Register(TitleScene, BuildTitle);
        Scene.Load(TitleScene);
    }

    private static void BuildTitle(Node root) => root.Add(new UiCanvas(root.Add(new Camera()),
        new Box(new BoxStyle(Color.Rgb(0x3d2f63), Color.Rgb(0x241a3f))).Bleed(),
        Column(gap: 24,
            new Image("app_icon").Size(256),
            new Label("Velgrith").FontSize(88).Tint(Color.Rgb(0xffe566)).Outline(Color.Rgb(0x2a1b3d), 6))));
}
