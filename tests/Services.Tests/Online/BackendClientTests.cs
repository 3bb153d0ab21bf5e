/*
 * Checks what the online services send to the backend and how they answer good, bad, slow and
 * oversized replies. The Operations table drives the shared tests: an entry holds the expected
 * path, the expected body keys and a call reduced to one boolean. The constructor opens the save
 * and the mailbox and logs in both accounts first, because entries reach these through singletons
 * and scene objects. Replies come from a simulated backend with a chosen fault, from
 * ScriptedReply, or from loopback servers that Serve starts on a free port.
 */
using System.Net;
using System.Net.Sockets;
using Velgrith.StandIns;

namespace Velgrith.Services.Tests.Online;

/// <summary>Every operation against the wire format, every kind of failure, and a real socket.</summary>
public sealed class BackendClientTests : OnlineTest
{
    /// <summary>
    /// The two body keys that the other entries begin with. Mail puts keys between them, so it
    /// spells out its whole list.
    /// </summary>
    private const string Core = "game_code platform";

    /// <summary>Each call answers whether it got what it asked for.</summary>
    private static readonly Dictionary<string, Operation> Operations = new()
    {
        ["events"] = new("events/1_0_0/", $"{Core} version", done =>
            EventService.Instance.GetActiveEventInfo(list => done(list is not null))),
        ["pvp"] = new("pvp/S_1_0_0/", $"{Core} version", done => PvpService.Instance.GetPvpInfo(list => done(list is not null))),
        ["offers"] = new("offers/1_0_0/", $"{Core} version", done => ServerIapService.Instance.GetActiveIapFromServer(done)),
        ["sequences"] = new("tower-sequences/S_1_0_0/", $"{Core} version", done =>
            TowerSeqService.Instance.GetTowerSeq(1, _ => done(TowerSeqService.Instance.GetNowServerTime() > 1_000_000))),
        ["geo"] = new("geo/getGeoService/S_1_0_0/", $"{Core} version", done =>
            GeoService.Instance.GetGeo(country => done(country == "US"))),
        ["mail"] = new("mail-list/1_0_0/", "game_code user_id mail_id platform version language", done =>
            MailService.Instance.GetMailList(1, mail => done(mail.Count == 1))),
        ["code"] = new("reward-codes/getUrlReward_1_0_0", $"{Core} user_id code version", done =>
            UrlRewardService.Instance.ReceiveRewardCode("lantern", done)),
        ["social get"] = new("social/fbGetSave_1_0_0", $"{Core} fbid", done => Social.FBGetSave((ok, _, _) => done(ok))),
        ["social put"] = new("social/fbSave_1_0_0", $"{Core} fbid email data", done => Social.FBSave("{}", (ok, _) => done(ok))),
        ["sign-in get"] = new("sign-in/getSave_1_0_0", $"{Core} id save_platform", done =>
            SignIn.GetSave((ok, _, _) => done(ok))),
        ["sign-in put"] = new("sign-in/putSave_1_0_0", $"{Core} id data save_platform", done =>
            SignIn.PutSave("{}", (ok, _) => done(ok))),
        ["ranks"] = new("social/fbGetRank_1_0_0", $"{Core} user_id leaderboard_id start_rank end_rank user_count", done =>
            Social.GetRank(1, 1, 30, 30, (ok, _, _, _) => done(ok))),
        ["score"] = new("social/fbSubmitScore_1_0_0", $"{Core} user_id name profile_url leaderboard_id score", done =>
            Social.SubmitScore(5, 1, done), ReadsData: false),
        ["invite"] = new("save-invite/S_1_0_0", $"{Core} request_fbid target_fbid", done =>
            Social.SendInvitedFbIdToServer(["100"], done), ReadsData: false, FailsOnlyWhenRefused: true),
        ["delete"] = new("account-deletion/S_1_0_0", $"{Core} fbid appleid", done =>
            new DeleteService().DeleteAccount("a", "b", done), ReadsData: false),
    };

    public BackendClientTests()
    {
        // The table expects paths that end in the version, such as fbSave_1_0_0 and not
        // fbSave_dev, so the developer stage is off.
        OnlineSettings.Set("stage.dev", "false");
        OpenSave();
        OpenMailbox();
        LogIn(SaveIndex.FB);
        LogIn(SaveIndex.Apple);
    }

