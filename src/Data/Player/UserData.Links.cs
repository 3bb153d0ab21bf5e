/*
 * Presents the link flags packed into two stored integers as separate booleans. The gem flags
 * share ClickedLinkGemMedia through IsClicked and SetClicked, while the Instagram stone flag lives
 * in ClickedLinkReward.
 */
namespace KRV.Business;

public sealed partial class UserData
{
    private const int InstagramStoneBit = 0;

    /// <summary>
    /// The numbers are bit positions in stored data, so renumbering them would reassign players'
    /// flags. Position 4 has no name here.
    /// </summary>
    private enum GemLink
    {
        FB = 0,
        Twitter = 1,
        Instagram = 2,
        Tiktok = 3,
        Youtube = 5,
        Discord = 6,
    }

    public bool ClickedLinkGemFB { get => IsClicked(GemLink.FB); set => SetClicked(GemLink.FB, value); }
    public bool ClickedLinkGemTwitter { get => IsClicked(GemLink.Twitter); set => SetClicked(GemLink.Twitter, value); }
    public bool ClickedLinkGemInstagram { get => IsClicked(GemLink.Instagram); set => SetClicked(GemLink.Instagram, value); }
    public bool ClickedLinkGemTiktok { get => IsClicked(GemLink.Tiktok); set => SetClicked(GemLink.Tiktok, value); }
    public bool ClickedLinkGemYoutube { get => IsClicked(GemLink.Youtube); set => SetClicked(GemLink.Youtube, value); }
    public bool ClickedLinkGemDiscord { get => IsClicked(GemLink.Discord); set => SetClicked(GemLink.Discord, value); }

    public bool ClickedLinkRewardMythicalStoneInstagram
    {
        get => Common.GetBits(ClickedLinkReward, InstagramStoneBit);
        set
        {
            // An unchanged value returns early, so Announce runs only when the flag really flips.
            if (value == ClickedLinkRewardMythicalStoneInstagram)
                return;
            ClickedLinkReward = Common.SetBits(ClickedLinkReward, InstagramStoneBit, value);
            // Needed because ClickedLinkReward has a plain setter and announces nothing itself.
            Announce();
        }
    }

    private bool IsClicked(GemLink link) => Common.GetBits(ClickedLinkGemMedia, (int)link);

    private void SetClicked(GemLink link, bool clicked) =>
        ClickedLinkGemMedia = Common.SetBits(ClickedLinkGemMedia, (int)link, clicked);
}
