/*
 * Draws one line of a leaderboard and can be reused for another record. Init fills in the texts
 * and background and asks for the profile picture, which may arrive later. Release empties the
 * picture before the row is parked, and a counter shared by both drops late answers.
 */
using System.Globalization;

namespace KRV.Views;

/// <summary>A line of a leaderboard: rank, picture, name and score, on gold for the player's own.</summary>
public class LeaderboardElementView : BaseElementView
{
    public const string OwnRowSprite = "button_rank_select";
    public const string OtherRowSprite = "button_brown";

    /// <summary>Tells an answer for this row's record from one for a record that it showed before being parked.</summary>
    private int request;

    public Image ImageBg { get; } = new Image(OtherRowSprite).Fit(ImageFit.Stretch).Fill();

    public KeyedLabel RankText { get; } = Outlined(size: 30);

    public KeyedLabel NameText { get; } = Outlined(size: 24);

    public KeyedLabel ScoreText { get; } = Outlined(size: 24);

    public Image ProfileImage { get; } = Icon(size: 64);

    public bool IsPlayer { get; private set; }

    public void Init(FacebookService.FBRankInfo record, bool isPlayer)
    {
        IsPlayer = isPlayer;
        RankText.Text = record.Rank.ToString(CultureInfo.InvariantCulture);
        NameText.Text = record.Name;
        ScoreText.Text = Converters.ShortenNumberTextGameNotation(record.Score);
        ImageBg.Sprite = ViewManager.DynamicAtlas.GetSprite(isPlayer ? OwnRowSprite : OtherRowSprite);
        // A row that asked with 1, was released (2) and filled again (3) ignores the first
        // picture, since 1 no longer matches.
        var asked = ++request;
        ProfilePicture.Load(record.ProfileUrl, picture =>
        {
            if (asked == request)
                LoadImageSuccess(picture);
        });
    }

    public void LoadImageSuccess(Sprite? picture) => ProfileImage.Sprite = picture;

    public void Release()
    {
        // Outdates a picture still on its way, which would otherwise land on the parked row.
        request++;
        ProfileImage.Sprite = null;
    }

    protected override Node Build() => Stack(ImageBg,
        Row(12,
            RankText.Width(64),
            new Box(Surface.Paper with { Radius = 14 }, Icon("icon_player", 48), ProfileImage).Size(72).Padding(4),
            NameText.Left().Grow(),
            Row(Metrics.SmallGap, Icon("icon_burst", 32), ScoreText.Right())).Padding(Metrics.Gap, 12)).Height(96);
}
