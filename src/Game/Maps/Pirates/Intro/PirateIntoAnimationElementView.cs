/*
 * Runs the intro as a chain of steps. Init picks the step to start from, and ChangeState leaves
 * the current step, saves the new one and enters it. Enter starts that step's film, clip or panel,
 * whose ending or button calls ChangeState in turn, so the order of the steps lies in those
 * callbacks. CB reports the end to the caller: true once the gained pirate's panel is dismissed
 * with its button, false when the player backs out of the repair offer.
 */
namespace KRV.Views;

/// <summary>
/// The voyage's one-time intro over the hidden chart: a film, the crew boarding, an offer to mend the ship for coins,
/// the repair, and the first cat. Each step is stored as it starts, so a left intro resumes at the same step.
/// </summary>
public partial class PirateIntoAnimationElementView : BaseElementView
{
    private const string FixButtonKey = "button_pirate_fix", BoardingClip = "OnBoard";
    private const float TopBarDrop = 250, TopBarSeconds = 0.25f;

    private Action<bool>? _cb;
    private VideoPlayer? _video;

    public PirateIntroAnimState State { get; private set; }

    private UserData Data => UserService.UserData;

    public void Init(Action<bool>? callback)
    {
        UpdateCoinText();
        (State, _cb) = (PirateIntroAnimState.None, callback);
        (FixShipBtn.Active, OfferText.Active, ClosePanelBtn.Active, TopBarContainer.Active, VideoBg.Active) =
            (false, false, false, false, false);
        animation.Init();
        var stored = (PirateIntroAnimState)Data.UserPirateIntroState;
        // A stored 0 means that the intro has not begun, so the film starts; a stored 3 goes
        // straight to the repair offer. State is None here, for which Leave has no case, so the
        // first change only enters.
        ChangeState(stored == PirateIntroAnimState.None ? PirateIntroAnimState.ShowVideo : stored);
    }

    public void UpdateCoinText()
    {
        AddressableManager.GetData<Sprite>(FixButtonKey, sprite => ImageFixBtn.Sprite = sprite);
        CoinText.Text = Converters.ShortenNumberText(Data.UserCoin, 0);
    }

    public void ChangeState(PirateIntroAnimState state)
    {
        // Leave must see the old step, so it runs before State is replaced. Saving comes before
        // Enter, so an intro cut off during a step starts that step again.
        Leave(State);
        State = state;
        Data.UserPirateIntroState = (int)state;
        UserDataDao.Save(Data);
        InvokeCommitDatabase();
        Enter(state);
    }

    public void OnFixShipBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        // Read once, so the dialog, the check and the payment use the same price.
        var price = (long)UserService.GetGeneralConfig(GeneralConfigKey.FixBoatCost);
        ViewManager.FixTheShipPanelView.Shown().Init($"{price}", false, () =>
        {
            // Checked on confirming, when the coins are about to be taken. On failure the step
            // stays ShowFixBtn, and the offer can be tried again.
            if (!UserService.CanSpendCurrency(CurrencyType.Coin, price))
            {
                ViewManager.NotEnoughCoinsPanelView.Shown().Init(Format("NotEnoughText", UserService.GetUIText("CoinsText")), false, null);
                return;
            }

            UserService.SpendCurrency(CurrencyType.Coin, price);
            UpdateCoinText();
            // Stores the repair as the current step, so a player who leaves after paying resumes
            // at the repair and is not asked to pay again.
            ChangeState(PirateIntroAnimState.ShowFixShipAnimation);
        });
    }

    public void OnClosePanelBtnClick()
    {
        if (State != PirateIntroAnimState.ShowFixBtn)
            return;
        SoundManager.PlayButtonClose();
        CB(false);
    }

    /// <summary>Ends the intro. The stored step stays as it is.</summary>
    public void CB(bool finished)
    {
        // The picture is taken off the button before its key is released. A second call finds no
        // sprite and releases nothing, though it still invokes the callback.
        if (ImageFixBtn.Sprite != null)
        {
            ImageFixBtn.Sprite = null;
            AddressableManager.Release(FixButtonKey);
        }

        _cb?.Invoke(finished);
    }

    private void Enter(PirateIntroAnimState state)
    {
        switch (state)
        {
            case PirateIntroAnimState.ShowVideo:
                VideoBg.Active = true;
                _video = VideoContainer.Add(new VideoPlayer(PirateIntroFilm.Play).Fill());
                // OnVideoEnded removes the player and moves on; Leave only hides the backing.
                _video.Ended += OnVideoEnded;
                _video.Play();
                break;
            case PirateIntroAnimState.ShowEnterAnimation:
                animation.Active = true;
                animation.PlayAnimation(BoardingClip, loop: false, () => ChangeState(PirateIntroAnimState.ShowFixBtn));
                break;
            case PirateIntroAnimState.ShowFixBtn:
                // The crew stands aboard, as the boarding left them; a resumed intro starts from that pose too.
                animation.Active = true;
                animation.PlayAnimation(BoardingClip, loop: false);
                // Advancing by the clip's whole length reaches its last pose at once. No end
                // callback is passed above, since the boarding step's callback would enter this
                // step again.
                animation.UpdateDelta(animation.GetDuration(BoardingClip));
                (FixShipBtn.Active, OfferText.Active, ClosePanelBtn.Active, TopBarContainer.Active) = (true, true, true, true);
                UpdateCoinText();
                TopBarContainer.MoveAnchoredTo(Vector2.Zero, TopBarSeconds).From(new Vector2(0, TopBarDrop))
                    .Ease(Ease.OutBack, 1).RealTime();
                break;
            case PirateIntroAnimState.ShowFixShipAnimation:
                SoundManager.Play(SoundId.FixShip);
                animation.Active = true;
                animation.PlayAnimation("FixBoat", loop: false, () => ChangeState(PirateIntroAnimState.Finish));
                break;
            case PirateIntroAnimState.Finish:
                // The panel's Init grants the tower, and its button leads to CB(true).
                ViewManager.GainPiratePanelView.Shown()
                    .Init((int)UserService.GetGeneralConfig(GeneralConfigKey.FirstCatGain), () => CB(true));
                break;
        }
    }

    /// <summary>
    /// Boarding has no case because the ship must stay visible for the repair offer that follows.
    /// </summary>
    private void Leave(PirateIntroAnimState state)
    {
        switch (state)
        {
            case PirateIntroAnimState.ShowVideo:
                VideoBg.Active = false;
                break;
            case PirateIntroAnimState.ShowFixBtn:
                (FixShipBtn.Active, OfferText.Active, TopBarContainer.Active, ClosePanelBtn.Active) = (false, false, false, false);
                break;
            case PirateIntroAnimState.ShowFixShipAnimation:
                animation.StopAnimation();
                animation.Active = false;
                break;
        }
    }

    private void OnVideoEnded()
    {
        _video?.Destroy();
        _video = null;
        ChangeState(PirateIntroAnimState.ShowEnterAnimation);
    }
}
