namespace KRV.Views;

/// <summary>The banner that rises through the screen between the floors of the tower climb.</summary>
public partial class CosmicWaveAnimationView : BasePausePanelView
{
    private const float TagY = 100;
    private const float TagRise = 30;
    private const float TagExitX = 100;

    private Sequence? sequence;

    /// <summary>Drops what is left of an earlier showing.</summary>
    public void Init() => sequence?.Kill();

    /// <summary>
    /// Has a worker paint the banner and its tag, as they rest in the middle of a showing, while the floor before it is
    /// played, and holds their pixels until it shows: the frame that shows it would otherwise paint the whole banner. The
    /// floor's frames keep the other cores: the banner painted on all of them made the floor's first frames longer.
    /// </summary>
    public void PrepareAhead()
    {
        if (IsShowing)
            return;
        MovingPanel.Alpha = CurrentTowerOverlay.Alpha = 1;
        MovingPanel.AnchoredPosition = Vector2.Zero;
        CurrentTowerOverlay.AnchoredPosition = new Vector2(0, TagY + TagRise);
        Sprite.RasteriseScreenBehind(this, isUnhurried: true);
    }

    /// <summary>Once the climb is over, the banner's pixels are no longer held for a floor to come.</summary>
    public void LetGoAhead() => Sprite.LetGoOfScreenBehind(this);

    public void PlayAnimation(int wave, Action? cb)
    {
        var screenHeight = (int)Height;
        MovingPanel.Alpha = CurrentTowerOverlay.Alpha = 0;
        CurrentTowerText.Text = UserService.GetUIText("CosmicTowerLevel").Replace("[LEVEL]", $"{wave}");
        MovingPanel.AnchoredPosition = new Vector2(0, -screenHeight);
        CurrentTowerOverlay.AnchoredPosition = new Vector2(0, TagY);

        sequence = Tweens.Sequence()
            .Append(MovingPanel.FadeTo(1, 0.15f)).Join(MovingPanel.MoveAnchoredYTo(0, 1.5f))
            .Append(CurrentTowerOverlay.FadeTo(1, 0.3f)).Join(CurrentTowerOverlay.MoveAnchoredYTo(TagY + TagRise, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(ViewManager.MapView.ResetNpc)
            .Append(MovingPanel.MoveAnchoredYTo(screenHeight / 2, 0.6f)).Join(MovingPanel.FadeTo(0, 0.4f).Delay(0.2f))
            .AppendInterval(0.3f)
            .Append(CurrentTowerOverlay.FadeTo(0, 0.25f)).Join(CurrentTowerOverlay.MoveAnchoredXTo(TagExitX, 0.25f))
            .AppendInterval(0.1f);
        sequence.RealTime().OnComplete(() => cb?.Invoke());
    }
}
