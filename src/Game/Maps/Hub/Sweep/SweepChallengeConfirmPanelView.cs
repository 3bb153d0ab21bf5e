/*
 * Asks for and carries out a sweep. Init looks up the user's map, from which the key type follows,
 * and fills the texts; the sweep button then spends one key, works out the reward and hands it to
 * the result panel. This panel is only inactive meanwhile, and the result's callback shows it
 * again.
 */
namespace KRV.Views;

/// <summary>Confirms a sweep: one key for the full prize of the highest level cleared, with the day's key bundle beside it.</summary>
public partial class SweepChallengeConfirmPanelView : BasePanelView
{
    private UserMap? userMap;

    /// <summary>
    /// Falls back to None without a map, so callers need no null check.
    /// </summary>
    private KeyType KeyType => userMap?.Map?.KeyType ?? KeyType.None;

    public void Init(int mapId)
    {
        // Set before anything else, because KeyType reads it in the lines below.
        userMap = UserService.GetUserMap(mapId);
        var keyIcon = ViewManager.DynamicAtlas.GetSprite(KeyFunction.GetKeyIconName(KeyType));
        foreach (var image in ImageKeyList)
            image.Sprite = keyIcon;
        if (UserService.GetKeyStoreProduct(KeyType) is { } bundle)
            KeyBundleContainer.Describe(UserService, ViewManager, bundle, KeyType);
        UpdateKeyText();
        TextLevel.Text = Format("FullLevelText", userMap?.PlayedLevel ?? 0);
        TextMapName.Text = UserService.GetOtherText(OtherTextType.MapName, mapId);
    }

    /// <summary>
    /// Runs at Init and again after each sweep; a key type without a store product hides the offer.
    /// </summary>
    public void UpdateKeyText()
    {
        TextKey.Text = $"{UserService.GetKey(KeyType)}";
        if (UserService.GetKeyStoreProduct(KeyType) is { } bundle)
            KeyBundleContainer.Refresh(UserService, bundle);
        else
            KeyBundleContainer.Active = false;
    }

    public void OnBtnSweepClick()
    {
        SoundManager.PlayButtonGeneral();
        // A missing map takes the same way out as a missing key, so the code below can use userMap
        // freely.
        if (userMap == null || !UserService.CanSpendKey(KeyType, 1))
        {
            ViewManager.NotEnoughKeyPanelView.Shown().Init(KeyType);
            return;
        }

        // Hidden, not closed: the result goes back to it, so that the player may sweep again.
        Active = false;
        // Spent before the result opens: with 3 keys owned, the label reads 2 on return.
        UserService.SpendKey(KeyType, 1);
        var reward = UserService.GetWaveRewardResult(userMap.MapId, userMap.PlayedLevel, true);
        ViewManager.SweepResultPanelView.Shown().Init(reward, () =>
        {
            Active = true;
            UpdateKeyText();
        });
        ViewManager.SelectMap2PanelView.AdvUpdateDisplay();
    }

    public void OnBtnKeyBundleClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.KeyBundlePanelView.Shown().Init(KeyType);
    }
}
