/*
 * Runs the leaderboards by mixing stored player scores with neighbour scores that are computed
 * anew for each request. SubmitScore writes only players' entries to the records; GetRanks joins
 * both kinds, sorts them and cuts out the rows asked for. Neighbour scores depend on the board
 * number alone, so they stay the same between calls without being saved.
 */
namespace Velgrith.StandIns;

public sealed partial class LocalBackend
{
    /// <summary>The neighbours' scores rise by a fixed factor, so there is someone to pass at every stage of the game.</summary>
    private const double LowestNeighbourScore = 2_000;

    /// <summary>
    /// Over places 0 to 59 this takes 2,000 to about 40 billion, before the board's own fraction of
    /// a step.
    /// </summary>
    private const double NeighbourScoreGrowth = 1.33;

    /// <summary>Shares no factor with the number of neighbours, so each board has them all, in an order of its own.</summary>
    private const int NeighbourStride = 17;

    private static IEnumerable<ScoreRecord> NeighbourScores(int board) => Villagers.Neighbours.Select((neighbour, index) =>
    {
        // The mask keeps the sum small and non-negative for any board number. On board 1, index 0
        // gives 7 * 17 % 60 = 59, the top place, and index 1 gives 8 * 17 % 60 = 16.
        var place = (index + (board & 0xFF) * 7) * NeighbourStride % Villagers.Neighbours.Count;
        var score = LowestNeighbourScore * Math.Pow(NeighbourScoreGrowth, place + board * 0.3 % 1);
        return new ScoreRecord(board, neighbour.Id, neighbour.Name, neighbour.PictureUrl, (long)score);
    });

    /// <summary>Only a player's best score stays on a board.</summary>
    private JsonObject SubmitScore(JsonObject request)
    {
        var entry = new ScoreRecord(
            request.Int("leaderboard_id"),
            request.Text("user_id"),
            request.Text("name"),
            request.Text("profile_url"),
            request.Long("score"));
        var best = Records.Scores.Find(score => score.Board == entry.Board && score.UserId == entry.UserId);
        // With no earlier entry the comparison with null is false, so the score is stored. An
        // equal or lower score writes nothing, and the old name and picture stay too.
        return best?.Score >= entry.Score ? [] : Change(() =>
        {
            Records.Scores.RemoveAll(score => score == best);
            Records.Scores.Add(entry);
        });
    }

    private JsonObject GetRanks(JsonObject request)
    {
        var board = request.Int("leaderboard_id");
        // The sort is stable, so stored scores, coming first here, rank above neighbours with the
        // same score.
        var scores = Records.Scores.Where(score => score.Board == board)
            .Concat(NeighbourScores(board))
            .OrderByDescending(score => score.Score)
            .ToList();
        // A user without a score gives -1 + 1 = 0, which leaves "current" empty below.
        var ownRank = scores.FindIndex(score => score.UserId == request.Text("user_id")) + 1;
        var count = request.Int("user_count");
        // Centres the window on the player, then shifts it to fit the list. With 61 scores and a
        // count of 5, rank 30 shows 28 to 32, rank 61 shows 57 to 61 and rank 1 shows 1 to 5.
        var firstNearby = Math.Max(1, Math.Min(ownRank - count / 2, scores.Count - count + 1));
        return new JsonObject
        {
            ["currentRank"] = ownRank,
            ["top"] = Rows(request.Int("start_rank"), request.Int("end_rank")),
            ["current"] = ownRank == 0 ? [] : Rows(firstNearby, firstNearby + count - 1),
        };

        // Filtering the ranks that exist keeps the index in range: a request past either end gets
        // fewer rows or none.
        JsonArray Rows(int first, int last) => Json.ListOf(
            Enumerable.Range(1, scores.Count).Where(rank => rank >= first && rank <= last),
            rank => new JsonObject
            {
                ["name"] = scores[rank - 1].Name,
                ["score"] = scores[rank - 1].Score,
                ["rank"] = rank,
                ["profile_url"] = scores[rank - 1].ProfileUrl,
            });
    }
}
