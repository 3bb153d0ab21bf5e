using System.Collections.Concurrent;
using SkiaSharp;
using Velgrith.StandIns;
using static KRV.Services.KrvMailRewardType;
using static Quarn.MailRewardType;

namespace Velgrith.Game.Tests;

public sealed class MailboxTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen();

    private ServerMailPanelView Panel => game.Views.ServerMailPanelView;

    private static LocalBackend Backend => LocalPlatform.Current.Backend;

    private UserData Data => game.Player.UserData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMailWithSeveralRewardsGivesEveryOneOfThemOnce()
    {
        // Three kinds of reward in one mail, so that a claim which stops after the first one, or
        // pays one twice, shows up in the sums below.
        Backend.SendMail("Three", "All of it.",
            new Gift(RewardGem, 40), new Gift(RewardCoin, 500), new Gift(KrvMailRewardType.DoubleOfflineCoin, 1));
        var (gems, coins) = (Data.UserGem, Data.UserCoin);
        Open();
        var row = Row("Three");
        game.Tap(row.RewardButton);
        game.RunUntil(() => !game.Views.IsShowing<ServerLoadingPanelView>());

        Assert.Equal((gems + 40, coins + 500, true), (Data.UserGem, Data.UserCoin, Data.DoubleOfflineCoin));
        // The backend has let the mail go, so a kill from here on must keep what it gave.
        Assert.Equal((gems + 40, coins + 500), (game.OnDisk<long>("SELECT user_gem FROM user_data"),
            game.OnDisk<long>("SELECT user_coin FROM user_data")));
        Assert.DoesNotContain(row, Panel.List);
        // Claims the row that has already left the list. This second claim, and the reopening
        // after it, must leave gems and coins at the same sums.
        Panel.CollectMail(row);
        game.Run(1);
        Panel.Close();
        Open();
        Assert.Equal((gems + 40, coins + 500), (Data.UserGem, Data.UserCoin));
        Assert.DoesNotContain(Panel.List, each => each.MailInfo?.Title == "Three");
    }

    [Fact]
    public void ManyRewardsOfOneCurrencyShowAsOneAmountOnTheRowAndOneCard()
    {
        // 10,000 gifts of 2 gems add up to the 20000 on the row. The coins are the one further
        // kind, hence "+1", and the claim shows two cards: one for gems, one for coins.
        Backend.SendMail("Hoard", "Ten thousand little gifts.",
            [.. Enumerable.Repeat(new Gift(RewardGem, 2), 10_000), new Gift(RewardCoin, 5)]);
        var gems = Data.UserGem;
        Open();
        var row = Row("Hoard");
        Assert.Equal(("20000", "+1"), (row.MailCurrencyAmount.Text, row.MoreRewardsText.Text));

        game.Tap(row.RewardButton);
        game.RunUntil(() => !game.Views.IsShowing<ServerLoadingPanelView>());
        var cards = 0;
        // Confirms one card at a time and counts them. The limit of 10 ends the loop early if each
        // gift were to get a card of its own, and the count then fails against 2.
        for (; game.Views.IsShowing<EarnPanelView>() && cards < 10; cards++)
        {
            game.Views.EarnPanelView.OnConfirmButtonClick();
            game.Run(1);
        }

        Assert.Equal((2, gems + 20_000), (cards, Data.UserGem));
    }

    [Theory]
    [InlineData(RewardBundle, 99_999)]
    [InlineData(ZodiacGoldPass, 1)]
    [InlineData(RewardTower, 99_999)]
    [InlineData(RewardCharmCoin, 10)]
    [InlineData(RewardDoubleAdsReward, 1)]
    public void AMailTheGameCannotGrantYetWaitsUnlisted(string word, long value)
    {
        // The gold pass case needs a time without a running season; this makes that condition
        // explicit.
        Assert.Null(game.Player.GetCurrentPlayingZodiacSeason());
        // A catalogue without the video-reward bundle, as an older or newer catalogue may be.
        game.Player.UserStoreProductBundleList.RemoveAll(bundle => bundle.StoreProduct?.ProductType == ProductType.AdsRewardBundle);
        // The gems could be granted on their own, but they share the mail with a reward that
        // cannot. The whole mail has to wait: missing from the panel's rows, yet still in
        // MailService's list.
        Backend.SendMail("Later", "Not yet.", new Gift(RewardGem, 10), new Gift(word, value));
        Open();
        Assert.DoesNotContain(Panel.List, row => row.MailInfo?.Title == "Later");
        Assert.Contains(MailService.Instance.MailInfoList, mail => mail.Title == "Later");
    }

    [Fact]
    public void AListThatArrivesAfterTheMailboxClosedAddsNoRows()
    {
        Backend.SendMail("Once", "Only one row.", new Gift(RewardCoin, 5));
        game.Views.ServerMailPanelView.Show();
        Panel.Init(null);
        // Closed before a single frame has run, so the answer to the request that Init started can
        // only arrive at a closed mailbox.
        Panel.Close();
        game.RunUntil(() => !game.Views.IsShowing<ServerLoadingPanelView>());
        Assert.Empty(Panel.List);

        Open();
        // Exactly one row also shows that the late answer left nothing behind that the second
        // opening would list again.
        Assert.Single(Panel.List, row => row.MailInfo?.Title == "Once");
    }

    [Fact]
    public void AClaimThatCannotReachThePostGivesNothingSaysSoAndKeepsTheMail()
    {
        Open();
        var row = Assert.Single(Panel.List);
        var gems = Data.UserGem;
        // Cut off only after the list has arrived, so that it is the claim that fails and not the
        // opening.
        LocalPlatform.Current.SetOffline(true);
        game.ExpectError("");
        game.Tap(row.RewardButton);
        game.RunUntil(() => !game.Views.IsShowing<ServerLoadingPanelView>());

        Assert.Equal(gems, Data.UserGem);
        Assert.Contains(row, Panel.List);
        Assert.True(game.Views.MailNotReachedPanelView.IsShowing);
    }

    [Fact]
    public void WhileAnotherProgramLocksTheSaveMailArrivesAndIsClaimedAndReachesTheDiskOnceTheLockIsGone()
    {
        Backend.SendMail("Claimed", "While locked.", new Gift(RewardGem, 40));
        Open();
        var gems = Data.UserGem;
        // Writes what is pending before the lock is taken, so the 40 gems of the claim are still
        // to be saved when it ends.
        game.Player.SaveProgress();
        game.ExpectError("database is locked");
        using (var other = DatabaseFile.Open(Path.Combine(game.Folder, SQLiteDatabaseService.DefaultUserFileName)))
        {
            // BEGIN IMMEDIATE takes SQLite's write lock at once, without waiting for a first
            // write. The transaction is never committed; disposing the connection at the end of
            // the block ends it and frees the lock.
            other.Execute("BEGIN IMMEDIATE");
            Panel.CollectMail(Row("Claimed"));
            game.RunUntil(() => !game.Views.IsShowing<ServerLoadingPanelView>());
            Backend.SendMail("Arrived", "While locked.", new Gift(RewardGem, 2));
            MailService.Instance.GetMailList(1, null, forceUpdate: true);
            // Watches the list in memory, because the new mail cannot be written to the save while
            // the lock is held.
            game.RunUntil(() => MailService.Instance.MailInfoList.Exists(mail => mail.Title == "Arrived"));
            Assert.Equal(gems + 40, Data.UserGem);
        }

        game.Player.SaveProgress();
        // The joined titles read "Arrived" alone only if the claimed mail was deleted and the new
        // one stored; a claimed mail left on disk would add its title to them.
        Assert.Equal((gems + 40, "Arrived"), (game.OnDisk<long>("SELECT user_gem FROM user_data"),
            game.OnDisk<string>("SELECT group_concat(title) FROM user_server_mail WHERE title IN ('Claimed', 'Arrived')")));
    }

    [Fact]
    public void AHundredThousandStoredMailsAreReadAPartAFrameAfterTheStartAndTheMailboxKeepsRowsOnlyNearItsView()
    {
        StoreMails(100_000);
        game.Restart();
        game.RunToPlayer();
        game.Step();
        // One frame after the player is loaded, at most 2,000 of the 100,000 mails may be in
        // memory. Reading them all at once would stall that frame and fail here; the rest must
        // come during later frames.
        Assert.InRange(MailService.Instance.MailInfoList.Count, 0, 2_000);
        game.RunToMainScreen();
        game.RunUntil(() => MailService.Instance.MailInfoList.Count == 100_000);

        Open();
        // The count covers all the stored mails, although only 1 to 100 rows are built for them.
        Assert.Equal("100000 / 30", Panel.MailCountText.Text);
        var built = Panel.List.Count;
        Assert.InRange(built, 1, 100);
        Assert.Equal("Mail 1", Panel.List[0].MailInfo!.Title);

        Panel.MailScroll.JumpTo(Panel.MailScroll.MaxOffset);
        game.Step(2);
        // One jump to the end of what is built adds rows below, while the titles still run from
        // "Mail 1": rows are not let go this early.
        Assert.InRange(Panel.List.Count, built + 1, 200);
        Assert.Equal(Enumerable.Range(1, Panel.List.Count).Select(id => $"Mail {id}"), Panel.List.Select(row => row.MailInfo!.Title));

        // Scrolled far, the list keeps the rows near its view only, and builds the first ones again on the way back.
        for (var frame = 0; frame < 300; frame++)
        {
            // MaxOffset is read again in each frame, because rows built after the last jump move
            // the end further down.
            Panel.MailScroll.JumpTo(Panel.MailScroll.MaxOffset);
            game.Step();
        }

        // Takes the number out of the first row's title, such as 1234 from "Mail 1234". The rows
        // after it must then count up from there without a gap or a repeat.
        var first = int.Parse(Panel.List[0].MailInfo!.Title!["Mail ".Length..]);
        Assert.InRange(Panel.List.Count, built, 100);
        Assert.True(first > 1_000, $"The list scrolled far still holds the row of mail {first}.");
        Assert.Equal(Enumerable.Range(first, Panel.List.Count).Select(id => $"Mail {id}"), Panel.List.Select(row => row.MailInfo!.Title));
        Assert.Equal("100000 / 30", Panel.MailCountText.Text);
        // One jump need not reach the first mail, since the rows above are built again bit by bit.
        // The limit of 300 frames turns a list that never gets back into a failed check instead of
        // an endless loop.
        for (var frame = 0; frame < 300 && Panel.List[0].MailInfo!.Title != "Mail 1"; frame++)
        {
            Panel.MailScroll.JumpTo(Vector2.Zero);
            game.Step();
        }

        Assert.InRange(Panel.List.Count, built, 100);
        Assert.Equal(Enumerable.Range(1, Panel.List.Count).Select(id => $"Mail {id}"), Panel.List.Select(row => row.MailInfo!.Title));

        // A row built again shows its content once it has looked where it is.
        game.Run(0.2f);
        var gems = Data.UserGem;
        game.Tap(Panel.List[0].RewardButton);
        game.RunUntil(() => !game.Views.IsShowing<ServerLoadingPanelView>());
        // Claims from a row that was let go and built again: it must still belong to mail 1, pay
        // its one gem and take exactly one mail from the count and the save.
        Assert.Equal((gems + 1, "99999 / 30"), (Data.UserGem, Panel.MailCountText.Text));
        Assert.Equal(99_999, game.OnDisk<long>("SELECT count(*) FROM user_server_mail"));
    }

    [Fact]
    public void StoredMailsThatAnotherProgramLocksAtTheStartAreAllListedOnceItLetsGo()
    {
        const int mails = 5_000;
        StoreMails(mails);
        game.Restart();
        game.RunToPlayer();
        // One frame lets the reading start, so that the lock taken next falls in the middle of it.
        game.Step();
        NoNewMail();
        using (var other = DatabaseFile.Open(SavePath))
        {
            other.Execute("BEGIN EXCLUSIVE");
            game.Step(10);
            // Opened meanwhile, the mailbox lists what was read before the lock, without waiting for it.
            Open();
            Assert.InRange(Panel.List.Count, 1, mails - 1);
            other.Execute("COMMIT");
        }

        game.RunUntil(() => MailService.Instance.MailInfoList.Count == mails);
        // Compares the titles in order, not just their number: going on after the lock must
        // neither skip a mail nor read one twice.
        Assert.Equal(Enumerable.Range(1, mails).Select(id => $"Mail {id}"), MailService.Instance.MailInfoList.Select(mail => mail.Title));
        Panel.Close();
        Open();
        Assert.Equal($"{mails} / 30", Panel.MailCountText.Text);
    }

    [Fact]
    public void AListScrolledFarAndBackMovesItsRowsWithTheScrollThoughTheirHeightsDiffer()
    {
        const float nudge = 20;
        // Every third title is long enough to wrap, so rows differ in height and a rebuilt row
        // given the wrong height would push its neighbours.
        StoreMails(3_000, id => id % 3 == 0 ? $"Mail {id}, whose title is long enough to take a second line of its card, if not a third" : $"Mail {id}");
        game.Restart();
        game.RunToMainScreen();
        NoNewMail();
        Open();
        var scroll = Panel.MailScroll;
        // 400 steps of 60 ask for 24,000 units of scrolling in all, far enough that the first rows
        // are let go, which the check after the loop confirms.
        for (var frame = 0; frame < 400; frame++)
        {
            scroll.JumpTo(scroll.Offset + new Vector2(0, 60));
            game.Step();
        }

        Assert.NotEqual("Mail 1", Panel.List[0].MailInfo!.Title);
        // On the way back the rows let go above are built again, each in the room its own mail took.
        while (scroll.Offset.Y > nudge)
        {
            // Picks a row afresh for each nudge, within half a view's height of the edge, because
            // a row followed for longer could be let go on the way.
            var row = Panel.List.First(row => Y(row) < 0 && Y(row) > -scroll.Size.Y / 2);
            var before = Y(row);
            scroll.JumpTo(scroll.Offset - new Vector2(0, nudge));
            game.Step();
            // A nudge of 20 has to move the row by 20, give or take less than 1. A move of 45,
            // say, would mean that a row built again above took 25 units more than the room left
            // for it.
            Assert.True(MathF.Abs(MathF.Abs(Y(row) - before) - nudge) < 1,
                $"{row.MailInfo!.Title} moved {Y(row) - before} at {scroll.Offset.Y}, the first row {Panel.List[0].MailInfo!.Title}.");
        }

        Assert.Equal("Mail 1", Panel.List[0].MailInfo!.Title);

        float Y(Widget row) => scroll.ToLocal(row.Position).Y;
    }

    [Fact]
    public void StoredMailsAreListedInTheirOrderCountedByWhatTheGameCanGrantAndClaimedOneByOne()
    {
        // Both twins carry the same reward, and each stored mail gets the server id 0, so neither
        // tells them apart: claiming Twin A must leave Twin B alone.
        const string twins = """{"reward_detail":[{"type":"coin","value":7,"icon":""}]}""";
        (string? Title, string? Reward, bool Listed)[] stored =
        [
            ("Gems", """{"reward_detail":[{"type":"gem","value":5,"icon":""}]}""", true),
            ("Twin A", twins, true),
            ("Twin B", twins, true),
            ("Damaged", "not json", false),
            ("No reward", null, false),
            ("Unknown spirit", """{"reward_detail":[{"type":"tower","value":99999}]}""", false),
            ("Gold pass", """{"reward_detail":[{"type":"zodiac_gold_pass","value":1}]}""", false),
            (null, """{"reward_detail":[{"type":"gem","value":1}]}""", true),
            ("Charm coins", """{"reward_detail":[{"type":"charm_coin","value":3}]}""", false),
            ("Two", """{"reward_detail":[{"type":"gem","value":2},{"type":"power_stone","value":3}]}""", true),
        ];
        // Saves the game's own progress first; the rows are then replaced behind its back, and the
        // restart in Reopen makes it read them.
        game.Player.SaveProgress();
        using (var save = DatabaseFile.Open(Path.Combine(game.Folder, SQLiteDatabaseService.DefaultUserFileName)))
        {
            save.Execute("DELETE FROM user_server_mail");
            foreach (var (title, reward, _) in stored)
                save.Execute("INSERT INTO user_server_mail (server_mail_id, title, reward) VALUES (0, ?, ?)", title, reward);
        }

        Reopen();
        var listed = stored.Where(mail => mail.Listed).Select(mail => mail.Title ?? "").ToList();
        Assert.Equal(listed, Panel.List.Select(row => row.MailTitleText.Text));
        // Five of the ten mails can be granted, the one without a title among them, so the count
        // reads "5 / 30", and "4 / 30" after the claim below.
        Assert.Equal($"{listed.Count} / 30", Panel.MailCountText.Text);

        var coins = Data.UserCoin;
        game.Tap(Row("Twin A").RewardButton);
        game.RunUntil(() => !game.Views.IsShowing<ServerLoadingPanelView>());
        Assert.Equal((coins + 7, $"{listed.Count - 1} / 30"), (Data.UserCoin, Panel.MailCountText.Text));
        // Nine of ten stay in the save: the claim deletes its own mail only, and those that are
        // not listed are kept.
        Assert.Equal(stored.Length - 1, game.OnDisk<long>("SELECT count(*) FROM user_server_mail"));

        Panel.Close();
        Reopen();
        Assert.Equal(listed.Where(title => title != "Twin A"), Panel.List.Select(row => row.MailTitleText.Text));
        Assert.Equal(coins + 7, Data.UserCoin);

        void Reopen()
        {
            game.Restart();
            game.RunToMainScreen();
            // The answer is set again after each restart and before the mailbox opens, so no mail
            // from the backend joins the stored ones.
            NoNewMail();
            Open();
        }
    }

    private string SavePath => Path.Combine(game.Folder, SQLiteDatabaseService.DefaultUserFileName);

    /// <summary>Mails 1 to <paramref name="count"/> in the save, a gem each, with "Mail" and their number for a title.</summary>
    private void StoreMails(int count, Func<int, string>? title = null)
    {
        game.Player.SaveProgress();
        using var save = DatabaseFile.Open(SavePath);
        // A single transaction commits all the rows together; a commit for each of 100,000 inserts
        // would be far slower.
        save.RunInTransaction(() =>
        {
            foreach (var id in Enumerable.Range(1, count))
                save.Execute("INSERT INTO user_server_mail (server_mail_id, title, message, reward) VALUES (?, ?, '', ?)",
                    id, title?.Invoke(id) ?? $"Mail {id}", """{"reward_detail": [{"type": "gem", "value": 1}]}""");
        });
    }

    /// <summary>The stand-in backend's welcome mail would come after the stored ones.</summary>
    private static void NoNewMail() =>
        Backend.Intercept = request => request.Service == BackendServices.MailList ? """{"error_code":0,"data":[]}""" : null;

    // A returning player is greeted by the news, which opens the mailbox; its first frame then finds the mailbox's own
    // pictures painted, each once, by the workers that the last frame of the loading screen's fade set going.
    [Fact]
    public void TheLoadingWaitHasTheMailboxsPicturesPaintedOnWorkersBeforeItFirstOpens()
    {
        game.Restart();
        game.RunToFirstScreen();
        game.RunWhileTheFirstScreensAreBuiltAhead();
        Assert.True(game.Views.IsShowing<WhatsNewPanelView>());
        Assert.False(Panel.IsShowing);
        // The sprites are swapped before the first frame is drawn, so no painting of them is
        // missed. The check that follows keeps the test from passing with no pictures at all.
        var (pictures, paintings) = PicturesCounted();
        Assert.NotEmpty(pictures);

        // Drawing a frame while the mailbox is still closed is what gets its pictures painted; the
        // wait after it gives the workers time to finish.
        Picture.OfFrame().Dispose();
        Assert.True(SpinWait.SpinUntil(() => paintings.Count == pictures.Length, TimeSpan.FromSeconds(30)),
            "the mailbox was not painted before it opened");

        Open();
        Picture.OfFrame().Dispose();
        Assert.Equal(pictures.Length, paintings.Count);
        // A single entry per picture means it was painted once, and its thread differs from the
        // one that runs the test and draws the frames.
        Assert.All(paintings.Values, threads => Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(threads)));
    }

    // Whoever closes the news without opening the mailbox is a tap from it no longer: its pictures painted ahead are held
    // for it no longer, and go once they are idle as any others do.
    [Fact]
    public void ThePicturesPaintedForTheNewsGoOnceItClosesWithTheMailboxUnopened()
    {
        game.Restart();
        game.RunToFirstScreen();
        game.RunWhileTheFirstScreensAreBuiltAhead();
        Assert.True(game.Views.IsShowing<WhatsNewPanelView>());
        var (pictures, paintings) = PicturesCounted();

        Picture.OfFrame().Dispose();
        Assert.True(SpinWait.SpinUntil(() => paintings.Count == pictures.Length, TimeSpan.FromSeconds(30)));
        game.Views.WhatsNewPanelView.OnCloseButtonClick();
        // A hundred frames without the mailbox leave its pictures idle, so that UnloadUnused may
        // drop them.
        for (var frame = 0; frame < 100; frame++)
            Picture.OfFrame().Dispose();
        Assets.UnloadUnused();
        Picture.OfFrame().Dispose();

        Open();
        Picture.OfFrame().Dispose();
        // Two entries per picture: one painted ahead for the news, one painted again for the
        // opening. A single entry would mean the first painting had been held on to.
        Assert.All(paintings.Values, threads => Assert.Equal(2, threads.Count));
    }

    // The mailbox's pictures, each now painted plainly, with the threads that paint it.
    private (Image[] Pictures, ConcurrentDictionary<Image, ConcurrentBag<int>> Paintings) PicturesCounted()
    {
        // Copied into an array before any sprite is replaced; images without a sprite are left
        // out, as they have nothing to paint.
        Image[] pictures = [.. Panel.FindAll<Image>().Where(image => image.Sprite != null)];
        var paintings = new ConcurrentDictionary<Image, ConcurrentBag<int>>();
        foreach (var image in pictures)
        {
            var shown = image.Sprite!;
            image.Sprite = new Sprite(shown.Name, shown.Size, canvas =>
            {
                // Runs on whichever thread paints the picture, possibly several at a time, hence
                // the concurrent collections. Each painting adds an entry, so the bag's size is
                // the number of paintings.
                paintings.GetOrAdd(image, _ => []).Add(Environment.CurrentManagedThreadId);
                canvas.Clear(SKColors.Teal);
            });
        }

        return (pictures, paintings);
    }

    private void Open()
    {
        // Show, then Init, then frames until the loading panel is gone: only after that does the
        // list hold the rows that tests look for.
        game.Views.ServerMailPanelView.Show();
        Panel.Init(null);
        game.RunUntil(() => !game.Views.IsShowing<ServerLoadingPanelView>());
    }

    /// <summary>
    /// Searches the rows built at the moment, and throws if none or several carry the title.
    /// </summary>
    private ServerMailElementView Row(string title) => Panel.List.Single(row => row.MailInfo?.Title == title);
}

public sealed class MailLeagueMembershipTests : IDisposable
{
    /// <summary>
    /// Not yet at the main screen, unlike in the tests above, so that the platform can go offline
    /// before the start runs.
    /// </summary>
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void MembershipFromTheMailRunsAMonthFromTheDeviceClockWhileTheLeagueClockIsUnknown()
    {
        LocalPlatform.Current.SetOffline(true);
        game.ExpectError("");
        game.RunToMainScreen();
        Assert.Equal(0, SC.Resolve<ServerPvpService>().GetNowServerTime());

        // Hands the reward straight to the panel, since no mail can be fetched while offline.
        game.Views.ServerMailPanelView.CollectMailRewards([new MailRewardInfo(PvpVip, 1, null)]);
        // 30 days of 86,400 seconds are 2,592,000 seconds. The clock is read after the grant, so
        // the stored end may lie up to 5 seconds before this value but not after it.
        var month = Common.GetCurrentUtcTime() + 30 * 86_400;
        var data = game.Player.UserData;
        Assert.True(data.UserPvpVipOn);
        Assert.InRange(data.UserPvpVipEnd, month - 5, month);
    }
}
