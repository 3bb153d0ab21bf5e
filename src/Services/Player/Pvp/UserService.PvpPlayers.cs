using KRV.Models.DB;

namespace KRV.Services;

public sealed partial class UserService
{
    private const int MadeUpNameLimit = 100_000;
    private const int MadeUpNameDraws = 20;

    public UserPvpSeasonPlayer UserPvpSelfPlayer { get; private set; } = null!;

    private List<UserPvpSeasonPlayer> PvpPlayers => field ??= [.. UserPvpSeasonPlayerDao.GetAll()];

    /// <summary>Most trophies first. The player wins a tie.</summary>
    public List<UserPvpSeasonPlayer> GetSortedPvpPlayerList() => [.. PvpPlayers.OrderByDescending(player => player.SeasonScore)];

    public int GetPvpSelfPlayerRank() => GetSortedPvpPlayerList().FindIndex(player => player.IsSelf) + 1;

    public PvpNameResult AssignPvpPlayerName(string? typed)
    {
        var name = Names.WithoutFormatCharacters(typed ?? "");
        if (string.IsNullOrEmpty(name.Trim(' ')))
            return PvpNameResult.Empty;
        if (HasBadWord(name))
            return PvpNameResult.Forbidden;
        UserPvpSelfPlayer.Name = name;
        UserPvpSeasonPlayerDao.Save(UserPvpSelfPlayer);
        return PvpNameResult.Changed;
    }

    private static string MakeUpName() => $"Player{Rng.Range(0, MadeUpNameLimit):D5}";

    private bool HasBadWord(string word)
    {
        var closedUp = word.ToLowerInvariant().Replace(" ", "").Replace("'", "").Replace("\"", "");
        const string AnyMatch = "SELECT 1 FROM pvp_block_name WHERE replace(?, bad_word, '') != ? LIMIT 1";
        return Connection!.ExecuteScalar<int>(AnyMatch, closedUp, closedUp) != 0;
    }

    private void InitPvpPlayers()
    {
        PvpPlayers.TopUp(GetConfigInt(GeneralConfigKey.PvpTotalPlayer), () => new(), UserPvpSeasonPlayerDao.Create);
        UserPvpSelfPlayer = PvpPlayers.Find(player => player.IsSelf) ?? CreatePvpSelfPlayer();
        if (string.IsNullOrEmpty(UserPvpSelfPlayer.Name))
            UserPvpSelfPlayer.Name = MakeUpName();
    }

    private UserPvpSeasonPlayer CreatePvpSelfPlayer()
    {
        var self = new UserPvpSeasonPlayer { UserPvpSeasonPlayerId = UserPvpSeasonPlayer.SelfId, Name = MakeUpName() };

        // A plain insert would number the row itself.
        Connection!.InsertOrReplace(self, typeof(UserPvpSeasonPlayerRow));
        PvpPlayers.Insert(0, self);
        return self;
    }

    /// <summary>A name for each place in the league: drawn from the table, and made up when that runs out.</summary>
    private List<string> DrawOpponentNames()
    {
        // Put in order whole, by each draw's bits, which order a fraction of 0 or more as its value does: a sort by the
        // fraction itself, or one cut short by the count, had more of the framework's sorting compiled as the league first
        // opened than the sort by the row's number after it.
        List<PvpFakePlayerNameRow> shuffled =
        [
            .. Connection!.Query<PvpFakePlayerNameRow>("SELECT * FROM pvp_fake_player_name")
                .OrderBy(_ => BitConverter.SingleToInt32Bits(CosmeticRng.Value)),
        ];
        List<string> names =
            [.. shuffled.Take(PvpPlayers.Count).OrderBy(row => row.PvpFakePlayerNameId).Select(row => row.FakePlayerName)];

        HashSet<string> inUse = [UserPvpSelfPlayer.Name];
        while (names.Count < PvpPlayers.Count)
        {
            var name = MakeUpName();
            for (var draws = 1; draws < MadeUpNameDraws && inUse.Contains(name); draws++)
                name = MakeUpName();
            inUse.Add(name);
            names.Add(name);
        }

        return names;
    }
}
