namespace KRV.Views;

/// <summary>
/// What the panels of a special event share: the callback run once after closing, the turning glows and pulsing glitter
/// on real time, the stone balance, and the summon of a tower line with the event's stones.
/// </summary>
public abstract class SpEventPanelView : BasePausePanelView
{
    private const float GlowTurnSeconds = 2, GlitterSeconds = 1, GlitterStagger = 0.3f;

    protected Action? cb;

    public List<Tween> TweenerList => field ??= [];

    public void StopAllAnimation()
    {
        TweenerList.ForEach(tween => tween.Kill());
        TweenerList.Clear();
    }

    /// <summary>The base pausing close, then the opener's callback, once.</summary>
    public override void Close()
    {
        base.Close();
        Interlocked.Exchange(ref cb, null)?.Invoke();
    }

    protected void StartGlow(Image glow)
    {
        glow.LocalRotation = 0;
        TweenerList.Add(glow.RotateBy(90, GlowTurnSeconds).Ease(Ease.Linear).Loops(Tween.Forever, LoopType.Incremental).RealTime());
    }

    protected void StartGlitter(IReadOnlyList<Image> glitter)
    {
        foreach (var (index, image) in glitter.Index())
        {
            image.Color = Color.White;
            TweenerList.Add(image.FadeColorTo(0, GlitterSeconds).Delay(GlitterStagger * index).Yoyo().RealTime());
        }
    }

    /// <summary>The glows behind both sides turn, and the sparkles pulse.</summary>
    protected void RestartVersusAnimation(VersusStage stage, IReadOnlyList<Image> glitter)
    {
        StopAllAnimation();
        StartGlow(stage.ImageGlow1);
        StartGlow(stage.ImageGlow2);
        StartGlitter(glitter);
    }

    /// <summary>"{balance} {the stone's name}".</summary>
    protected string StoneText(UserEvent userEvent) =>
        $"{userEvent.UltraCurrency} {UserService.GetOtherText(OtherTextType.CurrencyName, userEvent.Event.CurrencyId)}";

    protected void SetStoneIcons(UserEvent userEvent, params ReadOnlySpan<Image> icons)
    {
        var stone = ViewManager.DynamicAtlas.GetSprite(userEvent.UltraStoneSpriteName);
        foreach (var icon in icons)
            icon.Sprite = stone;
    }

    protected string TowerName(UserTowerGroup? line) =>
        line?.CurrentUserTower is { } tower ? UserService.GetTowerText(TowerTextType.Name, tower.TowerId) : "";

    protected UserTowerGroup? LineOf(int towerId) => towerId > 0 ? UserService.GetUserTowerGroupByTowerId(towerId) : null;

    protected Sprite? Raw(UserTowerGroup? line) => line == null ? null : ViewManager.GetTowerRawSprite(line);

    protected string SummonLabel(string names) => UserService.GetUIText("SpEventSummonWithTowerName").Replace("[TOWERNAME]", names);

    /// <summary>
    /// The lines behind the two summon buttons of a versus event. In a trio the first button holds the first two towers'
    /// lines, both or neither, and the second the third's; they are found through the towers, as the pictures are.
    /// </summary>
    protected (IReadOnlyList<UserTowerGroup> First, IReadOnlyList<UserTowerGroup> Second) ButtonLines(
        Event? design, UserTowerGroup? left, UserTowerGroup? right)
    {
        if (design is not { EventType: EventType.Versus12vs3 })
            return (Lines(left), Lines(right));
        var pair = Lines(LineOf(design.TowerId), LineOf(design.TowerId2));
        return (pair.Count == 2 ? pair : [], Lines(LineOf(design.TowerId3)));
    }

    /// <summary>Shows the two sides of a duel, the second on the left where the panel says so.</summary>
    /// <returns>The lines on the left and on the right.</returns>
    protected (UserTowerGroup? Left, UserTowerGroup? Right) ShowDuel(VersusStage stage, VersusSummons summons, Event design, bool tower2OnLeft)
    {
        var (left, right) = (LineOf(design.TowerId), LineOf(design.TowerId2));
        if (tower2OnLeft)
            (left, right) = (right, left);
        stage.ShowDuel(Raw(left), Raw(right));
        summons.SummonWithTowerName1Text.Text = SummonLabel(TowerName(left));
        summons.SummonWithTowerName2Text.Text = SummonLabel(TowerName(right));
        (stage.TowerName1Text.Text, stage.TowerName2Text.Text) = (TowerName(left), TowerName(right));
        return (left, right);
    }

    /// <summary>Shows a trio: the first two towers under one name, against the third.</summary>
    protected void ShowTrio(VersusStage stage, VersusSummons summons, string pair, string third,
        (UserTowerGroup? First, UserTowerGroup? Second, UserTowerGroup? Third) lines)
    {
        stage.ShowTrio(Raw(lines.First), Raw(lines.Second), Raw(lines.Third));
        summons.SummonWithTowerName1Text.Text = SummonLabel(pair);
        summons.SummonWithTowerName2Text.Text = SummonLabel(third);
        (stage.Vs123Tower1NameText.Text, stage.Vs123Tower2NameText.Text) = (pair, third);
    }

    public void OnBtnOkayClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }

    /// <summary>The close button of an end panel asks first: what is not summoned now is of no more use.</summary>
    protected void LeaveAfterAsking()
    {
        SoundManager.PlayButtonClose();
        ViewManager.YesNoAlertPanel2View.Shown().Init(UserService.GetUIText("EndEventAlertText"),
            UserService.GetUIText("EndEventAlertDetailText"), UserService.GetUIText("QuitText"), UserService.GetUIText("GoBackText"),
            quit =>
            {
                if (quit)
                    base.OnCloseButtonClick();
            }, false);
    }

    private static List<UserTowerGroup> Lines(params UserTowerGroup?[] lines) => [.. lines.OfType<UserTowerGroup>()];

    /// <summary>
    /// Summons the next gacha level of each line that has one, with one overlay for all of them, when the stones cover the
    /// whole cost; checked here, so that a second tap before the overlay is no free summon.
    /// </summary>
    /// <returns>False, summoning nothing, when the stones fall short.</returns>
    protected bool Summon(UserEvent userEvent, IReadOnlyList<UserTowerGroup> lines, Action followUp)
    {
        var ready = lines.Where(line => line.HasNextGachaLevel).ToList();
        if (ready.Count == 0 || userEvent.UltraCurrency < ready.Sum(line => line.NextPieceCount))
            return false;
        // Paid from the event's balance, the one shown and checked: the towers of a versus event keep stones of their own,
        // which the summon would otherwise take instead, down to nothing.
        userEvent.UltraCurrency -= ready.Sum(line => line.NextPieceCount);
        var results = new List<GachaInfo>();
        foreach (var line in ready)
            results.AddRange(UserService.GainUltraTower(0, line.CurrentUserTower!.TowerId));
        ViewManager.ShowGachaAnimation(results, followUp);
        return true;
    }

    protected static int Cost(IEnumerable<UserTowerGroup?> lines) =>
        lines.OfType<UserTowerGroup>().Where(line => line.HasNextGachaLevel).Sum(line => line.NextPieceCount);
}