    /// <summary>
    /// Built from the table's keys, so a new entry in Operations is tested without another change
    /// here.
    /// </summary>
    public static TheoryData<string> Names => [.. Operations.Keys];

    private static FacebookService Social => InScene<FacebookService>();

    private static AppleSignInService SignIn => InScene<AppleSignInService>();

    /// <summary>
    /// Takes one operation through the faults of the backend, then through malformed bodies, then
    /// through a normal reply whose request is compared with the table. Success comes last so that
    /// it also shows that the failures before it left nothing behind that blocks a later call.
    /// </summary>
    [Theory, MemberData(nameof(Names))]
    public void FailsOnEveryBadReplyAndThenSucceedsInTheDocumentedForm(string name)
    {
        var operation = Operations[name];
        foreach (var fault in Enum.GetValues<BackendFault>().Except([BackendFault.None]))
        {
            StandIns.Backend.Fault = fault;
            // An operation marked FailsOnlyWhenRefused, such as invite, has to answer true for the
            // faults other than ErrorCode and Truncated. For the rest of the table this is false
            // whatever the fault.
            var answers = operation.FailsOnlyWhenRefused && fault is not (BackendFault.ErrorCode or BackendFault.Truncated);
            Assert.True(Ask() == answers, $"{fault} answers {!answers}");
        }

        StandIns.Backend.Fault = BackendFault.None;
        // These have to fail even where the data is not read: an empty body, an array in place of
        // an object, an error code of the wrong type, an error code of 2, and a key given twice.
        string[] badBodies = ["", "[]", """{"error_code":"x"}""", """{"error_code":2,"data":{}}""", """{"data":1,"data":2}"""];
        // Here the reply is a proper object, but its data is missing, null or of the wrong type,
        // so these are tried only on operations with ReadsData.
        string[] badData =
        [
            "{}", """{"data":null}""", """{"data":7}""", """{"data":[7]}""",
            """{"data":{"server_time":1.5,"reward":3,"data":"{}","last_update":"x","top":[1]}}""",
        ];
        foreach (var body in operation.ReadsData ? [.. badBodies, .. badData] : badBodies)
        {
            ScriptedReply = body;
            Assert.False(Ask(), body);
        }

        // Without a script the simulated backend answers again.
        ScriptedReply = null;
        Assert.True(Ask());
        // Ask clears the list before the call, so a single entry means that one call sends one
        // request.
        var request = Assert.Single(Requests);
        // Service is the first segment and Path the rest with its slash: "social" and
        // "/fbSave_1_0_0" join to the table's path.
        Assert.Equal(operation.Path, request.Service + request.Path);
        // The keys are joined in the order of the body, so a changed order fails as well as a
        // changed name.
        Assert.Equal(operation.Keys, string.Join(' ', request.Body.Select(member => member.Key)));

        bool Ask()
        {
            // Stepping before clearing keeps a request sent during the step out of the count.
            Step(31);
            Requests.Clear();
            return Answer(operation.Call);
        }
    }

    /// <summary>
    /// Sends the table over real HTTP. Forward returns after as many requests as there are
    /// operations, and the limit of 20 seconds turns a missing request into a failure instead of a
    /// hang.
    /// </summary>
    [Fact]
    public async Task EveryOperationWorksOverALoopbackSocket()
    {
        using var server = new HttpListener();
        var address = $"http://127.0.0.1:{FreePort()}/";
        server.Prefixes.Add(address);
        server.Start();
        var serving = Task.Run(() => Forward(server, Operations.Count));
        // The first segment names the service, so "social/fbGetSave_1_0_0" sets "address.social".
        // Operations that share a service set the same value again.
        foreach (var service in Operations.Values.Select(operation => operation.Path.Split('/')[0]))
            OnlineSettings.Set("address." + service, address + service);

        Assert.All(Operations.Values, operation => Assert.True(Answer(operation.Call), operation.Path));
        await serving.WaitAsync(TimeSpan.FromSeconds(20));
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        // Port 0 lets the system choose. The system completes the connection although nothing here
        // accepts it or replies, so the request has to end by its own time limit.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var reply = Answer<HttpReply>(done => Http.Get($"http://{silent.LocalEndpoint}/", new Timeouts(1, 1), ReplySizes.Word, done));
        Assert.Equal(RequestState.TimedOut, reply.State);
    }

