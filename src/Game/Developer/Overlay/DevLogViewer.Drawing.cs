/*
 * Draws the log viewer's window in one immediate pass: a toolbar, then a row with the filter list,
 * the log lines and the two side panels, then a line for tips. DevManager invokes HandleDebugGUI
 * by reflection, and that method calls the others in screen order. Toggles write straight into the
 * viewer's shared state, which later steps of the same pass read. The lines come from logHistory,
 * which HandleDefaultLog fills and trims, and mTotalScrollHeight carries their summed height to
 * the auto scroll. SetUpStyles has to run before any drawing.
 */
using System.Globalization;

namespace KRV.Managers;

public sealed partial class DevLogViewer
{
    private const float PanelWidth = 80;
    private const float ToolbarHeight = 34;
    private const float ToggleBox = 18;

    private static readonly (string Text, string Tip) mFilterListLabel = ("Filter", "show/hide the process debug log");
    private static readonly (string Text, string Tip) mClearLabel = ("Clear", "Clear the contents of the console.");
    private static readonly (string Text, string Tip) mNormalLabel = ("Normal", "show/hide the normal level debug log");
    private static readonly (string Text, string Tip) mWarnLabel = ("Warn", "show/hide the warning level debug log");
    private static readonly (string Text, string Tip) mErrorLabel = ("Error", "show/hide the warning level debug log");
    private static readonly (string Text, string Tip) mAutoScrollLabel = ("Auto Scroll", "Auto Scroll to the end.");
    private static readonly (string Text, string Tip) mTimeLabel = ("Time", "Time control panel.");
    private static readonly (string Text, string Tip) mConfigLabel = ("Config", "Config of debug log.");
    private static readonly (string Text, string Tip) mCollapseLabel = ("Collapse View", "Hide repeated messages.");

    /// <summary>
    /// Each entry holds a button's text, the gap above it and what a click does. TimePanel draws
    /// them in this order, so a larger gap starts a new group.
    /// </summary>
    private static readonly (string Label, float Before, Action Act)[] TimeButtons =
    [
        ("Pause", 10, () => Clock.TimeScale = 0),
        ("Resume", 5, () => Clock.TimeScale = 1),
        ("Speed x 0.1", 20, () => Clock.TimeScale = 0.18f),
        ("Speed x 0.5", 5, () => Clock.TimeScale = 0.5f),
        ("Speed x 2", 20, () => Clock.TimeScale = 2),
        ("Speed x 4", 5, () => Clock.TimeScale = 4),
        ("FPS Unlimited", 20, () => Screen.TargetFrameRate = -1),
        ("FPS 5", 5, () => Screen.TargetFrameRate = 5),
        ("FPS 10", 5, () => Screen.TargetFrameRate = 10),
        ("FPS 20", 5, () => Screen.TargetFrameRate = 20),
        ("FPS 30", 5, () => Screen.TargetFrameRate = 30),
        ("FPS 60", 5, () => Screen.TargetFrameRate = 60),
    ];

    /// <summary>
    /// One style serves all the lines: StyleLine rewrites its colours and font before each line is
    /// drawn.
    /// </summary>
    private readonly GuiStyle mLineStyle = new() { StretchWidth = true };
    private readonly GuiStyle compactButton = Compact(GuiSkin.Default.Button, Insets.All(2));
    private readonly GuiStyle compactLabel = Compact(GuiSkin.Default.Label, Insets.All(1));
    private readonly GuiStyle mDetailStyle = new() { StretchWidth = true };
    /// <summary>
    /// These textures are null until SetUpStyles runs, which OnEnable does each time the viewer is
    /// enabled.
    /// </summary>
    private GuiTexture mBlankImg = null!;
    private GuiTexture mWarnImg = null!;
    private GuiTexture mErrorImg = null!;
    private GuiTexture mLightImg = null!;
    private GuiTexture mDarkImg = null!;
    private float windowHeight = 400;

