namespace Velgrith.Workshop;

/// <summary>
/// Puts every spirit alone against the same wave at the same level and compares what each deals with the median of its rarity.
/// A spirit counts as attacking when it deals any damage there; one that deals none must be of a line in the support table,
/// or it is an attacker broken to nothing. An evolved form is compared with the other evolved forms of its rarity, since
/// evolving is meant to make a spirit stronger.
/// </summary>
public sealed class BalanceVerb : IVerb
{
    private const double MostOverMedian = 2;

    public Command Create()
    {
        var map = new Option<int>("--map") { Description = "The map whose wave is played.", DefaultValueFactory = _ => 1 };
        var wave = new Option<int>("--wave") { Description = "The wave that every spirit meets.", DefaultValueFactory = _ => 55 };
        var level = new Option<int>("--level") { Description = "The level of every spirit.", DefaultValueFactory = _ => 10 };
        var command = new Command("balance", "Sets each spirit alone against one wave and flags any that deals over twice its rarity's median.")
            { map, wave, level };
        command.SetAction(line => Run(new BattleSetup(line.GetValue(map), line.GetValue(wave)) { TowerLevel = line.GetValue(level) }));
        return command;
    }

    private static int Run(BattleSetup wave)
    {
        using var game = HeadlessGame.AtMainScreen();
        var duel = new TowerDuel(game, wave);
        var towers = TowerDao.GetAll().OrderBy(tower => tower.TowerId).ToList();
        var dealt = towers.Select(tower => (Tower: tower, Damage: duel.DamageOf(tower.TowerId))).ToList();
        var findings = new List<string>();
        var peers = dealt.Where(each => each.Damage > 0)
            .GroupBy(each => $"{each.Tower.Rarity}{(each.Tower.EvolutionLevel > 1 ? ", evolved" : "")}")
            .OrderBy(group => group.Min(each => each.Tower.TowerId));
        foreach (var rarity in peers)
        {
            var median = Median([.. rarity.Select(each => each.Damage)]);
            Console.WriteLine($"{rarity.Key}: median {median:0}");
            foreach (var (tower, damage) in rarity.OrderByDescending(each => each.Damage))
            {
                var flag = damage > median * MostOverMedian ? "  over twice the median" : "";
                Console.WriteLine($"  {tower.TowerId,5} {NameOf(game, tower),-22} {damage,12:0} {damage / median,6:0.00}x{flag}");
                if (flag != "")
                    findings.Add($"{NameOf(game, tower)} ({tower.TowerId}, {rarity.Key}) deals {damage / median:0.00} times its rarity's median.");
            }
        }

        var helpers = dealt.Where(each => each.Damage == 0).Select(each => each.Tower).ToList();
        Console.WriteLine($"Dealing no damage alone: {string.Join(", ", helpers.Select(tower => tower.TowerId))}");
        var supports = SupportLines.Read();
        findings.AddRange(helpers.Where(tower => !supports.Contains(tower.TowerGroup)).Select(tower =>
            $"{NameOf(game, tower)} ({tower.TowerId}, {tower.Rarity}) deals no damage alone, but its line {tower.TowerGroup} is no support."));
        return Verdict.Give(
            $"{dealt.Count(each => each.Damage > 0)} attacking spirits at level {wave.TowerLevel}, {TowerDuel.Seconds:0} s against wave {wave.Wave} of map {wave.MapId}",
            findings);
    }

    private static string NameOf(HeadlessGame game, Tower tower) => game.Player.GetTowerText(TowerTextType.Name, tower.TowerId);

    private static double Median(double[] values)
    {
        Array.Sort(values);
        var middle = values.Length / 2;
        return values.Length % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }
}
