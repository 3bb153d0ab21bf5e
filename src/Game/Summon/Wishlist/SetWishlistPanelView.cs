using static KRV.Business.UserWishlistSlot;

namespace KRV.Views;

/// <summary>Both wishlists, and how far off the next sure Mythical and Legendary summons are.</summary>
public class SetWishlistPanelView : BasePanelView
{
    private bool hasBeenPrepared;

    public KeyedLabel TextNextMythicalSummon { get; } = Heading().FontSize(24);

    public KeyedLabel TextNextLegendarySummon { get; } = Heading().FontSize(24);

    public KeyedLabel TextWishlistDetail { get; } = Body().FontSize(21);

    public WishlistRow ImageMythicalList { get; private set; } = null!;

    public WishlistRow ImageLegendaryList { get; private set; } = null!;

    public Widget NextSummonInfoContainer { get; private set; } = null!;

    public Widget MythicalWishlistContainer { get; private set; } = null!;

    public Widget MythicalLockContainer { get; } = Well(InfoRow(Icon("icon_lock", 64), "MythicalText", "WishlistLockedText"));

    public void Init()
    {
        var data = UserService.UserData;
        TextNextMythicalSummon.Text = SummonsLeft(GeneralConfigKey.MythicalPityCount, data.MythicalPitySummonCount);
        TextNextLegendarySummon.Text = SummonsLeft(GeneralConfigKey.LegendaryPityCount, data.LegendaryPitySummonCount);
        var hasMythical = UserService.CanShowMythical();
        TextWishlistDetail.Key = hasMythical ? "SetMythicalGemWishlistDetailText" : "SetGemWishlistDetailText";
        NextSummonInfoContainer.Active = MythicalWishlistContainer.Active = hasMythical;
        MythicalLockContainer.Active = !hasMythical;
        UpdateDisplay();
        RefreshLanguage();
    }

    /// <summary>
    /// Draws both lists unseen, as an opening would, and has worker threads paint the panel's pictures while the summon
    /// screen that leads here shows: its first frame would otherwise paint the families, the wish and the stage at once.
    /// Drawing holds nothing that a close would let go, so the first opening takes the path of every later one.
    /// </summary>
    public void PrepareAhead()
    {
        if (hasBeenPrepared || IsShowing)
            return;
        hasBeenPrepared = true;
        BuildUnseen(Init, []);
    }

    public void UpdateDisplay()
    {
        ImageMythicalList.Draw(SlotRarityEnum.Mythical);
        ImageLegendaryList.Draw(SlotRarityEnum.Legendary);
    }

    /// <param name="index">1 to 5 are the mythical slots, 6 to 10 the legendary ones.</param>
    public void OnBtnClick(int index)
    {
        SoundManager.PlayButtonGeneral();
        var family = index <= MaxSlot
            ? ImageMythicalList.FamilyOn(SlotRarityEnum.Mythical, index)
            : ImageLegendaryList.FamilyOn(SlotRarityEnum.Legendary, index - MaxSlot);
        if (family == null)
            return;
        Active = false;
        ViewManager.ChooseWishListPanelView.Shown().Init(family, ComeBack);
    }

    protected override Node Build()
    {
        ImageMythicalList = new WishlistRow(OnBtnClick);
        ImageLegendaryList = new WishlistRow(slot => OnBtnClick(MaxSlot + slot));
        return Dialog("SummonWishlistText", OnCloseButtonClick,
            Showcase(Tone.Night, 176, Icon("summon_wish", 152).With(PositionObject.Bob(6))),
            TextWishlistDetail,
            MythicalWishlistContainer = ImageMythicalList.Titled(TowerRarity.Mythical),
            MythicalLockContainer,
            ImageLegendaryList.Titled(TowerRarity.Legendary),
            NextSummonInfoContainer = Row(Metrics.SmallGap,
                StatTile("WishlistMythicalWithinText", TextNextMythicalSummon),
                StatTile("WishlistLegendaryWithinText", TextNextLegendarySummon)));
    }

    private string SummonsLeft(string thresholdKey, long count) =>
        Format("MoreSummonsText", Math.Max(0, UserService.GetConfigInt(thresholdKey) - count));

    private void ComeBack()
    {
        // Closing every panel at once may have taken this one off the stack meanwhile.
        Active = ViewManager.PanelStack.Contains(this);
        UpdateDisplay();
    }
}