    [DevGUICallBack("LogViewer", visible: true)]
    public override void HandleDebugGUI()
    {
        if (DevManager.Instance?.GetWindowTask(this) is { } window)
            windowHeight = window.position.Height;
        Toolbar();
        // The toolbar and 60 more units come off the window's height, so 400 leaves 306 for the
        // row. The floor of 80 keeps some lines in view when the window is low.
        GuiLayout.BeginHorizontal(null, GuiLayout.Height(Math.Max(80, windowHeight - ToolbarHeight - 60)));
        if (mFilterList)
            FilterList();
        LogLines();
        if (mTimePanel)
            TimePanel();
        if (mConfigPanel)
            ConfigPanel();
        GuiLayout.EndHorizontal();
        GuiLayout.Label(Gui.Tooltip, null, "", GuiLayout.ExpandWidth(false));
        // The total is known only after LogLines has run, so the jump shows from the next pass.
        // The flag is cleared even when auto scroll is off, so switching it on later waits for a
        // new message before it jumps.
        if (mAutoScroll && mUpdateLog)
            mScrollPos = new Vector2(0, mTotalScrollHeight);
        mUpdateLog = false;
    }

    private void Toolbar()
    {
        GuiLayout.BeginHorizontal();
        mFilterList = Toggle(mFilterList, mFilterListLabel);
        GuiLayout.FlexibleSpace();
        GuiLayout.Space(10);
        // Only the messages go; the tags in logFilter and their choices stay.
        if (GuiLayout.Button(mClearLabel.Text, null, mClearLabel.Tip, GuiLayout.ExpandWidth(false)))
            logHistory.Clear();
        GuiLayout.FlexibleSpace();
        mNormalToggle = Toggle(mNormalToggle, mNormalLabel);
        // The content colour is shared GUI state, so it is set before each coloured toggle and put
        // back to white before the next plain one.
        Gui.ContentColor = Yellow;
        mWarnToggle = Toggle(mWarnToggle, mWarnLabel);
        Gui.ContentColor = new Color(1, 0, 0, 1);
        mErrorToggle = Toggle(mErrorToggle, mErrorLabel);
        Gui.ContentColor = new Color(1, 1, 1, 1);
        mAutoScroll = Toggle(mAutoScroll, mAutoScrollLabel);
        GuiLayout.FlexibleSpace();
        mTimePanel = Toggle(mTimePanel, mTimeLabel);
        mConfigPanel = Toggle(mConfigPanel, mConfigLabel);
        GuiLayout.EndHorizontal();
    }

    private static bool Toggle(bool value, (string Text, string Tip) label) =>
        GuiLayout.Toggle(value, label.Text, null, label.Tip, GuiLayout.ExpandWidth(false));

    private void FilterList()
    {
        // Each tag's width gets 30 more units and the column stays between 50 and 150: a widest
        // tag of 90 gives 120, and an empty list gives 50.
        var widest = logFilter.Select(filter => Gui.Skin.Toggle.CalcSize(filter.tag).X + 30).DefaultIfEmpty(50).Max();
        GuiLayout.BeginVertical(null, GuiLayout.Width(Math.Clamp(widest, 50, 150)));
        mFilterPos = GuiLayout.ScrollView(mFilterPos, () =>
        {
            for (var i = 0; i < logFilter.Count; i++)
            {
                var filter = logFilter[i];
                var shown = GuiLayout.Toggle(filter.visible, filter.tag, null, "", GuiLayout.ExpandWidth(false));
                if (shown == filter.visible)
                    continue;
                // FilterFunc is a struct, so the changed copy must be written back to the list.
                // The choice is stored as 1 or 0, which FilterFunc.Of reads when the tag is next
                // learnt.
                logFilter[i] = filter with { visible = shown };
                Settings.SetInt(filter.tag, shown ? 1 : 0);
                Settings.Flush();
            }
        });
        GuiLayout.EndVertical();
    }

