namespace KRV.Views;

// The two guided summons, and the way into the wishlist.
public partial class TowerGachaPanelView
{
    private static readonly (string Opening, string Summon, int OpenedId, int SummonedId)[] GuidedSummons =
    [
        (Tutorial.Wave1OrbButton, Tutorial.Wave1Gacha, 104, 105),
        (Tutorial.Wave3OrbButton, Tutorial.Wave3Gacha, 114, 115),
    ];

    public void OnBtnSetWishlistClick()
    {
        SoundManager.PlayButtonGeneral();
        if (!IsTutorialOver || IsBusy)
            return;
        if (UserService.IsTutorialStarted(Tutorial.WishlistTutorialButton))
        {
            UserService.CheckFinishTutorial(Tutorial.WishlistTutorialButton);
            ViewManager.WishlistTutorial2PanelView.Shown().Init("", false, OpenWishlist);
        }
        else
        {
            OpenWishlist();
        }
    }

    private void OpenWishlist() => ViewManager.SetWishlistPanelView.Shown().Init();

    // After the screen's own first frames, which paint its pictures; the wishlist opens only from here, once the lessons
    // that lead to it are over. Not while the wishlist's introduction pops up over the screen: its frames are the player's.
    private void PrepareWishlist()
    {
        if (IsTutorialOver && !ViewManager.IsShowing<WishlistTutorial1PanelView>())
            MainThread.Post(() => MainThread.Post(() => ViewManager.SetWishlistPanelView.PrepareAhead()));
    }

    private void HandOverTutorial()
    {
        var lesson = Array.Find(GuidedSummons, lesson => UserService.IsTutorialStarted(lesson.Opening));
        CloseButton.Active = lesson == default;
        if (CloseButton.Active)
            return;
        TrackEventService.TrackEvent(TutorialFunnel.Step(lesson.OpenedId));
        UserService.CheckFinishTutorial(lesson.Opening);
        UserService.CheckStartTutorial(lesson.Summon);
    }

    private void FinishTutorialSummon()
    {
        var lesson = Array.Find(GuidedSummons, lesson => UserService.IsTutorialStarted(lesson.Summon));
        if (lesson == default)
            return;
        TrackEventService.TrackEvent(TutorialFunnel.Step(lesson.SummonedId));
        UserService.CheckFinishTutorial(lesson.Summon);
    }

    private void IntroduceWishlist()
    {
        if (!IsTutorialOver || !canShowMythical || UserService.IsTutorialFinished(Tutorial.Wishlist1))
            return;
        UserService.CheckStartTutorial(Tutorial.Wishlist1);
        ViewManager.WishlistTutorial1PanelView.Shown().Init("", false, () => UserService.CheckFinishTutorial(Tutorial.Wishlist1));
    }
}
