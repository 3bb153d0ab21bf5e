using System.Diagnostics;
using SQLite;

namespace Velgrith.Workshop;

/// <summary>
/// The child of the crash test: plays the real game on a save folder and commits all the time, until it is killed. Each
/// commit and restore is announced before it starts and reported when it has finished.
/// </summary>
internal sealed class CrashPlayer(string folder, int seed)
{
    private readonly Random hands = new(seed);
    private HeadlessGame game = null!;
    private iCloudStoreData? backup;
    private SaveFacts? last;

    public void Play()
    {
        game = HeadlessGame.AtMainScreen(options: new HeadlessOptions { Folder = folder, Seed = seed, SkipsSplash = true });
        ReportOwnCommits();

        // The test kills it long before; this only ends a child whose parent has gone.
        var life = Stopwatch.StartNew();
        while (life.Elapsed < TimeSpan.FromMinutes(2))
        {
            switch (hands.Next(10))
            {
                case 0 or 1:
                    Commit(() => game.Player.EarnCoin(hands.Next(1, 5000)));
                    break;
                case 2:
                    Commit(() => game.Player.EarnGem(hands.Next(1, 500)));
                    break;
                case 3:
                    Commit(Summon);
                    break;
                case 4:
                    Commit(UpgradeTower);
                    break;
                case 5:
                    ChangeSetting();
                    break;
                case 6:
                    TakeBackup();
                    break;
                case 7:
                    Restore();
                    break;
                default:
                    game.Step(hands.Next(1, 10));
                    ReportOwnCommits();
                    break;
            }
        }
    }

    private IUserService Player => game.Player;

    private SQLiteConnection Connection => SC.Resolve<KRVSQLiteDatabaseService>().Connection!;

    private static float MusicVolume => Settings.GetFloat(SoundManager.MusicVolumeKey, 1);

    private static string CloudDate => Settings.GetString(CommonString.LastCloudSaveDate);

    private void Summon()
    {
        var cost = Player.GetConfigInt(GeneralConfigKey.GachaGem);
        if (!Player.CanSpendGem(cost))
            Player.EarnGem(cost);
        Player.GachaTowerPiece(CurrencyType.Gem, cost);
    }

    private void UpgradeTower()
    {
        var owned = Player.UserTowerGroupDictionary.Values.Where(group => group.CanUpgrade()).ToList();
        if (owned.Count == 0)
            return;
        Player.EarnCoin(1_000_000);
        Player.UpgradeTower(owned[hands.Next(owned.Count)]);
    }

    /// <summary>Writes the changes into the transaction, says what they make true, and commits them.</summary>
    private void Commit(Action change)
    {
        ReportOwnCommits();
        change();
        Player.CommitUnitOfWork();
        CrashLine.Begin(CrashLine.BeginCommit, SaveFacts.Read(Connection, MusicVolume, CloudDate));
        Player.CommitDatabase();
        Report();
    }

    private void ChangeSetting()
    {
        ReportOwnCommits();
        Settings.SetFloat(SoundManager.MusicVolumeKey, hands.Next(3) / 2f);
        CrashLine.Begin(CrashLine.BeginCommit, last! with { MusicVolume = MusicVolume });
        Settings.Flush();
        Report();
    }

    private void TakeBackup()
    {
        ReportOwnCommits();
        Player.CommitUnitOfWork();
        Player.CommitDatabase();
        Report();

        // A minute on, so that each backup carries a date of its own.
        game.UtcNow += TimeSpan.FromMinutes(1);
        backup = CommonCloud.GetCloudData(iCloudSave: true);
    }

    /// <summary>Puts the backup back as the account's cloud restore does: quit, replace the save, start again.</summary>
    private void Restore()
    {
        if (backup == null)
            return;
        Commit(static () => { });
        var target = ReadBackup(backup);
        ProjectRoot.Current.QuitGame();
        ReportOwnCommits();
        CrashLine.Begin(CrashLine.BeginRestore, target);
        if (!CommonCloud.RestoreDatabaseFromCloud(backup))
            throw new InvalidOperationException("The backup could not be restored.");
        Report();
        game.Restart(crash: true);
        game.RunToMainScreen();
        ReportOwnCommits();
    }

    private SaveFacts ReadBackup(iCloudStoreData data)
    {
        var path = Path.Combine(folder, "backup.trial");
        File.WriteAllBytes(path, data.FileDictionary[CommonString.CloudDB]);
        try
        {
            using var save = new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly);
            return SaveFacts.Read(save, MusicVolume, data.GetStringByKey(CommonString.LastCloudSaveDate));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>The game commits on its own too, as a wave starts or the app quits: those count as finished commits.</summary>
    private void ReportOwnCommits()
    {
        if (SaveFacts.ReadFolder(folder) != last)
            Report();
    }

    private void Report()
    {
        last = SaveFacts.ReadFolder(folder);
        CrashLine.Finished(last);
    }
}
