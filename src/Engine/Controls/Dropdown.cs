/*
 * Shows the chosen option in its caption and, when clicked, builds a list of option buttons as a
 * child of itself. The list is made anew for each opening and destroyed by a choice, a tap on the
 * cover around it or the disabling of the dropdown. Choices go through Value, which raises Changed
 * only if the index really moved.
 */
using static Velgrith.Engine.Containers;

namespace Velgrith.Engine;

/// <summary>
/// A button that shows the chosen one of its options, and opens a list of them all over the rest of the screen.
/// </summary>
public class Dropdown : Button
{
    private const float OptionHeight = 56;
    private const float TallestList = 420;
    private const float ListPadding = 8;
    private const float CoverSize = 10_000;
    private const int AboveThePanel = 100;

    private readonly BoxStyle listStyle;
    private readonly TextStyle textStyle;
    private Widget? list;
    private int index;

    public Dropdown(BoxStyle style, TextStyle textStyle, BoxStyle? listStyle = null) : base(style, null)
    {
        (this.listStyle, this.textStyle) = (listStyle ?? style, textStyle);
        Caption = new Label("", textStyle);
        Add(Row(8, Caption.Grow(), new Label(">", textStyle).Rotated(-90)).Padding(16, 0).MinSize(height: OptionHeight));
    }

    /// <summary>Raised by a choice and by setting <see cref="Value"/> alike.</summary>
    public event Action<int>? Changed;

    public Label Caption { get; }

    public bool IsOpen => list != null;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // The index is kept but clamped to the new options, without raising Changed even if
            // that moves it.
            field = value;
            SetWithoutNotice(index);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => index;
        set
        {
            var before = index;
            SetWithoutNotice(value);
            if (index != before)
                Changed?.Invoke(index);
        }
    }

    public void SetWithoutNotice(int value)
    {
        // With three options, 7 becomes 2. With none, the inner Max holds the upper bound at 0,
        // since Clamp throws when it lies below the lower one.
        index = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.ElementAtOrDefault(index);
    }

    public void CloseList()
    {
        list?.Destroy();
        list = null;
    }

    protected override void OnClick()
    {
        // Handlers of Clicked run first, so options they set are in the list built below.
        base.OnClick();
        CloseList();
        var options = Scroll(Column([.. Options.Select(Option)]));
        var box = new Box(listStyle, options).Padding(ListPadding).MaxHeight(TallestList).Width(Width);
        // Opens upwards from the lower half of the view. Without a canvas the comparison with null
        // is false, and it opens downwards.
        var opensUp = GetInAncestors<UiCanvas>()?.Camera.WorldToViewport(Position).Y < 0.5f;
        box.Pivot(opensUp ? Anchor.Bottom : Anchor.Top).Pin(opensUp ? Anchor.Top : Anchor.Bottom);
        // The cover is a child of the closing button, so a tap beside the box closes the list.
        var cover = new Widget().Size(CoverSize).At(0, 0).BlockInput();
        list = Add(new Button(CloseList, cover, box).Fill().Order(SortingOrder + AboveThePanel));
        list.IgnoresClip = true;
        // With no options there is no child to scroll to, and the content itself stands in.
        options.ScrollTo(options.Content.Children.ElementAtOrDefault(index) as Widget ?? options.Content);
    }

    protected override void OnDisable() => CloseList();

    private Button Option(string text, int optionIndex)
    {
        var highlight = optionIndex == index ? new BoxStyle(textStyle.Color.WithAlpha(0.18f)) { Radius = ListPadding } : null;
        return new Button(highlight, Choose, new Label(text, textStyle)).Height(OptionHeight).Padding(ListPadding, 0);

        void Choose()
        {
            // Closed first, so that a handler of Changed finds IsOpen false and may open or refill
            // the dropdown.
            CloseList();
            Value = optionIndex;
        }
    }
}
