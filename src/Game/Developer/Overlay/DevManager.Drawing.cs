/*
 * Draws the overlay in each GUI pass and reports its changes of visibility. OnGui first tells the
 * listeners, then draws the dock and each visible window, handing DrawDock and UpdateGUI to the
 * GUI as content callbacks. UpdateGUI finds its window by id and passes each task to Draw, which
 * invokes the method by reflection. They share mWinTask, where dead entries go in two steps: Draw
 * removes a task, and a later pass removes a visible window left empty.
 */
namespace KRV.Managers;

public sealed partial class DevManager
{
    protected override void OnGui()
    {
        // triggerChange holds the visibility last reported, so listeners hear a change once. The
        // check stands before the early return so that hiding is reported too.
        if (visible != triggerChange)
        {
            triggerChange = visible;
            foreach (var listener in Node.Components.OfType<IDevOverlayListener>().ToList())
            {
                if (visible)
                    listener.OnVisible();
                else
                    listener.OnHidden();
            }
        }

        if (!visible)
            return;

        Gui.Skin = DockSkin;
        Gui.Matrix = OverlayMatrix;
        var y = devSetting.dockAlign == DockAlign.top ? 0 : deviceHeight - PANEL_HEIGHT;
        mDockPos = Gui.Window(AvaibleWindowID, mDockPos with { Width = deviceWidth / sizeGUI, Y = y }, DrawDock);

        Gui.Skin = WinSkin;
        Gui.Matrix = OverlayMatrix;
        // Runs backwards so that RemoveAt does not shift the windows still to be visited.
        for (var i = mWinTask.Count - 1; i >= 0; i--)
        {
            var window = mWinTask[i];
            if (!window.visible)
                continue;
            if (window.IsEmpty)
            {
                Log.Warning("DevManager winTask[" + window.label + "] Empty");
                mWinTask.RemoveAt(i);
                continue;
            }

            if (window.autoFullScreen)
                window.position = FullScreen;
            window.position = ClampToScreen(Gui.Window(window.windowID, window.position, UpdateGUI));
        }
    }

    private void DrawDock(int id)
    {
        GuiLayout.BeginVertical();
        GuiLayout.Label(version);
        mDockScroll = GuiLayout.ScrollView(mDockScroll, () =>
        {
            GuiLayout.BeginHorizontal();
            if (logoIcon != null)
            {
                if (Gui.Button(GuiLayout.GetRect(new Vector2(ICON_SIZE), null, GuiLayout.MaxWidth(ICON_SIZE), GuiLayout.MaxHeight(ICON_SIZE)), ""))
                    devSetting.dockAlign = devSetting.dockAlign == DockAlign.top ? DockAlign.bottom : DockAlign.top;
                Gui.DrawTexture(Gui.LastRect, logoIcon);
                GuiLayout.Space(10);
            }

            // Walks a copy, because switching a window raises OnShow, whose handlers may change
            // the list.
            foreach (var window in mWinTask.ToList())
            {
                var shown = GuiLayout.Toggle(window.visible, window.label, null, "", GuiLayout.ExpandWidth(false));
                if (shown != window.visible)
                    SwitchWindow(window, shown);
                GuiLayout.Space(10);
            }

            GuiLayout.EndHorizontal();
        });
        GuiLayout.EndVertical();
    }

    private static void SwitchWindow(DevWindowTask window, bool shown)
    {
        window.visible = shown;
        // Only the presence of the key counts, as CheckLastPrefsVisible asks no more than HasKey.
        // Showing writes it, hiding deletes it, and the settings are flushed only when one of
        // these happened.
        var key = VisibleKeyPrefix + window.label;
        if (shown && !Settings.HasKey(key))
            Settings.SetInt(key, 1);
        else if (!shown && Settings.HasKey(key))
            Settings.Delete(key);
        else
            return;
        Settings.Flush();
    }

    /// <summary>The content of one window: its draw tasks, the last first, in a scroll view; the window drags by its body.</summary>
    private void UpdateGUI(int id)
    {
        if (mWinTask.FirstOrDefault(window => window.windowID == id) is not { visible: true } window)
            return;
        window.scrollPos = GuiLayout.ScrollView(window.scrollPos, () =>
        {
            for (var i = window.drawTask.Count - 1; i >= 0; i--)
                Draw(window, window.drawTask[i]);
        });
        if (window.allowDrag)
            Gui.DragWindow();
    }

    private static void Draw(DevWindowTask window, DevDrawTask task)
    {
        if (task.target is null or SceneObject { IsDestroyed: true })
        {
            Log.Info("something is wrong, target not exist.");
            window.drawTask.Remove(task);
            return;
        }

        // Invoke wraps what the method throws, so the method's own ArgumentException arrives as an
        // inner exception, while one raised by Invoke itself arrives bare. Both become a label in
        // the window; other exceptions leave this method.
        try
        {
            task.callback.Invoke(task.target, null);
        }
        catch (System.Reflection.TargetInvocationException failure) when (failure.InnerException is ArgumentException)
        {
            GuiLayout.Label("DrawTask [" + task.callback.Name + "] exception.");
        }
        catch (ArgumentException)
        {
            GuiLayout.Label("DrawTask [" + task.callback.Name + "] exception.");
        }
    }
}

/// <summary>A component beside the overlay manager that hears when the overlay is shown or hidden.</summary>
public interface IDevOverlayListener
{
    /// <summary>
    /// Called in the first GUI pass after the change, before the dock is drawn.
    /// </summary>
    void OnVisible();

    void OnHidden();
}
