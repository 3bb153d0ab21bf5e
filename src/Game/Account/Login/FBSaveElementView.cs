/*
 * Draws one save as a card and reports a click on it. Init takes a record for the server save, or
 * null for the device save. That null test decides the flag which OnButtonClick later passes to
 * the callback.
 */
namespace KRV.Views;

/// <summary>One of the two saves to choose between.</summary>
public class FBSaveElementView(string icon, string nameKey) : BaseElementView
{
    private Action<bool>? _cb;
    private bool _isServerSave;

    public KeyedLabel TitleText { get; } = Note();

    public KeyedLabel CoinsText { get; } = Body();

    public KeyedLabel GemsText { get; } = Body();

    public KeyedLabel MonsterCount { get; } = Body();

    /// <summary>
    /// Assigned while Build runs, so it is null before that.
    /// </summary>
    public GameButton ChooseButton { get; private set; } = null!;

    public void Init(FBSaveDataInfo? record, Action<bool> callback)
    {
        (_isServerSave, _cb) = (record != null, callback);
        // Without a record the figures come from the live player data, where the towers are those
        // marked as owned, and the title is a plain text with no date.
        var save = SaveSummary.Of(record, UserService);
        (TitleText.Text, CoinsText.Text, GemsText.Text, MonsterCount.Text) = (save.Title, save.Coins, save.Gems, save.Towers);
        RefreshLanguage();
    }

    public void OnButtonClick() => _cb?.Invoke(_isServerSave);

    protected override Node Build() => Card(
        Row(Metrics.Gap, Icon(icon, 72), Column(0, Heading(nameKey).Left(), TitleText.Left()).Grow()),
        Row(Metrics.SmallGap,
            Column(4, Line("icon_coin", CoinsText), Line("icon_gem", GemsText), Line("icon_portal", MonsterCount)).Grow(),
            ChooseButton = Button.Secondary("SaveChooseText", OnButtonClick).Width(176)));

    private static FlowLayout Line(string picture, KeyedLabel text) => Row(Metrics.SmallGap, Icon(picture, 32), text.Left().Grow());
}