    /// <summary>
    /// Plain HTTP is refused for an ordinary host name, yet the loopback addresses used by the
    /// other tests pass the same rule.
    /// </summary>
    [Theory]
    [InlineData("http://example.test/", "Only HTTPS")]
    [InlineData("file:///etc/hostname", "Only HTTPS")]
    [InlineData("not an address", "URI")]
    public void UnsafeAddressesAreNeverContacted(string url, string error) =>
        Assert.Contains(error, Answer<HttpReply>(done => Http.Get(url, Timeouts.Short, ReplySizes.Word, done)).ErrorText);

    /// <summary>A social network's picture address answers with a redirect to where the picture is kept.</summary>
    [Theory]
    [InlineData(HttpStatusCode.Found, null, "GET", "")]
    [InlineData(HttpStatusCode.SeeOther, "{\"user_id\":\"player-7\"}", "GET", "")]
    [InlineData(HttpStatusCode.TemporaryRedirect, "{\"user_id\":\"player-7\"}", "POST", "{\"user_id\":\"player-7\"}")]
    [InlineData(HttpStatusCode.PermanentRedirect, "{\"user_id\":\"player-7\"}", "POST", "{\"user_id\":\"player-7\"}")]
    public void ARedirectToAnAddressThatPassesTheRuleIsFollowed(HttpStatusCode status, string? body, string method, string sent)
    {
        var asked = "";
        using var kept = Serve(call =>
        {
            // Records the method and body that reached the final address. Trim removes the space
            // that an empty body leaves, so a bare GET compares as "GET".
            asked = $"{call.Request.HttpMethod} {new StreamReader(call.Request.InputStream).ReadToEnd()}".Trim();
            call.Response.OutputStream.Write("picture"u8);
        });
        using var moved = Serve(call =>
        {
            // The status decides what is sent on: 303 turns the POST into a GET without a body,
            // while 307 and 308 have to repeat the method and the body.
            call.Response.StatusCode = (int)status;
            call.Response.RedirectLocation = kept.Address + "7/picture.png";
        });

        var reply = Answer<HttpReply>(done =>
        {
            if (body is null)
                Http.Get(moved.Address + "7/picture", new Timeouts(2, 2), ReplySizes.Word, done);
            else
                Http.Post(moved.Address, body, new Timeouts(2, 2), ReplySizes.Word, done);
        });
        Assert.Equal((true, "picture", $"{method} {sent}".Trim()), (reply.IsSuccess, reply.Text, asked));
    }

    /// <summary>
    /// The first address passes the rule, so the check has to be made again on the redirect's
    /// target. A 307 keeps the body, which would otherwise carry the user id to that target.
    /// </summary>
    [Fact]
    public void ARedirectThatBreaksTheRuleIsRefusedBeforeItIsFollowed()
    {
        using var server = Serve(call =>
        {
            call.Response.StatusCode = (int)HttpStatusCode.TemporaryRedirect;
            call.Response.RedirectLocation = "http://example.test/log";
        });

        var reply = Answer<HttpReply>(done => Http.Post(server.Address, "{\"user_id\":\"player-7\"}", new Timeouts(2, 2), 64, done));
        Assert.Equal(RequestState.Error, reply.State);
        Assert.Contains("Only HTTPS", reply.ErrorText);
    }

    [Fact]
    public void RedirectsThatGoRoundEndAfterAFew()
    {
        var hops = 0;
        using var server = Serve(call =>
        {
            hops++;
            call.Response.StatusCode = (int)HttpStatusCode.Found;
            // A relative target resolves against the current address and so leads back to this
            // same server, which redirects again without end.
            call.Response.RedirectLocation = "again";
        });

        var reply = Answer<HttpReply>(done => Http.Get(server.Address, new Timeouts(2, 2), ReplySizes.Word, done));
        // Giving up is not an error: the caller receives the last redirect as a finished reply
        // with status 302. At least two hops show that redirects were followed at all.
        Assert.Equal((RequestState.Finished, 302), (reply.State, reply.Status));
        Assert.InRange(hops, 2, 10);
    }