    private void LogLines()
    {
        GuiLayout.BeginVertical(null, GuiLayout.ExpandWidth(true));
        mScrollPos = GuiLayout.ScrollView(mScrollPos, () =>
        {
            // Counted afresh in each pass; AddNewLine adds the height of what it draws, so
            // filtered lines take no room.
            mTotalScrollHeight = 0;
            for (var i = 0; i < logHistory.Count; i++)
            {
                if (IsShown(i))
                    AddNewLine(i);
            }
        });
        var view = Gui.LastRect;
        if (Input.IsPointerDown && Input.PointerDelta != Vector2.Zero && Gui.IsOver(view))
            mScrollPos = new Vector2(mScrollPos.X - Input.PointerDelta.X, mScrollPos.Y + Input.PointerDelta.Y);
        GuiLayout.EndVertical();
    }

    /// <summary>
    /// A line has to pass every test. Folding compares it with the entry just before it in the
    /// history, so A, A, B, A shows as A, B, A. A tag missing from logFilter yields a default
    /// filter, whose visible is false, and hides the line. Asserts follow the normal toggle and
    /// exceptions the error toggle.
    /// </summary>
    private bool IsShown(int index)
    {
        var entry = logHistory[index];
        return (!mCollapse || index == 0 || entry.message != logHistory[index - 1].message)
            && logFilter.FirstOrDefault(filter => filter.tag == entry.tag) is { visible: true }
            && (mNormalToggle || entry.type is not (LogType.Log or LogType.Assert))
            && (mErrorToggle || entry.type is not (LogType.Error or LogType.Exception))
            && (mWarnToggle || entry.type != LogType.Warning);
    }

    private void AddNewLine(int index)
    {
        var entry = logHistory[index];
        // Has to come before the button and CalcHeight, which both use the style it sets.
        StyleLine(entry.type);
        var time = entry.recTime.ToLocalTime();
        var tip = entry.tag + " @ Time : " + time.ToString("t", CultureInfo.CurrentCulture) + " "
            + time.Second.ToString(CultureInfo.InvariantCulture) + "." + time.Millisecond.ToString(CultureInfo.InvariantCulture) + "sec";
        if (GuiLayout.Button(entry.message, mLineStyle, tip))
        {
            // IsDouble notes the time of each click and is true when the previous one was less
            // than doubleClickTime ago, 0.3 by default. That time is shared by all the lines, so
            // the two clicks need not fall on the same one.
            if (IsDouble())
                logHistory[index] = entry with { displayDetail = !entry.displayDetail };
        }

        mTotalScrollHeight += mLineStyle.CalcHeight(entry.message, Gui.ScreenWidth) + mLineStyle.Margin.Top + mLineStyle.Margin.Bottom;
        // Read from the list again, because entry is a copy taken before the click could flip the
        // flag.
        if (!logHistory[index].displayDetail)
            return;
        mDetailStyle.FontSize = mFontSizeDetail;
        GuiLayout.Box(entry.stackTrace, mDetailStyle);
        mTotalScrollHeight += mDetailStyle.CalcHeight(entry.stackTrace, Gui.ScreenWidth) + mDetailStyle.Margin.Top + mDetailStyle.Margin.Bottom;
    }

    private void StyleLine(LogType type)
    {
        var (normal, hover, pressed, pressedImg) = type switch
        {
            LogType.Error or LogType.Exception => (new Color(1, 0, 0, 1), new Color(1, 0, 0, 1), new Color(1, 1, 1, 1), mErrorImg),
            LogType.Warning => (Yellow, Yellow, new Color(0, 0, 0, 1), mWarnImg),
            _ => (new Color(1, 1, 1, 0.8f), new Color(1, 1, 1, 1), new Color(0, 1, 1, 1), mDarkImg),
        };
        mLineStyle.FontSize = mFontSize;
        mLineStyle.Normal.TextColor = normal;
        mLineStyle.Hover.TextColor = hover;
        mLineStyle.Active.TextColor = pressed;
        mLineStyle.Active.BackgroundTexture = pressedImg;
    }

    private void TimePanel()
    {
        GuiLayout.BeginVertical(null, GuiLayout.Width(PanelWidth));
        foreach (var (label, before, act) in TimeButtons)
        {
            GuiLayout.Space(before);
            if (GuiLayout.Button(label, compactButton, "", GuiLayout.Width(PanelWidth)))
                act();
        }

        GuiLayout.Space(5);
        GuiLayout.EndVertical();
    }

