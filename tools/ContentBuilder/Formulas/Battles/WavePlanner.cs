/*
 * Plans what walks in during each wave of a recipe. Plan goes through the waves in order, and
 * PlanWave puts onlookers first, then either a hand-written opening or a crowd bought from a
 * threat budget, with a boss or a runaway at the end. The draws come from one seeded Random, so
 * adding, removing or reordering a draw changes the waves that follow it. A planner is good for
 * one Plan call, since a second would continue the random sequence.
 */
namespace Velgrith.ContentBuilder;

/// <summary>Some enemies of one kind, or with no enemy a pause of that many seconds.</summary>
internal sealed record Squad(int Count, EnemySeed? Enemy, string Action = "")
{
    /// <summary>
    /// Uses the notation that ReadSquad reads: five of enemy 12 and then three seconds of pause
    /// give "5-12,3-t". The action is left out.
    /// </summary>
    public static string Sequence(IEnumerable<Squad> wave) =>
        string.Join(',', wave.Select(squad => squad.Enemy == null ? $"{squad.Count}-t" : $"{squad.Count}-{squad.Enemy.Id}"));
}

/// <summary>Turns a recipe into waves. Each seed gives its own waves, and always the same ones.</summary>
internal sealed class WavePlanner(RecipeSeed recipe, IReadOnlyDictionary<int, EnemySeed> enemies, int seed)
{
    private const double CrowdPerWave = 0.5;
    private const double LargestCrowd = 15;
    private const double EscortShare = 0.45;

    /// <summary>The wave after a boss is a checkpoint, which a beaten player must be able to clear.</summary>
    private const double BreatherShare = 0.7;

    private const int LargestSquad = 9;
    private const int RunawayId = 80;
    private const int RunawayInterval = 14;

    private readonly Random random = new(seed);
    private readonly (EnemySeed Enemy, int Wave)[] cast = Schedule(recipe.Cast, enemies);
    private readonly (EnemySeed Enemy, int Wave)[] bosses = Schedule(recipe.Bosses, enemies);
    /// <summary>
    /// Bars part the waves. Empty parts are dropped, so an empty cell means no opening, and a gap
    /// between bars moves the later waves forward.
    /// </summary>
    private readonly string[] opening = recipe.Opening.Split('|', StringSplitOptions.RemoveEmptyEntries);

    public List<List<Squad>> Plan() => [.. Enumerable.Range(1, recipe.Waves).Select(PlanWave)];

    /// <summary>
    /// An entry such as "12@3" brings in enemy 12 at wave 3. An id missing from the enemies throws.
    /// </summary>
    private static (EnemySeed, int)[] Schedule(string cell, IReadOnlyDictionary<int, EnemySeed> enemies) =>
    [
        .. SeedList.Words(cell).Select(entry => entry.Split('@'))
            .Select(pair => (enemies[SeedList.Number(pair[0])], SeedList.Number(pair[1]))),
    ];

    private List<Squad> PlanWave(int wave)
    {
        List<Squad> squads = [.. Onlookers(wave)];
        if (wave <= opening.Length)
            return [.. squads, .. opening[wave - 1].Split(',').Select(ReadSquad)];

        // When nothing matches, Find returns a default tuple, whose enemy is null.
        var boss = Array.Find(bosses, entry => entry.Wave == wave).Enemy;
        // A starting crowd of 5 reaches 10 at wave 11 and stops at 15 from wave 21 on.
        var crowd = Math.Min(LargestCrowd, recipe.Crowd + CrowdPerWave * (wave - 1));
        var share = boss != null ? EscortShare : Array.Exists(bosses, entry => entry.Wave == wave - 1) ? BreatherShare : 1;
        squads.AddRange(Crowd(wave, crowd * share));
        if (boss != null)
            squads.AddRange(Pause(2), new Squad(1, boss, boss.Waits ? HeroActionType.StandbyAttack : ""));
        else if (wave % RunawayInterval == 0)
            squads.Add(new Squad(1, enemies[RunawayId]));
        return squads;
    }

    /// <summary>The host, and the next boss, who walks up to the gate two waves early (one on a short map).</summary>
    private IEnumerable<Squad> Onlookers(int wave)
    {
        if (recipe.Host > 0)
        {
            yield return Onlooker(enemies[recipe.Host], arrives: wave == 1);
            yield break;
        }

        var warning = recipe.Waves >= 20 ? 2 : 1;
        // Takes the first match in the order of the recipe, so bosses must be listed by rising
        // wave. On a map of 20 waves or more, a waiting boss of wave 10 walks in at wave 8, stands
        // by at 9 and attacks at 10.
        var next = Array.Find(bosses, entry => entry.Wave >= wave);
        if (next.Enemy is { Waits: true } && next.Wave > wave && next.Wave - wave <= warning)
            yield return Onlooker(next.Enemy, arrives: next.Wave - wave == warning);
    }

    private static Squad Onlooker(EnemySeed enemy, bool arrives) =>
        new(1, enemy, arrives ? HeroActionType.StandbyTransitionIn : HeroActionType.Standby);

    /// <summary>Rank and file in front and behind, and specialists between. A newcomer shares its wave with no other.</summary>
    private IEnumerable<Squad> Crowd(int wave, double budget)
    {
        var met = cast.Where(entry => entry.Wave <= wave).Select(entry => entry.Enemy).ToArray();
        // Must hold at least one enemy by the first planned wave, because Pick fails on an empty
        // array.
        var ranks = Array.FindAll(met, enemy => enemy.Limit == null);
        var newcomer = Array.Find(cast, entry => entry.Wave == wave).Enemy;
        random.Shuffle(met);
        var specialists = met.Where(enemy => enemy.Limit != null).Take(random.Next(1, 3));
        EnemySeed[] guests = newcomer != null ? [newcomer] : [.. specialists];
        var middle = Array.ConvertAll(guests, guest => Fill(guest, budget / 2 / guests.Length));
        // The flanks get what the middle really cost, not the planned half, which evens out
        // rounding and limits.
        var left = budget - middle.Sum(squad => squad.Count * squad.Enemy!.Threat);
        return [Fill(Pick(ranks), left / 2), .. middle, Pause(random.Next(1, 3)), Fill(Pick(ranks), left / 2)];
    }

    private EnemySeed Pick(EnemySeed[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// At least one enemy comes, however small the budget. A budget of 5 at threat 2 gives 2.5,
    /// which rounds to the even 2. A limit below 1 would make Clamp throw.
    /// </summary>
    private static Squad Fill(EnemySeed enemy, double budget) =>
        new(Math.Clamp((int)Math.Round(budget / enemy.Threat), 1, enemy.Limit ?? LargestSquad), enemy);

    private static Squad Pause(int seconds) => new(seconds, null);

    private Squad ReadSquad(string token)
    {
        var fields = token.Split('-');
        return new Squad(SeedList.Number(fields[0]), fields[1] == "t" ? null : enemies[SeedList.Number(fields[1])]);
    }
}
