/*
 * Lays out the cloud dialog as one tree with three alternative groups: backup, restore and result.
 * Init picks the first or second by its restore flag, and ShowResult swaps backup for result. The
 * title and the groups are null until Build assigns them, so Build must run before Init.
 */
namespace KRV.Views;

public partial class CloudActionPanelView
{
    public KeyedLabel TitleText { get; private set; } = null!;

    public Image CloudIcon { get; } = Icon(size: 168).With(PositionObject.Bob(6));

    /// <summary>
    /// Shares the showcase with CloudIcon; Init and ShowResult keep just one of the two active.
    /// </summary>
    public Image ResultIcon { get; } = Icon(size: 168);

    public KeyedLabel BackupDescription { get; } = Message();

    public KeyedLabel LastUploadText { get; } = Heading();

    public KeyedLabel UploadText { get; } = Outlined();

    public KeyedLabel RestoreDescription { get; } = Message();

    public KeyedLabel OnceADayText { get; } = Heading();

    public KeyedLabel RejectText { get; } = Outlined();

    public KeyedLabel RestoreText { get; } = Outlined();

    public KeyedLabel ResultDescription { get; } = Message();

    public KeyedLabel ConfirmText { get; } = Outlined();

    public FlowLayout BackupGroup { get; private set; } = null!;

    public FlowLayout RestoreGroup { get; private set; } = null!;

    public FlowLayout ResultGroup { get; private set; } = null!;

    /// <summary>
    /// Each group is assigned inside the argument list, so the tree and the properties hold the
    /// same objects. The labels are filled later, in the language that Init picks.
    /// </summary>
    protected override Node Build() => Dialog(TitleText = Title(), null,
        Showcase(Tone.Blue, 208, CloudIcon, ResultIcon),
        BackupGroup = Column(Metrics.Gap,
            BackupDescription,
            LastUploadText,
            Button.Primary(UploadText, OnUploadButtonClick, "icon_cloud")),
        RestoreGroup = Column(Metrics.Gap,
            RestoreDescription,
            Well(Row(Metrics.SmallGap, Icon("icon_clock", 40), OnceADayText.Left().Grow())),
            ButtonRow(Button.Secondary(RejectText, OnRejectButtonClick), Button.Primary(RestoreText, OnRestoreButtonClick))),
        ResultGroup = Column(Metrics.Gap,
            ResultDescription,
            Button.Primary(ConfirmText, OnConfirmButtonClick))).Toned(Tone.Blue);
}
