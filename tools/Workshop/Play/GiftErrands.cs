/*
 * Follows one gift link twice and judges by the gem balance that it pays once. CollectTwice takes
 * the balance first, collects through the gift button and panel, then opens the link again and
 * watches the battle screen for a while.
 */
namespace Velgrith.Workshop;

/// <summary>A friend sends the player a link with a reward code; he follows it twice.</summary>
internal sealed class GiftErrands(ScriptedPlayer player)
{
    private const string Link = "velgrith://gift?rcode=LANTERN";
    private const int GiftGems = 50;
    private const float LookSeconds = 5;

    private ViewManager Views => player.Game.Views;

    private long Gems => player.Game.Player.UserData.UserGem;

    public string CollectTwice()
    {
        // Both checks measure from this balance: 500 gems must become 550 after the first visit
        // and still be 550 after the second.
        var before = Gems;
        LocalPlatform.Current.Attribution.OpenDeepLink(Link);
        player.RunErrand(
            "the gift button", () => Views.IsShowing<DeepLinkGiftPanelView>(), () => Views.HUDView.DeepLinkGiftContainer);
        player.RunErrand(
            "collecting the gift",
            () => !Views.IsShowing<DeepLinkGiftPanelView>(),
            () => Views.DeepLinkGiftPanelView.BtnCollectNow);
        player.PlayUntil(() => !Views.IsShowing<EarnPanelView>(), "the end of the gift's popups");
        if (Gems != before + GiftGems)
            throw new PlayStall($"The gift brought {Gems - before} gems, not {GiftGems}.");

        LocalPlatform.Current.Attribution.OpenDeepLink(Link);
        // Grows by one frame's length whenever the condition is evaluated, so the look ends just
        // past five seconds.
        var looked = 0f;
        player.PlayUntil(() => (looked += HeadlessGame.FrameSeconds) > LookSeconds, "a look at the battle screen");
        if (Views.HUDView.DeepLinkGiftContainer.IsLive || Gems != before + GiftGems)
            throw new PlayStall("The same link brought its gift a second time.");
        return $"a gift of {GiftGems} gems came once from two visits of its link";
    }
}
