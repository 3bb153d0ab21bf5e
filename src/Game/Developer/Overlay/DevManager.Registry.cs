/*
 * Turns objects into overlay windows and takes them out again. Register finds the public instance
 * methods by attribute or name and wraps each in a draw task, which joins the window of the same
 * label or opens a new one placed by DefaultRect. UnRegister finds the tasks again by comparing
 * references to the target.
 */
using System.Reflection;

namespace KRV.Managers;

public sealed partial class DevManager
{
    /// <summary>Gives each marked public method of the object, and any named like the overlay's method, a window.</summary>
    public void Register(object target)
    {
        var type = target.GetType();
        var methods = type.GetMethods(BindingFlags.Instance | BindingFlags.Public)
            .Where(method => method.GetCustomAttribute<DevGUICallBack>(inherit: true) != null
                || string.Equals(method.Name, DEV_GUI, StringComparison.OrdinalIgnoreCase))
            .ToList();
        if (methods.Count == 0)
        {
            Log.Error(type.Name + " Can't register as DevGUI member, make sure [DevGUICallBack] are public method and accessable.");
            return;
        }

        foreach (var method in methods)
        {
            // A method found by its name alone gets a default mark: the type's name as label, and
            // a window that starts hidden.
            var mark = method.GetCustomAttributes<DevGUICallBack>(inherit: true).FirstOrDefault() ?? new DevGUICallBack();
            if (string.Equals(method.Name, DEV_GUI, StringComparison.OrdinalIgnoreCase))
                Log.Info("Oops");
            var label = mark.Label.Length > 0 ? mark.Label : type.Name;
            var task = new DevDrawTask(label, target, method);
            if (mWinTask.FirstOrDefault(window => window.label == label) is { } existing)
            {
                // The existing window keeps its place and visibility; those in this mark are not
                // used.
                existing.drawTask.Add(task);
                continue;
            }

            var rect = DefaultRect(mark);
            var window = new DevWindowTask { windowID = AvaibleWindowID, label = label, defaultPos = rect, position = rect, visible = mark.visible };
            window.drawTask.Add(task);
            mWinTask.Add(window);
        }
    }

    /// <summary>Takes the object's methods out of every window, and the windows that are left with none.</summary>
    public void UnRegister(object target)
    {
        for (var i = mWinTask.Count - 1; i >= 0; i--)
        {
            mWinTask[i].drawTask.RemoveAll(task => task.target == target);
            if (mWinTask[i].IsEmpty)
                mWinTask.RemoveAt(i);
        }
    }

    /// <summary>
    /// Sizes of 0 or less fall back to the overlay's own: a deviceHeight of 1000 gives a height of
    /// 925, below a dock of 75. Only exactly −1 centres.
    /// </summary>
    private GuiRect DefaultRect(DevGUICallBack mark)
    {
        var width = mark.width > 0 ? mark.width : deviceWidth;
        var height = mark.height > 0 ? mark.height : deviceHeight - PANEL_HEIGHT;
        var y = mark.top > 0 ? mark.top : mark.top == -1 ? (Gui.ScreenHeight - height) / 2 : PANEL_HEIGHT;
        var x = mark.left > 0 ? mark.left : mark.left == -1 ? (Gui.ScreenWidth - width) / 2 : 0;
        return new GuiRect(x, y, width, height);
    }
}
