/*
 * Checks gifts that reach the player as mail or as reward codes, and how the game copes with
 * damaged, oversized or misdirected files in the user folder. StartRewards connects the
 * attribution service to the reward service, so that codes from the deep-link inbox are asked
 * about and kept. Tests call Launch to show what outlasts a restart. Afterwards they have to open
 * the mailbox or start the rewards again, as the services belong to one launch.
 */
using System.Text.Json.Nodes;
using Velgrith.StandIns;

namespace Velgrith.Services.Tests.Online;

public sealed class GiftTests : OnlineTest
{
    [Fact]
    public void MailIsFetchedOnceKeptInTheSaveAndRemovedOnlyWithTheBackend()
    {
        OpenSave();
        var mailbox = OpenMailbox();
        StandIns.Backend.SendMail("Two gifts", "Enjoy", new Gift("gem", 50), new Gift("coin", 1000));
        mailbox.GetMailList(1, callback: null);
        Assert.Equal(["Welcome, Keeper!", "Two gifts"], Fetch(force: true).Select(mail => mail.Title));
        Fetch(force: false);
        // Three calls but two requests: the unforced one is answered from the mail already held.
        Assert.Equal(2, Requests.Count);

        Launch("first");
        OpenSave();
        mailbox = OpenMailbox();
        var kept = Fetch(force: false)[1];
        // Nothing was fetched earlier in this launch, so the id that the request carries comes
        // from the save.
        Assert.Equal(2, Requests[^1].Body.Int("mail_id"));
        Assert.Equal([("gem", 50L), ("coin", 1000L)], kept.RewardList.Select(reward => (reward.RewardType, reward.RewardValue)));

        // A reply without the expected content does not confirm the removal, so the mail stays and
        // can be removed by the next call. A third call finds nothing and answers null.
        ScriptedReply = """{"data":{}}""";
        Assert.Null(Answer<MailInfo?>(done => mailbox.RemoveMail(kept.MailId, done)));
        ScriptedReply = null;
        Assert.Same(kept, Answer<MailInfo?>(done => mailbox.RemoveMail(kept.MailId, done)));
        Assert.Null(Answer<MailInfo?>(done => mailbox.RemoveMail(kept.MailId, done)));

        Launch("first");
        OpenSave();
        mailbox = OpenMailbox();
        Assert.Single(Fetch(force: false));

        List<MailInfo> Fetch(bool force) => Answer<List<MailInfo>>(done => mailbox.GetMailList(1, done, force));
    }

    /// <summary>
    /// Entries that are not objects, such as 7 and null, are skipped, and a null type leaves only
    /// the value, so the first case reads "gem 5 x, 2". A value that is a string or a fraction
    /// empties the whole list instead.
    /// </summary>
    [Theory]
    [InlineData("""{"reward_detail":[{"type":"gem","value":5,"icon":"x"},7,null,{"type":null,"value":2}]}""", "gem 5 x, 2")]
    [InlineData("""{"reward_detail":[{"type":3,"value":1,"icon":[1]}]}""", "3 1 [1]")]
    [InlineData("""{"reward_detail":[{"type":"gem","value":"5"}]}""", "")]
    [InlineData("""{"reward_detail":[{"type":"gem","value":1.5}]}""", "")]
    [InlineData("""{"reward_detail":[],"reward_detail":[{"type":"gem","value":1}]}""", "")]
    [InlineData("""{"reward_detail":{}}""", "")]
    [InlineData("not json", "")]
    public void AStoredMailReadsItsRewardsAsTheyWereKeptAndADamagedListAsNone(string stored, string rewards)
    {
        OpenSave();
        // Making the table by hand lets a row be stored before the mailbox first reads it.
        Database!.Connection!.Execute("CREATE TABLE IF NOT EXISTS user_server_mail (mail_id integer primary key autoincrement, "
            + "server_mail_id integer, title varchar, message varchar, mail_type varchar, display_icon varchar, "
            + "sender_info varchar, reward varchar)");
        Database.Connection.Execute("INSERT INTO user_server_mail (server_mail_id, title, reward) VALUES (900, 'Kept', ?)", stored);
        var mailbox = OpenMailbox();

        var kept = Answer<List<MailInfo>>(done => mailbox.GetMailList(1, done)).Single(mail => mail.Title == "Kept");
        Assert.Equal(rewards, string.Join(", ",
            kept.RewardList.Select(reward => $"{reward.RewardType} {reward.RewardValue} {reward.RewardIcon}".Trim())));
    }

