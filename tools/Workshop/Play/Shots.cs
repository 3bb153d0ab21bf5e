namespace Velgrith.Workshop;

/// <summary>
/// Pictures each new screen that the player comes to, once it has settled, numbered in order, when a folder is given.
/// </summary>
internal sealed class Shots(DirectoryInfo? folder)
{
    private const int SettleFrames = 20;

    private string? lastScreen;
    private int framesOnScreen;
    private int count;

    public void Notice(ViewManager views)
    {
        if (folder == null)
            return;
        var screen = views.TopPanel?.Name ?? views.TutorialListView.Children.LastOrDefault()?.Name ?? "battle";
        if (screen != lastScreen)
            (lastScreen, framesOnScreen) = (screen, 0);
        if (++framesOnScreen == SettleFrames)
            Take(screen);
    }

    public string? Take(string name)
    {
        if (folder == null)
            return null;
        folder.Create();
        var path = Path.Combine(folder.FullName, $"{++count:0000}-{name}.png");
        using var picture = Picture.OfFrame();
        picture.SavePng(path);
        return path;
    }
}