    /// <summary>As narrow as the time panel, unless its toggle's label needs more room.</summary>
    private void ConfigPanel()
    {
        // The label's width plus 18 for the box plus the margins: a label of 70 without margins
        // needs 88, which beats the panel's usual 80.
        var toggle = compactButton.CalcSize(mCollapseLabel.Text).X + ToggleBox + compactButton.Margin.Left + compactButton.Margin.Right;
        var width = MathF.Max(PanelWidth, toggle);
        GuiLayout.BeginVertical(null, GuiLayout.Width(width));
        GuiLayout.Label("Max Length", compactLabel);
        // The name goes to the next control, so this must stay directly before the text field for
        // the focus test below to work.
        Gui.SetNextControlName("DevLog_MaxLength");
        // Dropping all but digits lets MaxLength parse the text, and an empty field leaves the
        // last number in force. A new length applies when the next message arrives, since
        // HandleDefaultLog does the trimming; 0 then keeps no messages.
        mMaxLogLengthStr = new string([.. GuiLayout.TextField(mMaxLogLengthStr, 5).Where(char.IsAsciiDigit)]);
        if (Gui.FocusedName == "DevLog_MaxLength"
            && (Gui.KeyPressed(Key.Escape) || Gui.KeyPressed(Key.Enter) || Gui.KeyPressed(Key.Tab)))
            Gui.FocusControl(null);
        GuiLayout.Space(20);
        mCollapse = GuiLayout.Toggle(mCollapse, mCollapseLabel.Text, compactButton, mCollapseLabel.Tip);
        GuiLayout.Space(20);
        GuiLayout.Label("Normal Font: ", compactLabel);
        // The slider works in fractions, and halves go to the even size: 12.5 becomes 12 and 13.5
        // becomes 14.
        mFontSize = (int)Math.Round(GuiLayout.HorizontalSlider(mFontSize, 5, 50), MidpointRounding.ToEven);
        GuiLayout.Space(10);
        GuiLayout.Label("Detail Font: ", compactLabel);
        mFontSizeDetail = (int)Math.Round(GuiLayout.HorizontalSlider(mFontSizeDetail, 5, 50), MidpointRounding.ToEven);
        GuiLayout.EndVertical();
    }

    /// <summary>The side panels are narrow, so their controls use a smaller type.</summary>
    private static GuiStyle Compact(GuiStyle style, Insets padding)
    {
        // Changes a copy, because the style passed in belongs to the default skin, which other
        // controls share.
        var compact = style.Copy();
        (compact.FontSize, compact.Padding) = (11, padding);
        return compact;
    }

    private void SetUpStyles()
    {
        (mBlankImg, mWarnImg, mErrorImg, mLightImg, mDarkImg) = (
            FillColor(new Color(0, 0, 0, 0)), FillColor(Yellow), FillColor(new Color(1, 0, 0, 1)),
            FillColor(new Color(0, 0, 0, 0.3f)), FillColor(new Color(0, 0, 0, 1)));
        // The clear texture is only the starting value for the pressed state; StyleLine replaces
        // it for each line.
        foreach (var state in (GuiStyleState[])[mLineStyle.Normal, mLineStyle.Active, mLineStyle.OnNormal])
            state.BackgroundTexture = mBlankImg;
        mLineStyle.Hover.BackgroundTexture = mLightImg;
        mLineStyle.Padding = new Insets(20, 5, 20, 5);
        mLineStyle.Margin = default;
        mLineStyle.Alignment = Vector2.Zero;
        mDetailStyle.Padding = new Insets(50, 10, 20, 10);
        mDetailStyle.Margin = default;
        mDetailStyle.Alignment = Vector2.Zero;
        mDetailStyle.Normal.TextColor = new Color(0, 1, 0, 1);
        mDetailStyle.Normal.BackgroundTexture = mLightImg;
    }
}
