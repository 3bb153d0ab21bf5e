/*
 * Lets a developer create and delete copies of templates from a window, one row for each template.
 * HandleDebugGUI draws the rows, and the buttons in EachComponent call Create and DeleteAll on the
 * row's ScriptSetting, which keeps the list of its living copies. That list decides whether
 * another copy is allowed, so it is pruned while drawing. Disabling the window destroys the copies
 * it made.
 */
using System.Globalization;

namespace KRV.Managers;

/// <summary>A window that makes and removes copies of prepared objects, to try them in the running scene.</summary>
public sealed class DevComponentLoader : DevToolComponent
{
    public float rowHeightFix { get; set; } = 20;

    public List<ScriptSetting> templateList { get; } = [];

    public override void HandleDebugGUI()
    {
        // EachComponent reads the template without a null check, so settings without one must be
        // filtered out here.
        foreach (var setting in templateList.Where(setting => setting.templateObject != null))
            EachComponent(setting);
        GuiLayout.FlexibleSpace();
    }

    public void EachComponent(ScriptSetting setting)
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Box(setting.templateObject!.Name, null, GuiLayout.ExpandWidth(false));
        if (GuiLayout.Button("Create", null, "", GuiLayout.ExpandWidth(false)))
            setting.Create();
        if (GuiLayout.Button("Delete All", null, "", GuiLayout.ExpandWidth(false)))
            setting.DeleteAll();
        GuiLayout.EndHorizontal();
        if (setting.createdObject.Count > 0)
        {
            // Copies destroyed elsewhere are dropped first; otherwise they would be listed, add to
            // the height and count against AllowCloned.
            setting.createdObject.RemoveAll(made => made.IsDestroyed);
            // Three copies take 60 units at the default row height; seven would take 140 and are
            // held to 100, with the rest reached by scrolling.
            var height = Math.Min(rowHeightFix * setting.createdObject.Count, 100);
            setting.scroll = GuiLayout.ScrollView(setting.scroll, () =>
            {
                // Newest first, over a snapshot: Delete removes from createdObject inside the
                // loop, which would break an enumeration of the list itself.
                foreach (var made in Enumerable.Reverse(setting.createdObject).ToList())
                {
                    GuiLayout.BeginHorizontal();
                    GuiLayout.Label(made.Name, null, "", GuiLayout.ExpandWidth(true));
                    if (GuiLayout.Button("Delete", null, "", GuiLayout.ExpandWidth(false)))
                    {
                        made.Destroy();
                        setting.createdObject.Remove(made);
                    }

                    GuiLayout.EndHorizontal();
                }
            }, GuiLayout.Height(height));
        }

        GuiLayout.Space(1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var setting in templateList)
            setting.DeleteAll();
    }

    /// <summary>One prepared object, how many copies of it may live at once (0 for any number), and the copies made.</summary>
    public sealed class ScriptSetting
    {
        public Template? templateObject { get; set; }

        public Node? parent { get; set; }

        public Node? spawnPoint { get; set; }

        public int AllowCloned { get; set; } = 1;

        public Vector2 scroll { get; set; }

        public List<Node> createdObject { get; } = [];

        public void Create()
        {
            // With the default limit of 1, a second press does nothing until the first copy is
            // gone.
            if (templateObject == null || (AllowCloned != 0 && createdObject.Count >= AllowCloned))
                return;
            var made = templateObject.Instantiate(parent ?? Scene.Root);
            // The number is the current count plus one, so it can repeat: after three copies and
            // one deletion, the next is again "(Clone 003)".
            made.Name = templateObject.Name + string.Format(CultureInfo.InvariantCulture, "(Clone {0:000})", createdObject.Count + 1);
            // Where the spawn point stands in the world, or the world's origin, whatever the parent.
            made.Position = spawnPoint?.Position ?? Vector2.Zero;
            made.Rotation = spawnPoint?.Rotation ?? 0;
            createdObject.Add(made);
        }

        /// <summary>A copy that has gone already is passed over.</summary>
        public void DeleteAll()
        {
            foreach (var made in createdObject.Where(made => !made.IsDestroyed))
                made.Destroy();
            createdObject.Clear();
        }
    }
}
