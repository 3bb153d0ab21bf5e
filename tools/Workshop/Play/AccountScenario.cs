using System.Text.Json.Nodes;
using static KRV.Business.Tutorial;

namespace Velgrith.Workshop;

/// <summary>
/// A player sets his sound and language, logs in and lets the game back up his forest. On a second computer, from an empty
/// user folder against the same backend, he logs in, takes the save from the cloud and finds his progress. When the cloud
/// then holds a damaged save, logging in again refuses it and leaves the forest on the computer as it was. Last, a link
/// with a reward code brings its gift once, and only once.
/// </summary>
internal sealed class AccountScenario : IScenario
{
    private const int WaveBeforeBackup = 8;
    private const int WornBytes = 4096;

    public string Name => "account";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        var backend = Path.Combine(game.Folder, LocalBackend.DefaultFileName);
        game.RunToFirstScreen();
        player.PlayUntil(() => game.Player.IsTutorialFinished(Wave3LikeBubble), "the end of the tutorial");
        player.PlayUntil(() => game.Player.UserData.CurrentWave >= WaveBeforeBackup, $"wave {WaveBeforeBackup}");

        var settings = new SettingsErrands(player);
        settings.TurnMusicAndSoundOff();
        settings.ChangeLanguage();
        settings.LogIn();
        player.QuitAndRelaunch();
        var backedUp = Progress.Of(game);
        if (SC.Resolve<SoundManager>() is not { MusicVolume: 0, SoundVolume: 0 })
            throw new PlayStall("The music and the sound came back on after a relaunch.");

        var otherFolder = Directory.CreateTempSubdirectory("velgrith-second-").FullName;
        try
        {
            // The local backend lives in the user folder: the second computer gets its records as it would reach the server.
            var sameBackend = Path.Combine(otherFolder, LocalBackend.DefaultFileName);
            File.Copy(backend, sameBackend);
            using var second = new HeadlessGame(new HeadlessOptions { Seed = player.Seed + 1, Folder = otherFolder });
            player.Seen?.Watch(second);
            var newcomer = new ScriptedPlayer(second, player.Seed + 1, player.Shots);
            try
            {
                return $"backed up {backedUp}; " + PlaySecondComputer(newcomer, backedUp, sameBackend);
            }
            catch (Exception failure) when (failure is PlayStall or HarnessException)
            {
                var picture = player.Shots.Take("stall");
                throw new PlayStall($"On the second computer: {failure.Message}\n  State: {Fingerprint.Of(second)}\n"
                    + $"  {newcomer.Describe()}\n  Picture: {picture}");
            }
        }
        finally
        {
            Directory.Delete(otherFolder, recursive: true);
        }
    }

    private static string PlaySecondComputer(ScriptedPlayer player, Progress backedUp, string backend)
    {
        var game = player.Game;
        game.RunToFirstScreen();
        player.PlayUntil(() => game.Player.IsTutorialFinished(Wave3LikeBubble), "the end of the tutorial on the second computer");
        var fresh = Progress.Of(game);
        var settings = new SettingsErrands(player);
        settings.LogIn();
        settings.TakeTheCloudSave();
        var restored = Progress.Of(game);
        if (restored != backedUp)
            throw new PlayStall($"The restored forest is {restored}, not the {backedUp} that was backed up.");

        settings.LogOut();
        var before = Progress.Of(game);
        DamageTheCloudSave(backend, game);
        settings.LogInAndRefuseTheSave();
        player.QuitAndRelaunch();
        if (Progress.Of(game) != before)
            throw new PlayStall($"Refusing a damaged save changed the forest from {before} to {Progress.Of(game)}.");

        var gift = new GiftErrands(player).CollectTwice();
        return $"a new computer had {fresh}, restored {restored}, refused a damaged save, and {gift}";
    }

    /// <summary>From now on the backend hands out the player's save with the first page of its database worn away.</summary>
    private static void DamageTheCloudSave(string backendFile, HeadlessGame game)
    {
        var saves = Json.ParseObject(File.ReadAllText(backendFile))?["social_saves"]?.ToObject()
            ?? throw new PlayStall("The backend holds no save of the social account.");
        var save = saves.Single().Value!.ToObject();
        var record = Json.ParseObject(save.Text("data"))!;
        var container = new iCloudStoreData();
        container.EncodeFromiCloudString(record.Text(FBSaveDataInfo.DataKey));
        Array.Fill(container.FileDictionary[CommonString.CloudDB], (byte)0x5A, 0, WornBytes);
        record[FBSaveDataInfo.DataKey] = container.GetiCloudData();
        var reply = Json.Write(new JsonObject
        {
            ["error_code"] = 0,
            ["data"] = new JsonObject { ["data"] = Json.Write(record), ["last_update"] = save.Long("last_update") },
        });
        LocalPlatform.Current.Backend.Intercept = request => request.Service == BackendServices.Social
            && request.Path.Contains("fbGetSave", StringComparison.Ordinal) ? reply : null;
        game.ExpectError("The cloud save is damaged");
    }
}
