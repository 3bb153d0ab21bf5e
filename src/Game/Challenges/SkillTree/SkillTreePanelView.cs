/*
 * Runs the skill tree panel from opening to close. Init loads the atlas, draws nodes and
 * decorations, then starts the endless background turn and the opening. A tap on a node scrolls it
 * to the middle and opens the popup; a purchase there changes the data first and the pictures
 * after. Opening, popup and unlock share _partAnimation, while the background has its own
 * sequence. Close ends both and frees the art, so Init must run again before the next use.
 */
namespace KRV.Views;

/// <summary>
/// The skill tree: six branches of nodes, one for each kind of star, that give lasting buffs to spirits. A tapped node comes
/// to the middle and opens its details, from which the player unlocks it or buys its next level.
/// </summary>
public partial class SkillTreePanelView : BasePanelView
{
    private const float BackgroundRound = 80;
    private const float MaskAlpha = 0.7f;

    /// <summary>
    /// True while the nodes hold their records and sprites; Close clears it.
    /// </summary>
    private bool _init;
    private SkillTreeNodeElementView? _selectedEV;
    private Sequence? _seqAnimation;
    private Sequence? _partAnimation;
    /// <summary>
    /// True from the start of the unlock animation to its end; it blocks buying and closing
    /// meanwhile.
    /// </summary>
    private bool _unlockAnimate;

    public void Init()
    {
        // Comes first because the nodes and decorations take their sprites from it.
        SkillTreeAtlas.Init();
        if (!_init)
        {
            foreach (var node in SkillTreeNodeElementViewList)
                node.Init(SkillTreeAtlas, OnClickSkillNodeEV, 0);
            // Half the greatest offset is the middle of the board, where the branches meet.
            ScrollView.JumpTo(ScrollView.MaxOffset / 2);
            _init = true;
        }
        else
        {
            // Opened again without a Close between: the nodes are only redrawn, and the scroll
            // position stays.
            SkillTreeNodeElementViewList.ForEach(node => node.Refresh());
        }

        DrawDecorations();
        UnlockUpgradeContainer.Active = false;
        var data = UserService.UserData;
        WatchNow(data, () => data.UserCommonStar, () => TextSkillCurrencyCommon.Text = $"{data.UserCommonStar}");
        WatchNow(data, () => data.UserRareStar, () => TextSkillCurrencyRare.Text = $"{data.UserRareStar}");
        WatchNow(data, () => data.UserEpicStar, () => TextSkillCurrencyEpic.Text = $"{data.UserEpicStar}");
        WatchNow(data, () => data.UserLegendaryStar, () => TextSkillCurrencyLegendary.Text = $"{data.UserLegendaryStar}");
        WatchNow(data, () => data.UserUltraStar, () => TextSkillCurrencyUltra.Text = $"{data.UserUltraStar}");
        WatchNow(data, () => data.UserMythicalStar, () => TextSkillCurrencyMythical.Text = $"{data.UserMythicalStar}");
        RefreshLanguage();
        TurnBackground();
        PlayOpening();
    }

    public void OnClickSkillNodeEV(SkillTreeNodeElementView node)
    {
        // Brings a running slide to its end, so that the positions read below are the resting
        // places and not points halfway.
        _partAnimation?.Complete();
        _selectedEV = node;
        UnlockUpgradeSkillTreeNodeEV.InitForShow(SkillTreeAtlas, node.SkillNodeId);
        // The unlock animation fades the mask to clear, so its alpha is set anew each time.
        ImageUnlockBgMask.Color = Color.Black.WithAlpha(MaskAlpha);
        UpdateUnlockUpgradeSkillNodeInfo();

        var bottomY = ImageBottom.LocalPosition.Y;
        var contentY = ImageContentBg.LocalPosition.Y;
        var below = bottomY - ImageBottom.Height;
        // Scroll for 0.2 s, grow the copy for 0.2 s, then slide in the card and the buttons'
        // frame; the card takes longest, 0.3 s, so the whole lasts 0.7 s. The buttons show only at
        // the end, when nothing moves any more.
        _partAnimation = Tweens.Sequence(this)
            .Append(Tweens.To(ScrollView, () => ScrollView.Offset, ScrollView.JumpTo, CentredOffset(node), 0.2f))
            .Join(ContextContainer.ScaleTo(1, 0.1f))
            .AppendCallback(() =>
            {
                UnlockUpgradeContainer.Active = true;
                UnlockUpgradeSkillTreeNodeEV.LocalScale = new Vector2(0.7f);
                ImageBottom.Active = BtnContainer.Active = ImageContentBg.Active = false;
            })
            .Append(UnlockUpgradeSkillTreeNodeEV.ScaleTo(1, 0.2f).Ease(Ease.OutBack))
            .AppendCallback(() => ImageBottom.Active = ImageContentBg.Active = true)
            .Append(ImageBottom.MoveYTo(bottomY, 0.2f).From(below))
            .Join(ImageContentBg.MoveYTo(contentY, 0.3f).From(below))
            .AppendCallback(() => BtnContainer.Active = true)
            .RealTime()
            .OnComplete(() => _partAnimation = null);
    }