    [Fact]
    public void ACodeInTheInboxWaitsAcrossARestartAndPaysOnce()
    {
        // The code contains slashes and dots to show that it travels as plain data. The link in
        // the inbox carries it percent-encoded, while the blank line and the unknown code give no
        // reward.
        StandIns.Backend.AddRewardCode("../../x", new Gift("coin", 100));
        File.WriteAllLines(
            UserFolder.PathOf(LocalAttribution.InboxFileName), ["unknown", "", "velgrith://gift?rcode=..%2F..%2Fx"]);
        Assert.True(StartRewards().CodeReceive);

        Launch("first");
        var rewards = StartRewards();
        var pending = Assert.Single(Answer<List<UrlReward>>(rewards.GetUrlReward));
        Assert.Equal([new UrlRewardData("coin", 100)], pending.RewardList);

        // The answer to this second delivery arrives after the code has been collected.
        StandIns.Attribution.OpenDeepLink(pending.Code);
        rewards.ConfirmGetReward(pending.Code);
        Step();
        Requests.Clear();
        Assert.False(Answer<bool>(done => rewards.ReceiveRewardCode(pending.Code, done)));
        Assert.False(rewards.CodeReceive);
        // A code already collected is refused locally, without a request.
        Assert.Empty(Requests);
    }

