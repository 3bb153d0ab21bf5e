/*
 * Follows a cloud save from the record's text form through upload and download to the restore in
 * another user folder. A restore is staged: the new database waits in a ".restore" file beside the
 * save, and a pending mark in the settings tells the next launch to finish it. Tests play a crash
 * before and after that mark is written. Damages supplies spoiled records, which have to fail as
 * downloads and leave the save file unchanged.
 */
using System.Buffers.Binary;
using System.Text.Json.Nodes;

namespace Velgrith.Services.Tests.Online;

public sealed class CloudSaveTests : OnlineTest
{
    /// <summary>
    /// Each entry gives the text that the backend returns as the saved record. Some cut or replace
    /// parts of the text, while those made by With change the data first and leave the JSON well
    /// formed. The newer game's case writes byte 60 of the database, where the SQLite header keeps
    /// the user version in big-endian order.
    /// </summary>
    private static readonly Dictionary<string, Func<FBSaveDataInfo, string>> Damages = new()
    {
        ["not JSON"] = record => record.GetDataString()[..200],
        ["not an object"] = _ => "[]",
        ["wrong type"] = record => record.GetDataString().Replace("\"coins\":0", "\"coins\":\"0\""),
        ["bad version"] = record => record.GetDataString().Replace("\"version\":\"1", "\"version\":\"x"),
        ["bad Base64"] = record => record.GetDataString().Replace("U1FMaXRl", "!"),
        ["no container"] = _ => new FBSaveDataInfo().GetDataString(),
        ["no database"] = With(data => data.FileDictionary.Clear()),
        ["empty database"] = With(data => data.FileDictionary["cloud_db"] = []),
        ["cut database"] = With(data => data.FileDictionary["cloud_db"] = data.FileDictionary["cloud_db"][..9000]),
        ["other database"] = With(data => data.AddFileValue("cloud_db", PackageFolder.PathOf("app.gamedata"))),
        ["newer game's database"] = With(data => BinaryPrimitives.WriteInt32BigEndian(data.FileDictionary["cloud_db"].AsSpan(60), 1_099_000)),
        ["bad stored version"] = With(data => data.AddStringValue("krv_app_version", "one")),
        ["bad setting"] = With(data => data.AddIntValue("language", 3)),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    /// <summary>
    /// Worked out at each use, so it follows Launch into another user folder.
    /// </summary>
    private static string SavePath => UserFolder.PathOf("user.gamedata");

    [Fact]
    public void TheRecordHasTheDocumentedTextForm()
    {
        var record = new FBSaveDataInfo { Coins = 900, Gems = 35, OwnedTower = 12, Version = "1.0.0", Data = new() };
        record.Data.FileDictionary["cloud_db"] = "abc"u8.ToArray();
        record.Data.AddStringValue("language", "EN");
        // The data member is JSON held as a string inside JSON, hence the escaped quotes. The
        // space before its first quote only separates it from the raw string's delimiter, and
        // TrimStart removes it.
        Assert.Equal(
            """{"coins":900,"gems":35,"orbs":0,"owned":12,"version":"1.0.0","data":"""
            + """ "{\"file\":{\"cloud_db\":\"YWJj\"},\"att\":{\"language\":\"EN\"}}"}""".TrimStart(),
            record.GetDataString());

        // The first two parts of the version decide: a 2.3.9 record can be restored by 2.3.0 but
        // not by 2.2.9.
        record.Version = "2.3.9";
        Assert.Equal([true, true, false, false], new[] { "2.3.0", "3.0.0", "2.2.9", "1.9.9" }.Select(record.CanBeRestoredBy));
    }

    /// <summary>
    /// The save holds 7 orbs in both cases, but only the FB record shows them; the Apple record
    /// reads 0.
    /// </summary>
    [Theory]
    [InlineData(SaveIndex.FB, 7)]
    [InlineData(SaveIndex.Apple, 0)]
    public void ASaveMadeInOneUserFolderRestoresInAnother(SaveIndex kind, long orbsShown)
    {
        var player = OpenSave();
        var mailbox = OpenMailbox();
        (player.Data.UserCoin, player.Data.UserOrb) = (900, 7);
        Settings.SetString("language", "FR");
        var firstUserId = Common.UserId;
        var account = LogIn(kind);
        // Success with a null record means that the account was reached and holds no save yet.
        Assert.Equal((true, null), Download(account));
        // While a found save is marked, SaveData has to refuse, so that it does not overwrite that
        // save.
        account.IsFoundSave = true;
        Assert.False(Answer<bool>(account.SaveData));
        account.IsFoundSave = false;
        Assert.True(Answer<bool>(account.SaveData));
        Assert.Single(Answer<List<MailInfo>>(done => mailbox.GetMailList(1, done)));

        Launch("second");
        Assert.Equal(0, OpenSave().Data.UserCoin);
        Assert.NotEqual(firstUserId, Common.UserId);
        // Set only so that its absence after the restore can be checked.
        Settings.SetString("first_install_version", "1.78.0");
        var record = Download(LogIn(kind)).Record!;
        Assert.Equal((900, orbsShown, Common.GetCurrentUtcTime()), (record.Coins, record.Orbs, record.LastServerUpdatedTime));
        // The connection is closed before the restore, which is about to replace the file under
        // it.
        Database!.Disconnect();
        Assert.True(CommonCloud.RestoreDatabaseFromCloud(record.Data));

        Launch("second");
        Assert.Equal(900, OpenSave().Data.UserCoin);
        Assert.Equal((firstUserId, "FR"), (Common.UserId, Settings.GetString("language")));
        Assert.Equal(1, Settings.GetInt("just_restore_key"));
        Assert.False(Settings.HasKey("first_install_version"));
        Assert.False(Settings.HasKey("restore_pending") || File.Exists(SavePath + ".restore"));
    }

    /// <summary>
    /// Without the pending mark the staged file is discarded and the save keeps its 0 coins; with
    /// the mark the restore is completed and gives 900. The staged file is gone in both cases.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestoreCutShortByACrashIsWholeOrNotAtAll(bool settingsWritten)
    {
        OpenSave();
        Database!.Disconnect();
        var staged = SavePath + ".restore";
        File.Copy(SavePath, staged);
        using (var restored = DatabaseFile.Open(staged))
            restored.Execute("UPDATE user_data SET user_coin = 900");
        if (settingsWritten)
        {
            Settings.SetInt(CommonCloud.RestorePendingKey, 1);
            // The mark has to be on disk to outlast the relaunch.
            Settings.Flush();
        }

        Launch("first");
        CommonCloud.FinishInterruptedRestore();
        Assert.Equal(settingsWritten ? 900 : 0, OpenSave().Data.UserCoin);
        Assert.False(File.Exists(staged));
        // Another launch shows that the mark was cleared for good, so the same restore does not
        // run twice.
        Launch("first");
        Assert.False(Settings.HasKey(CommonCloud.RestorePendingKey));
    }

    [Theory, MemberData(nameof(DamageNames))]
    public void ADamagedSaveIsAFailedDownloadAndIsNeverWritten(string damage)
    {
        OpenSave();
        Database!.Disconnect();
        var before = File.ReadAllBytes(SavePath);
        Settings.SetString("language", "EN");
        var record = new FBSaveDataInfo { Version = "1.78.0", Data = CommonCloud.GetCloudData(iCloudSave: false) };
        var account = LogIn(SaveIndex.FB);
        var stored = new JsonObject { ["last_update"] = 5, ["data"] = Damages[damage](record) };
        ScriptedReply = Json.Write(new JsonObject { ["data"] = stored });

        Assert.Equal((false, null), Download(account));
        // Damages made by With have also changed record.Data, so this restore may fail, while
        // those that spoil only the text leave it good. The restore runs first, and the key has to
        // exist exactly when it succeeded.
        Assert.Equal(CommonCloud.RestoreDatabaseFromCloud(record.Data), Settings.HasKey("just_restore_key"));
        Assert.Equal(before, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void ThePlatformStoreStampsTheDateOnlyWhenItStored()
    {
        OpenSave();
        var cloud = new CloudService();
        Assert.False(Answer<bool>(cloud.CloudSave));
        Assert.False(Settings.HasKey("last_cloud_save_date"));

        StandIns.CloudStore.IsAvailable = true;
        Assert.True(Answer<bool>(cloud.UploadDatabaseToCloud));
        var stored = Answer<iCloudStoreData?>(cloud.GetDatabaseFromCloud)!;
        // The default "absent" keeps two missing dates from comparing as equal.
        Assert.Equal(Settings.GetString("last_cloud_save_date", "absent"), stored.GetStringByKey("last_cloud_save_date"));
    }

    private static (bool Success, FBSaveDataInfo? Record) Download(ICloudAccount account) =>
        Answer<(bool, FBSaveDataInfo?)>(done => account.GetData((success, record) => done((success, record))));

    /// <summary>
    /// The record is changed in place, so the caller's own copy is damaged as well as the returned
    /// text.
    /// </summary>
    private static Func<FBSaveDataInfo, string> With(Action<iCloudStoreData> damage) => record =>
    {
        damage(record.Data!);
        return record.GetDataString();
    };
}
