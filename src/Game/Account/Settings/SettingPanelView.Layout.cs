/*
 * Declares the widgets of the settings panel and builds its tree. Build puts the scrolling list of
 * sections at the bottom and the language, mail and recovery dialogs over it. Widgets with an
 * initialiser exist at once, while the buttons, dialogs and list are null until Build assigns
 * them, so Init and the click handlers may run only afterwards. The handlers and the values shown
 * live in the other halves of the class.
 */
namespace KRV.Views;

public partial class SettingPanelView
{
    /// <summary>
    /// Holds name and state in one line, such as "Music: On" in English, so it is rewritten on a
    /// toggle and on a language change.
    /// </summary>
    public KeyedLabel MusicText { get; } = Note();

    public KeyedLabel SoundText { get; } = Note();

    /// <summary>
    /// Lies in the same place as MusicOff; ApplyMusic shows one and hides the other.
    /// </summary>
    public Box MusicOn { get; } = SwitchTrack(isOn: true);

    public Box MusicOff { get; } = SwitchTrack(isOn: false);

    /// <summary>
    /// Works as the music pair does, switched by ApplySound.
    /// </summary>
    public Box SoundOn { get; } = SwitchTrack(isOn: true);

    public Box SoundOff { get; } = SwitchTrack(isOn: false);

    /// <summary>
    /// Shows the language's name in that language itself, taken from LanguageChoice.NativeName.
    /// </summary>
    public KeyedLabel LanguageName { get; } = Note();

    public KeyedLabel FBStateText { get; } = Note();

    /// <summary>
    /// Pinned to the corner of the social account row. UpdateFBStateText hides it on each refresh.
    /// </summary>
    public Box ImageFBRewardBg { get; } = Badge();

    public KeyedLabel AppleSignInStateText { get; } = Note();

    /// <summary>
    /// Written by RefreshLanguage as a name with the consent state in brackets.
    /// </summary>
    public KeyedLabel ConsentText { get; } = Note();

    /// <summary>
    /// Kept in a property, as are the other rows below, so that code outside Build can reach it.
    /// Rows that need no later access are created in Build without one.
    /// </summary>
    public Button LanguageButton { get; private set; } = null!;

    public Button FBLoginButton { get; private set; } = null!;

    /// <summary>
    /// Hidden by Init, as are the cloud save, account deletion and consent rows.
    /// </summary>
    public Button AppleSignInButton { get; private set; } = null!;

    public Button CloudSaveButton { get; private set; } = null!;

    public Button RestoreButton { get; private set; } = null!;

    public Button DeleteAccountButton { get; private set; } = null!;

    public Button BtnConsent { get; private set; } = null!;

    public Button RateUSButton { get; private set; } = null!;

    /// <summary>
    /// Shown together with MapSelectButton, once the tutorial step checked in Init is finished.
    /// </summary>
    public Button ServerMailButton { get; private set; } = null!;

    public Button MapSelectButton { get; private set; } = null!;

    /// <summary>
    /// Closed by Init, so reopening the settings never starts on a page left open.
    /// </summary>
    public DialogFrame LanguageContainer { get; private set; } = null!;

    /// <summary>
    /// Its first three buttons pass 0, 1 and 2, which open a mail to support. The lost save button
    /// passes -1, outside that range, and so opens CloudSaveRecoveryPanel instead.
    /// </summary>
    public DialogFrame EmailUsPanel { get; private set; } = null!;

    /// <summary>
    /// Opened from the mail page, which stays active beneath it; closing this one leads back there.
    /// </summary>
    public DialogFrame CloudSaveRecoveryPanel { get; private set; } = null!;

    /// <summary>
    /// Filled by LanguageGrid during Build, in the order of the grid, and read by
    /// MarkCurrentLanguage.
    /// </summary>
    public List<LanguageChoice> LanguageChoices { get; } = [];

    /// <summary>
    /// Kept so that Init can reset the scroll position each time the settings open.
    /// </summary>
    public ScrollView Rows { get; private set; } = null!;

    /// <summary>Where a developer build puts its own tools; a release build never shows it.</summary>
    public FlowLayout DeveloperSection { get; } = Column(Metrics.SmallGap);