    [Fact]
    public void AFloodOfCodesIsReadInPartAndAskedAboutOneAtATime()
    {
        File.WriteAllLines(
            UserFolder.PathOf(LocalAttribution.InboxFileName), ["LANTERN", .. Enumerable.Range(0, 100_000).Select(n => $"code{n}")]);
        var rewards = StartRewards();
        Step(5);

        Assert.True(rewards.CodeReceive);
        // One code is being asked about while MaxWaitingCodes, 20, wait behind it, which makes 21
        // requests. The inbox reader passes on 50 links, so 29 are dropped, as the last warning
        // says.
        Assert.Equal(1 + UrlRewardService.MaxWaitingCodes, Requests.Count(request => request.Path.StartsWith("/getUrlReward")));
        Assert.Equal(
            [
                "deep-links.txt held more than 50 links: the first 50 are opened, the rest dropped",
                "Reward codes are dropped unasked: 20 are already waiting",
                "29 reward codes were dropped unasked",
            ],
            Lines.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message));
    }

    [Theory]
    [InlineData("""{"stage.dev": false, "stage.dev": true}""", "Duplicate")]
    [InlineData("[1]", "It is not a JSON object.")]
    [InlineData(null, "is not a plain file")]
    public void AnOnlineFileThatCannotBeReadIsIgnoredWithItsReason(string? content, string reason)
    {
        var file = UserFolder.PathOf(OnlineSettings.FileName);
        // A folder in the file's place stands for a path that exists but can't be read as a file.
        if (content is null)
            Directory.CreateDirectory(file);
        else
            File.WriteAllText(file, content);
        Launch("first");

        Assert.Equal("x", OnlineSettings.Get("stage.dev", "x"));
        var warning = Assert.Single(Lines, line => line.Message.StartsWith("online.json could not be read and is ignored: ")).Message;
        Assert.Contains(reason, warning);
    }

    /// <summary>
    /// The second value is where the file is found afterwards: the settings file stays in place,
    /// while the inbox and the backend file are moved aside under a new name.
    /// </summary>
    [Theory]
    [InlineData("online.json", "online.json")]
    [InlineData("deep-links.txt", "deep-links.txt.unread-1")]
    [InlineData(BackendFile, BackendFile + ".damaged-1")]
    public void AFileFarLargerThanItsUseIsPassedByUnread(string name, string left)
    {
        // Setting the length gives the file its size without writing 300 million bytes from here.
        using (var file = File.Create(UserFolder.PathOf(name)))
            file.SetLength(300_000_000);
        Launch("first");

        Assert.True(Answer<bool>(done => StartRewards().ReceiveRewardCode("LANTERN", done)));
        Step(5);

        Assert.Equal(300_000_000, new FileInfo(UserFolder.PathOf(left)).Length);
        Assert.Contains(Lines, line => line.Level == LogLevel.Warning && line.Message.Contains($"\"{name}\" is longer than"));
    }

    [Fact]
    public void DamagedRecordsDoNotStopTheGameAndNeverReplaceRecordsSetAsideBefore()
    {
        var backendFile = UserFolder.PathOf(BackendFile);
        File.WriteAllText(backendFile, """{"mail":null""");
        Settings.SetString(UrlRewardService.GotRewardCodeKey, "{}");
        Settings.SetString(UrlRewardService.RemainRewardKey, """{"a":{"rewards":7}}""");

        Assert.True(Answer<bool>(done => StartRewards().ReceiveRewardCode("LANTERN", done)));
        Launch("first");
        // The second damaged file has to be set aside as ".damaged-2", because ".damaged-1"
        // already holds the first.
        File.WriteAllText(backendFile, "second");
        Assert.True(Answer<bool>(done => StartRewards().ReceiveRewardCode("LANTERN", done)));

        Assert.Equal(
            ("""{"mail":null""", "second"), (File.ReadAllText(backendFile + ".damaged-1"), File.ReadAllText(backendFile + ".damaged-2")));
    }

    /// <summary>
    /// The backend's records must not be written over the game's own files or outside the user
    /// folder. "../victim.txt" and "{outside}" lead to the same file, once by a relative and once
    /// by an absolute path.
    /// </summary>
    [Theory]
    [InlineData("user.gamedata", true)]
    [InlineData("settings.json", false)]
    [InlineData("../victim.txt", true)]
    [InlineData("{outside}", true)]
    public void TheBackendFileSettingNamesNoFileOfTheGameNorOneOutsideTheFolder(string name, bool staysAsItWas)
    {
        OpenSave();
        Database!.Disconnect();
        Settings.SetString("language", "FR");
        Settings.Flush();
        var outside = Path.GetFullPath(Path.Combine(UserFolder.Root, "..", "victim.txt"));
        File.WriteAllText(outside, "not the backend's");
        // The absolute path is known only at run time, so the test data holds a marker that is
        // replaced here.
        name = name.Replace("{outside}", outside, StringComparison.Ordinal);
        var target = Path.GetFullPath(name, UserFolder.Root);
        var before = File.ReadAllBytes(target);
        File.WriteAllText(UserFolder.PathOf(OnlineSettings.FileName), Json.Write(new JsonObject { ["local.backend_file"] = name }));

        Launch("first");
        Assert.True(Answer<bool>(done => StartRewards().ReceiveRewardCode("LANTERN", done)));

        // The game itself writes the settings as it goes.
        Assert.True(!staysAsItWas || before.SequenceEqual(File.ReadAllBytes(target)));
        Assert.Equal("FR", Settings.GetString("language"));
        // A refused file must not be renamed as damaged either, so the search covers the folder
        // above the user folder and everything below it.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(outside)!, "*damaged*", SearchOption.AllDirectories));
        Assert.Contains(Lines, line => line.Level == LogLevel.Warning && line.Message.Contains("local.backend_file"));
    }

    /// <summary>
    /// The order matters: the reward service is registered and the callback attached before the
    /// attribution service starts, so that codes waiting in the inbox find a receiver. The step of
    /// half a second then gives their requests time to be answered.
    /// </summary>
    private static ServerUrlRewardService StartRewards()
    {
        var rewards = new ServerUrlRewardService();
        SC.RegisterSingleton(rewards);
        rewards.Init();
        var attribution = InScene<AppsFlyerService>();
        attribution.ForDeeplinkCallback += attribution.DeliverRewardCode;
        attribution.Init(customerUserId: null, isCheat: false);
        Step(0.5f);
        return rewards;
    }
}
