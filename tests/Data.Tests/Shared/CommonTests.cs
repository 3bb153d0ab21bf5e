/*
 * Checks shared helpers for mail, time, language, random numbers and analytics. The clock, device,
 * settings and random source are set through static members, so each test prepares them before it
 * calls the helper; scripted random numbers are used up in the order given.
 */
namespace Velgrith.Data.Tests;

public sealed class CommonTests : SaveTest
{
    [Fact]
    public void TheSupportMailIsEscapedOnceAndCarriesTheLastingUserId()
    {
        var userId = Common.UserId;
        Settings.DeleteAll();
        Common.ResetUserId();

        var link = Common.ComposeSupportMail("help@example.com", "FR", usedIap: true, index: 0);

        // A second escaping would turn %5B into %255B. The id was read before the settings were
        // wiped, so finding it below shows that it outlives them.
        Assert.StartsWith("mailto:help@example.com?subject=Velgrith%5BGame%20Feedback%5D%5BFR%5D&body=", link);
        Assert.Contains($" Reference ID:{userId}{Environment.NewLine}", Uri.UnescapeDataString(link));
    }

    /// <summary>
    /// A time exactly at midnight moves on a full day. The last result is the second after the year
    /// 9999, which also caps later times.
    /// </summary>
    [Theory]
    [InlineData(86400, 172800)]
    [InlineData(172799, 172800)]
    [InlineData(253402300799, 253402300800)]
    [InlineData(long.MaxValue, 253402300800)]
    public void DailyCountsResetAtTheNextMidnight(long time, long cutOff) => Assert.Equal(cutOff, Common.GetCutOffTime(time));

    [Theory]
    [InlineData(long.MaxValue, "9999-12-31T23:59:59")]
    [InlineData(253402300800, "9999-12-31T23:59:59")]
    [InlineData(long.MinValue, "0001-01-01T00:00:00")]
    public void ATimeBeyondTheCalendarReadsAsItsEnd(long time, string date) =>
        Assert.Equal(date, Common.ConvertEpochToDateTime(time).ToString("s"));

    [Theory]
    [InlineData("zh-Hant-TW", "zhTW")]
    [InlineData("zh_CN", "zhCN")]
    [InlineData("pt-BR", "PTBR")]
    [InlineData("fi", "EN")]
    public void TheLanguageFollowsTheSystemUntilThePlayerChooses(string locale, string language)
    {
        Device.Locale = locale;
        Assert.Equal(language, CommonUIFunction.GetLanguage());
        Settings.SetString(CommonString.Language, "KR");
        // The stored choice now wins, although the device's locale is unchanged.
        Assert.Equal("KR", CommonUIFunction.GetLanguage());
    }

    [Fact]
    public void ANarrowRandomRangeReachesItsTop()
    {
        Rng.Script(0, 50, 100);
        // The draws act as percentages of the way: 50 gives 10 + 10 * 50 / 100 = 15, and 100
        // reaches 20 itself.
        Assert.Equal([10, 15, 20], Enumerable.Range(0, 3).Select(_ => CommonUIFunction.RandomRange(10, 20)));
    }

    [Fact]
    public void AShuffleDrawsFromTheBack()
    {
        Rng.Script(0, 0);
        List<char> letters = ['a', 'b', 'c'];
        letters.Shuffle();
        // The last letter swaps with index 0, giving cba, then the middle one does, giving bca.
        // Three letters take two draws.
        Assert.Equal("bca", string.Concat(letters));
    }

    [Theory]
    [InlineData(30, 130)]
    [InlineData(-30, 100)]
    public void GameTimeGrowsByTheTimeAwayAndNeverShrinks(int secondsAway, float gameTime)
    {
        GameTime.TimeScale = 1;
        // The time away is the second date minus the first, so -30 stands for a clock set back.
        GameTime.Calculate(100, Clock.UtcNow.Date, Clock.UtcNow.Date.AddSeconds(secondsAway));
        Assert.Equal(gameTime, GameTime.CurrentGameTime);
    }

    [Fact]
    public void AnAnalyticsEventKeepsTheLastValueOfAKey()
    {
        Assert.Equal("{eventName:adPrompt,data:{}}", TrackEventData.CreateAdPrompt("gem").ToString());
        var data = TrackEventData.Create("x").AddParam("mapID", 1).AddParam("note", "a, ").AddParam("mapID", 3);
        // The repeated key keeps its first place but takes the value 3, and the trailing comma and
        // blank of the note are dropped.
        Assert.Equal("{eventName:x,data:{mapID:3,note:a}}", data.ToString());
    }
}