    /// <summary>
    /// Order matters in the stack: the page comes first and the dialogs after it, with the recovery
    /// dialog behind the mail dialog in the list because it opens on top of it. CloseFrontPage
    /// closes them in the matching order, so a new dialog needs a place in both, and in the list
    /// that Init hides. The developer tools are added in every build; Init decides whether their
    /// section shows.
    /// </summary>
    protected override Node Build() => Stack(
        Page("SettingsTitleText", OnCloseButtonClick, Rows = ScrollList(Column(Metrics.Gap,
            Section(SectionHeader("SoundSectionText", Tone.Violet),
                SettingRow.Create("icon_music", Tone.Violet, "MusicNameText", OnMusicButtonClick, MusicText, Stack(MusicOn, MusicOff)),
                SettingRow.Create("icon_sound", Tone.Violet, "SoundNameText", OnSoundButtonClick, SoundText, Stack(SoundOn, SoundOff)),
                LanguageButton = SettingRow.Create("icon_globe", Tone.Teal, "LanguageText", OnLanguageButtonClick, LanguageName)),
            Section(SectionHeader("AccountSectionText", Tone.Blue),
                FBLoginButton = SettingRow.Create("icon_friends", Tone.Blue, "SocialAccountText", OnFBConnectClick, FBStateText)
                    .Containing(ImageFBRewardBg.Pin(Anchor.TopLeft, 60, 8)),
                AppleSignInButton =
                    SettingRow.Create("icon_player", Tone.Blue, "PlatformSignInText", OnAppleSignInClick, AppleSignInStateText),
                CloudSaveButton = SettingRow.Create("icon_cloud", Tone.Blue, "CloudSaveRowText", OnCloudSaveButtonClick),
                RestoreButton = SettingRow.Create("icon_refresh", Tone.Gold, "RestorePurchasesText", OnRestoreButtonClick),
                DeleteAccountButton = SettingRow.Create("icon_trash", Tone.Red, "DeleteAccountText", OnDeleteAccountButtonClick)),
            Section(SectionHeader("ShortcutsSectionText", Tone.Green),
                SettingRow.Create("icon_bag", Tone.Green, "InventoryRowText", OnInventoryButtonClick),
                ServerMailButton = SettingRow.Create("icon_mail", Tone.Green, "MailboxRowText", OnServerMailButtonClick),
                MapSelectButton = SettingRow.Create("icon_map", Tone.Green, "WorldMapRowText", OnMapSelectButtonClick)),
            Section(SectionHeader("HelpSectionText", Tone.Orange),
                SettingRow.Create("icon_mail", Tone.Orange, "EmailUsText", OnMailButtonClick),
                RateUSButton = SettingRow.Create("icon_heart", Tone.Orange, "RateUsRowText", OnRateUsButtonClick),
                SettingRow.Create("icon_flag", Tone.Orange, "FollowUsText", OnFollowUsButtonClick),
                SettingRow.Create("icon_portal", Tone.Orange, "MoreGamesRowText", OnMoreGameButtonClick),
                SettingRow.Create("icon_lantern", Tone.Orange, "MakerRowText", OnQuarnButtonClick),
                SettingRow.Create("icon_shield", Tone.Grey, "PrivacyRowText", OnPrivacyButtonClick),
                BtnConsent = SettingRow.Create("icon_shield", Tone.Grey, "ConsentRowText", OnBtnConsentClick, ConsentText)),
            DeveloperSection.With(section => section.AddAll(DeveloperTools()))))),
        LanguageContainer = Dialog("LanguageTitleText", OnLanguageCloseButtonClick,
            Showcase(Tone.Teal, 152, Icon("icon_globe", 112)),
            LanguageGrid()).Toned(Tone.Teal),
        EmailUsPanel = Dialog("EmailUsTitleText", OnCloseEmailUsButtonClick,
            Showcase(Tone.Orange, 152, Icon("icon_mail", 112)),
            Message("EmailUsMessageText"),
            Button.Secondary("FeedbackMailText", () => OnEmailUsSubButtonClick(0)),
            Button.Secondary("PurchaseMailText", () => OnEmailUsSubButtonClick(1)),
            Button.Secondary("BugMailText", () => OnEmailUsSubButtonClick(2)),
            Button.Primary("LostSaveText", () => OnEmailUsSubButtonClick(-1), "icon_cloud")).Toned(Tone.Orange),
        CloudSaveRecoveryPanel = Dialog("CloudRecoveryTitleText", OnCloseCloudSaveRecoeryButtonClick,
            Showcase(Tone.Blue, 152, Icon("icon_cloud", 112)),
            Well(
                InfoRow(Icon("icon_friends", 56), "RecoveryStepLoginText", "RecoveryStepLoginNoteText"),
                InfoRow(Icon("icon_cloud", 56), "RecoveryStepChooseText", "RecoveryStepChooseNoteText"),
                InfoRow(Icon("icon_mail", 56), "RecoveryStepWriteText", "RecoveryStepWriteNoteText")),
            Button.Primary("OkText", OnCloseCloudSaveRecoeryButtonClick)).Toned(Tone.Blue),
        CheatContainer = CheatMenu().Hidden(),
        HiddenButton = HiddenUiButton());

    /// <summary>
    /// Has a side effect besides the grid it returns: it appends to LanguageChoices, so it must run
    /// once per panel or each language would be listed twice.
    /// </summary>
    private GridLayout LanguageGrid()
    {
        var grid = new GridLayout(3) { Gap = new Vector2(Metrics.SmallGap) };
        // A new language needs a pair here, a click handler, and cases in NativeName and
        // AnalyticsCode, which otherwise fall back to English.
        foreach (var (code, onClick) in (ReadOnlySpan<(string, Action)>)
            [
                (Language.EN, OnENButtonClick), (Language.zhTW, OnZHTWButtonClick), (Language.zhCN, OnZHCNButtonClick),
                (Language.FR, OnFRButtonClick), (Language.PTBR, OnPTBRButtonClick), (Language.JP, OnJPButtonClick),
                (Language.KR, OnKRButtonClick), (Language.German, OnGermanButtonClick), (Language.Spanish, OnSpanishButtonClick),
                (Language.Viet, OnVietButtonClick), (Language.Tagalog, OnTagalogButtonClick), (Language.Ru, OnRuButtonClick),
            ])
        {
            // List and grid hold the same button, so marking a choice through the list recolours
            // the one on screen.
            LanguageChoices.Add(new LanguageChoice(code, onClick));
            grid.Add(LanguageChoices[^1]);
        }

        return grid;
    }
}
