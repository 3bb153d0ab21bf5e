namespace KRV.Managers;

/// <summary>
/// Where a developer build keeps its debug overlay: the manager with its dock, the console, the log viewer, the object
/// watcher, the component loader, the frame meter, the on-screen button, the console's free camera, and what keeps them
/// fitted to the window. A release build never makes it.
/// </summary>
public static class DeveloperOverlay
{
    public const string NodeName = "DevManager";

    private const float MeterSize = 64;

    public static Node Create()
    {
        DevManager.IsDebugBuild = () => KRVApplicationDetails.CurrentDetails.EnableCheat;
        var node = new Node(NodeName);
        // One overlay unit to a design unit keeps the tools' small text readable at any window size.
        var ratio = OverlayFit.Ratio;
        node.Attach(new DevManager { ResizeRatio = new Vector3(ratio, ratio, 1), GuiDepth = 10 });
        node.Attach(new DevLogViewer());
        node.Attach(new DevConsole());
        node.Attach(new ExtendCommand());
        node.Attach(new DevCameraCommand());
        node.Attach(new DevDetectLeak());
        node.Attach(new DevComponentLoader { rowHeightFix = 28 }).templateList.AddRange(
            from name in (string[])[ResultFigures.FinishMap, ResultFigures.LoseMap, EffectManager.CannotCastSkillTemplate]
            select new DevComponentLoader.ScriptSetting { templateObject = Templates.Find(name) });
        node.Attach(new HUDFPS { widgetRect = new GuiRect(0, 0, MeterSize, MeterSize), GuiDepth = 5 });
        node.Attach(new DebugConsoleButton { GuiDepth = 0, texture = GuiTexture.Filled(new Color(0.08f, 0.09f, 0.12f, 0.7f)) });
        node.Attach(new OverlayFit()).Fit();
        return node;
    }
}