    [Theory]
    [InlineData("time", ReplySizes.Word)]
    [InlineData("events", ReplySizes.Listing)]
    [InlineData("sign-in get", ReplySizes.Save)]
    public void AReplyLongerThanItsServiceCanNeedIsRefusedUnread(string name, int longest)
    {
        // Counts the bytes sent by this server over its whole life, not for each request.
        var written = 0L;
        using var server = Serve(call =>
        {
            // A chunked reply announces no length beforehand, so the client has to count while it
            // reads.
            call.Response.SendChunked = true;
            var chunk = new byte[64 << 10];
            Array.Fill(chunk, (byte)'7');
            // Stops after the first chunk that takes the total above the limit. For a limit of
            // 100,000 bytes that is two chunks of 65,536, or 131,072 bytes.
            for (; written <= longest && written < longest + (1 << 20); written += chunk.Length)
                call.Response.OutputStream.Write(chunk);
        });
        // The time request is not in the table, since it answers a number, where 0 means failure,
        // and not a boolean. Its service and its call are therefore chosen separately.
        var service = name == "time" ? "time" : Operations[name].Path.Split('/')[0];
        OnlineSettings.Set("address." + service, server.Address + service);

        Assert.False(name == "time"
            ? Answer<long>(UtcTimeRequest.Send) > 0
            : Answer(Operations[name].Call));
        Assert.Contains(Lines, line => line.Message.Contains($"longer than {longest} bytes"));
    }

    [Fact]
    public void TheDeveloperStageMarksThePathAndGameCodeAndLogsNothingPersonal()
    {
        Social.IsDev = true;
        Social.Init("krv", callback: null);
        Assert.True(Answer<bool>(done => Social.FBSave("{\"secret\":1}", (stored, _) => done(stored))));
        Assert.Equal(("/fbSave_dev", "krv_dev"), (Requests[^1].Path, Requests[^1].Body.Text("game_code")));

        foreach (var operation in Operations.Values)
            Answer(operation.Call);
        // Finding a key of a request body proves that requests are logged, which gives the absence
        // of personal words below its meaning.
        Assert.Contains(Lines, line => line.Message.Contains("leaderboard_id"));
        Assert.DoesNotContain(Lines, line => new[] { "secret", "Lantern", "player-7", "Hazel" }.Any(line.Message.Contains));
    }

    [Fact]
    public void AReplyToAGameThatWasReloadedIsDropped()
    {
        var answered = false;
        MailService.Instance.GetMailList(1, _ => answered = true);
        // The scene goes before the step in which the reply would arrive, so the callback belongs
        // to a game that no longer exists.
        Scene.Unload();
        Step(1);
        Assert.False(answered);
    }

    /// <summary>
    /// Binds port 0, reads the number that the system chose and releases it on return. An
    /// HttpListener prefix needs a definite port, so it can't ask for 0 itself.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Answers every request on a loopback port with <paramref name="answer"/>, until disposed.</summary>
    private static LoopbackServer Serve(Action<HttpListenerContext> answer)
    {
        var listener = new HttpListener();
        var address = $"http://127.0.0.1:{FreePort()}/";
        listener.Prefixes.Add(address);
        listener.Start();
        _ = Task.Run(async () =>
        {
            // Ends when the test closes the listener; a client may hang up once it has read as much as it takes.
            while (await listener.GetContextAsync().ContinueWith(call => call.IsCompletedSuccessfully ? call.Result : null)
                   is { } call)
            {
                // A client that hangs up makes the write or the close throw. Catching it here,
                // inside the loop, lets the server go on to the next request, such as the next hop
                // of a redirect.
                try
                {
                    answer(call);
                    call.Response.Close();
                }
                catch (HttpListenerException)
                {
                    call.Response.Abort();
                }
            }
        });
        return new LoopbackServer(listener, address);
    }

    /// <summary>
    /// Passes the address and body of each request to the simulated backend and returns its bytes,
    /// one request at a time. It ends after the given number of requests.
    /// </summary>
    private async Task Forward(HttpListener server, int requests)
    {
        // The handler is the test's shared backend, so disposing the client must leave it usable.
        using var backend = new HttpClient(StandIns.Backend, disposeHandler: false);
        for (var served = 0; served < requests; served++)
        {
            var call = await server.GetContextAsync();
            using var reply = await backend.PostAsync(call.Request.Url, new StreamContent(call.Request.InputStream));
            call.Response.Close(await reply.Content.ReadAsByteArrayAsync(), willBlock: true);
        }
    }

    /// <param name="FailsOnlyWhenRefused">A backend out of reach or answering with a server error still counts as success.</param>
    private sealed record Operation(
        string Path, string Keys, Action<Action<bool>> Call, bool ReadsData = true, bool FailsOnlyWhenRefused = false);

    private sealed record LoopbackServer(HttpListener Listener, string Address) : IDisposable
    {
        public void Dispose() => Listener.Close();
    }
}
