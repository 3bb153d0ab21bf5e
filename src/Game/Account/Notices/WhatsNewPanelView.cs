/*
 * Fills the news panel, switches between its pages and hands control back to the start-up. Init
 * comes first: it stores the callback, writes the texts and dates, sets the reward markers and
 * loads the pictures. The pages share one place, and TurnTo shows one while hiding the rest.
 * Closing settles the game action, releases the pictures and then runs the stored callback through
 * ContinueStartUp. Detours to the login and mail panels only hide this panel, so the callback
 * stays held until a real close.
 */
namespace KRV.Views;

/// <summary>What a returning player sees first. Closing it resumes the run and lets the start-up go on.</summary>
public partial class WhatsNewPanelView : BasePausePanelView
{
    public const string WhatsnewAtlasKey = "WhatsnewAtlas";
    public const string Whats2607 = "whatsnew_2607";

    private const int FanArtEvent = 101;
    private const int AnniversaryEvent = 102;
    /// <summary>
    /// Gives a two-digit day, the full month name and a four-digit year.
    /// </summary>
    private const string DateFormat = "dd MMMM, yyyy";

    /// <summary>
    /// Passed by reference to Pending.Take, which can thus empty the field as it hands the callback
    /// over. Null when Init was given none.
    /// </summary>
    private Action? cb;

    public void Init(Action? callback)
    {
        cb = callback;
        // Goes before the version line and the dates, which are written over label texts;
        // FillDates needs the placeholders to be in place.
        RefreshLanguage();
        LogTitleText.Text = LogTitleText2.Text =
            string.Format(UserService.GetUIText("WhatsNewPanelVersionText"), KRVApplicationDetails.CurrentDetails.ApplicationVersion);
        TurnTo(MainContent);
        // A marker promises a reward, and only a first visit earns one, so visited links lose
        // theirs.
        foreach (var (link, marker) in rewardMarkers)
            marker.Active = !link.WasVisited(UserService.UserData);
        foreach (var (eventId, element) in socialEventElements)
            element.Active = ServerEventService.GetSocialEventData(eventId) != null;
        foreach (var (eventId, label) in dateTexts)
            FillDates(label, ServerEventService.GetSocialEventData(eventId));
        LoadPictures(WhatsnewAtlasKey, [.. pictures]);
    }

    /// <summary>
    /// Also serves as the callback of the login started in OnFBLoginClick, so it must do the whole
    /// closing by itself.
    /// </summary>
    public override void OnCloseButtonClick()
    {
        ViewManager.Showing<MoreGamePanelView>()?.OnCloseButtonClick();
        base.OnCloseButtonClick();
        Common.AfterWhatsNew = true;
        // These four actions are kept as they are; any other becomes WaveActive. FinishMap stays
        // FinishMap, for example.
        if (UserService.UserData.ActionType is not
            (GameActionType.WaveLose or GameActionType.FinishMap or GameActionType.TowerSetup or GameActionType.WaitForNpc))
        {
            UserService.UpdateGameAction(GameActionType.WaveActive);
        }

        // Pairs with LoadPictures in Init and must use the same key.
        ReleasePictures(WhatsnewAtlasKey, [.. pictures.Select(picture => picture.Image)]);
        ViewManager.LetGoOfMailboxAhead();
        // Comes last because the callback may open other views, and by then this one has closed
        // and released its pictures.
        ContinueStartUp();
    }

    public void ContinueStartUp() => Pending.Take(ref cb)?.Invoke();

    public void OnPatchNoteClick() => TurnTo(PatchContent);

    public void OnClosePatchNoteClick() => TurnTo(MainContent);

    public void OnSummaryClick()
    {
        TurnTo(UpdateSummaryContainer);
        // Loaded only when the page is opened, and released again in OnSummaryClose.
        LoadPicture(ImageUpdateSummary, Whats2607);
    }

    public void OnSummaryClose()
    {
        TurnTo(MainContent);
        ReleasePicture(ImageUpdateSummary);
    }

    public void OnSocialEvent101ButtonClick() => WithSound(() => TurnTo(FanArtEventContent));

    public void OnCloseSocialEvent101Click() => WithSound(() => TurnTo(MainContent));

    public void OnSocialEvent102ButtonClick() => WithSound(ViewManager.OpenAnniversaryLink);

    public void OnFollowFanArtClick() => WithSound(ViewManager.OpenKRVFanArtLink);

    public void OnSuggestionClick() => WithSound(ViewManager.OpenGeneralSupportMail);

    public void OnFacebookButtonClick() => OnCommunityButtonClick(CommunityLink.Facebook);

    public void OnTwitterButtonClick() => OnCommunityButtonClick(CommunityLink.Twitter);

    public void OnInstagramButtonClick() => OnCommunityButtonClick(CommunityLink.Instagram);

    public void OnYoutubeButtonClick() => OnCommunityButtonClick(CommunityLink.Youtube);

    public void OnTiktokButtonClick() => OnCommunityButtonClick(CommunityLink.Tiktok);

    public void OnDiscrodButtonClick() => OnCommunityButtonClick(CommunityLink.Discord);

    public void OnPlayOtherGamesClick()
    {
        MainContent.Active = false;
        // The callback undoes the hiding above; without it the player would return to an empty
        // panel.
        ViewManager.MoreGamePanelView.Init(() => MainContent.Active = true);
        ViewManager.MoreGamePanelView.Show();
    }

    public void OnFBLoginClick()
    {
        SoundManager.PlayButtonGeneral();
        // Hidden rather than closed, so the start-up waits until the login calls
        // OnCloseButtonClick.
        Active = false;
        ViewManager.ShowFBLogin(skipSuccessPanel: false, OnCloseButtonClick);
    }

    public void OnMailBoxBtnClick()
    {
        Active = false;
        SoundManager.PlayButtonGeneral();
        ViewManager.ServerMailPanelView.Show();
        ViewManager.ServerMailPanelView.Init(() => Active = true);
    }

    /// <summary>
    /// Without event data the label keeps its text. The placeholders are used up by the first call,
    /// so new dates need the text to be set afresh.
    /// </summary>
    private static void FillDates(KeyedLabel label, SocialEventData? social)
    {
        if (social == null)
            return;
        label.Text = label.Text
            .Replace("[STARTDATE]", Common.ConvertEpochToDateTime(social.StartDate).ToString(DateFormat))
            .Replace("[ENDDATE]", Common.ConvertEpochToDateTime(social.EndDate).ToString(DateFormat));
    }

    private void OnCommunityButtonClick(CommunityLink link)
    {
        // Read before the link opens, since opening may mark it as visited and the first reward
        // would be missed.
        var wasRewarded = link.WasVisited(UserService.UserData);
        SoundManager.PlayButtonGeneral();
        link.Open(ViewManager);
        if (wasRewarded)
            return;
        TrackEventService.TrackEvent(TrackEventData.CreateSocialMediaButton("whatsnew", link.Medium));
        ViewManager.EarnPanelView.Show();
        // The marker goes out only when the reward panel calls back, not at the tap.
        ViewManager.EarnPanelView.Init(
            CurrencyType.Gem, CommunityLink.GemReward, needResumeGame: true, () => rewardMarkers[link].Active = false);
    }

    /// <summary>
    /// Compares by reference, so a widget outside these four would leave them all hidden.
    /// </summary>
    private void TurnTo(Widget page)
    {
        foreach (var each in (Widget[])[MainContent, PatchContent, FanArtEventContent, UpdateSummaryContainer])
            each.Active = each == page;
    }

    private void WithSound(Action action)
    {
        SoundManager.PlayButtonGeneral();
        action();
    }
}