    public void OnBtnUpgradeOrUnlockClick()
    {
        if (_unlockAnimate || _selectedEV?.UserSkillTreeNode is not { } node)
            return;
        var id = node.SkillTreeNodeId;
        if (node.Level == 0)
        {
            // Here the stars count, unlike in the check that shows the button, so a tap without
            // enough of them does nothing.
            if (!UserService.CanUnlockSkillTreeNode(id, checkCurrency: true))
                return;
            UserService.UnlockOrUpgradeSkillTreeNode(id);
            UpdateUnlockUpgradeSkillNodeInfo();
            // The board's node isn't refreshed here, as the animation redraws it at the peak of
            // its flash.
            DoUnlockAnimation();
        }
        else if (UserService.CanUpgradeSkillTreeNode(id))
        {
            UserService.UnlockOrUpgradeSkillTreeNode(id);
            _selectedEV.Refresh();
            UpdateUnlockUpgradeSkillNodeInfo();
        }
    }

    public void OnBtnCloseUnlockUpgradeContainer()
    {
        // The unlock animation hides the popup itself.
        if (_unlockAnimate)
            return;
        _partAnimation?.Complete();
        SoundManager.PlayButtonClose();
        UnlockUpgradeContainer.Active = false;
    }

    public override void Close()
    {
        base.Close();
        // Completed, not just stopped, so widgets halfway through a slide or fade reach their end
        // state. The background loops forever and has no end to reach, so it is only killed.
        _partAnimation?.Kill(complete: true);
        _seqAnimation?.Kill();
        (_partAnimation, _seqAnimation, _unlockAnimate) = (null, null, false);
        // Sprites are cleared before the atlas they come from is released.
        SkillTreeNodeElementViewList.ForEach(node => node.ClearSprite());
        UnlockUpgradeSkillTreeNodeEV.ClearSprite();
        SkillTreeAtlas.Release();
        // Makes the next Init bind the nodes again, which gives them back their sprites.
        _init = false;
    }

    private void DrawDecorations()
    {
        foreach (var (images, sprite) in (ReadOnlySpan<(List<Image>, string)>)
                 [(Circle1List, "skillnode_bg_circle1"), (Circle2List, "skillnode_bg_circle2"), (Star1List, "skillnode_bg_star1"),
                     (Star2List, "skillnode_bg_star2")])
        {
            var art = SkillTreeAtlas.GetSprite(sprite);
            images.ForEach(image => image.Sprite = art);
        }
    }

    private void TurnBackground()
    {
        // Init can run again without a Close, and a second set of turns would add to the first.
        _seqAnimation?.Kill();
        var layers = Tweens.Sequence(this);
        foreach (var (layer, degrees) in (ReadOnlySpan<(Widget, float)>)
                 [(CirleBgContainer, -90), (StarContainer1, 54), (StarContainer2, 90), (UpperStarContainer, -90), (BottomStarContainer, -90)])
        {
            // Incremental loops go on from the angle reached, so nothing jumps back. At 90 degrees
            // in 80 s a layer takes 320 s for a full turn; the one at 54 degrees takes about 533
            // s.
            layers.Join(layer.RotateBy(degrees, BackgroundRound).Ease(Ease.Linear)
                .Loops(Tween.Forever, LoopType.Incremental));
        }

        _seqAnimation = layers.RealTime();
    }

    private void PlayOpening()
    {
        BtnClose.Active = CurrencyContainer.Active = false;
        ImageBlackScreen.Active = true;
        ImageBlackScreen.Alpha = 1;
        // Flat in width, so the banner unfolds sideways once the black has faded.
        Banner.LocalScale = new Vector2(0, 1);
        _partAnimation = Tweens.Sequence(this)
            .Append(ImageBlackScreen.FadeTo(0, 0.2f))
            .Append(Banner.ScaleXTo(1, 0.2f))
            .RealTime()
            .OnComplete(() =>
            {
                BtnClose.Active = CurrencyContainer.Active = true;
                ImageBlackScreen.Active = false;
                _partAnimation = null;
            });
    }

    private void DoUnlockAnimation()
    {
        if (_unlockAnimate || _selectedEV is not { } chosen)
            return;
        _partAnimation?.Complete();
        _unlockAnimate = true;
        var others = Tweens.Sequence();
        foreach (var node in SkillTreeNodeElementViewList)
        {
            // Asked now, after the purchase but before any redraw, as the locks still drawn show
            // which nodes have just become ready. The chosen node is left out because it gets its
            // own flash.
            if (node != chosen && node.CanDoUnlockAnimation())
                others.Join(node.DoUnlockGlow(withRefresh: true));
        }

        // Four steps of 0.2 s: the copy flashes, the mask fades, the chosen node flashes on the
        // board, then the newly ready nodes flash together. The popup is hidden before the third
        // step so that the board can be seen.
        _partAnimation = Tweens.Sequence(this)
            .Append(UnlockUpgradeSkillTreeNodeEV.DoUnlockGlow(withRefresh: false))
            .Append(ImageUnlockBgMask.FadeColorTo(0, 0.2f))
            .AppendCallback(() => UnlockUpgradeContainer.Active = false)
            .Append(chosen.DoUnlockGlow(withRefresh: true))
            .Append(others)
            .RealTime()
            .OnComplete(() => (_unlockAnimate, _partAnimation) = (false, null));
    }

    /// <summary>The offset at which the node stands in the middle of the board's view.</summary>
    private Vector2 CentredOffset(SkillTreeNodeElementView node) =>
        ScrollView.Offset + (ScrollView.ToLocal(node.WorldRect.Center) - ScrollView.LocalRect.Center) * new Vector2(1, -1);
}
