/*
 * Turns the measurements of one map into two text reports. GetLogMessage sums up spending, slot
 * levels, the most frequent fail waves, earnings and bonuses, while GetFailWaveLogMessage gives a
 * row for each wave on which attempts ended. Both build on the same name and level helpers and
 * only read the record, mainly the fail-wave and wave tables, so a report can be asked for at any
 * point of a test.
 */
using System.Text;

namespace KRV.Views;

public sealed partial class TestSimulator
{
    public sealed partial class MapTestInfo
    {
        private const int MostFailedShown = 5;

        /// <summary>The map's result line for the kinds that play each map a set number of times.</summary>
        public string GetLogMessage()
        {
            var text = new StringBuilder();
            if (TargetTowerId > 0)
                text.Append($"Target Tower: {GetTowerName(TargetTowerId)}({TargetTowerId})");
            text.Append(" Tower Names: [").AppendJoin(",", TowerNames()).Append("] ").Append('\n');
            text.Append($"MapId: {MapId}; Attempts: {Attempts}, Spent Resources = Coin:{Short(Coins)}, Gem:{Short(Gems)} ")
                .Append($"Orbs: {Short(Orbs)} CharmStones: {Short(CharmStones)} ");
            text.Append("TowerLv-Stars(CharmLv): [").AppendJoin(",", LevelItems()).Append("] ");
            text.Append("Most Failed Waves: ");
            // Real waves have positive keys, so this drops the ReachedWave key of -1 and wins do
            // not rank among the failures.
            var failed = FailWaveCountDict.Where(entry => entry.Key > 0);
            foreach (var (wave, count) in failed.OrderByDescending(entry => entry.Value).Take(MostFailedShown))
                text.Append(count > 0 ? $"W{wave}={count}" : "").Append(", ");
            // Min and Max throw on an empty table, so a map without wave records leaves out its
            // earnings. Gems are averaged within each wave and then summed: 12 gems over 4 gem
            // attempts add 3.
            if (WaveInfoDict.Count > 0)
            {
                var waves = WaveInfoDict.Values;
                text.Append($"Map Earned:[Coins/Orbs/Gems(Avg)] ({WaveInfoDict.Keys.Min()}-{WaveInfoDict.Keys.Max()} Waves):")
                    .Append($"[{Short(waves.Sum(wave => wave.CurrencyGain.Coins))}/{Short(waves.Sum(wave => wave.CurrencyGain.Orbs))}")
                    .Append($"/{waves.Sum(wave => wave.CurrencyGain.TotalGems / wave.CurrencyGain.GemAttempts):0.##}],");
            }
            text.Append($"TotalBonus(Collection/Level/Star): {TotalBonus}% ({CollectionBonus:0.##}%/{LevelBonus:0.##}%/{StarBonus:0.##}%)");
            return text.ToString();
        }

        /// <summary>The map's result block for the kinds that repeat maps: on which waves the attempts ended.</summary>
        public string GetFailWaveLogMessage()
        {
            var text = new StringBuilder();
            if (TargetTowerId > 0)
                text.Append($"Target Tower: {GetTowerName(TargetTowerId)}({TargetTowerId}) ");
            text.Append("Tower Names: [").AppendJoin(",", TowerNames()).Append("] ").Append('\n');
            text.Append($"MapId: {MapId}");
            text.Append(" TowerLv-Stars(CharmLv): [").AppendJoin(",", LevelItems()).Append(']').Append('\n');
            // The lines below index the first and last entry, which an empty table does not have.
            if (FailWaveCountDict.Count == 0)
                return text.ToString();
            // Sorting by key puts ReachedWave (-1) ahead of the waves, so the WIN row comes first.
            var entries = FailWaveCountDict.OrderBy(entry => entry.Key).ToList();
            var sum = entries.Where(entry => entry.Value > 0).Sum(entry => entry.Key * entry.Value);
            var average = Attempts == 0 ? 0 : (float)(sum / Attempts);
            text.Append("Fail Wave Info:")
                .Append($" Min:{entries[0].Key} Max:{entries[^1].Key} Avg:{average} Attempts: {Attempts}").Append('\n');
            foreach (var (wave, count) in entries)
            {
                var label = wave <= 0 ? "WIN" : $"W{wave}";
                // The cast comes before the division to keep the fraction: 3 of 8 attempts give
                // 37.50%.
                var share = Attempts == 0 ? 0 : (float)count / Attempts * 100;
                text.Append($"M{MapId},{label,3},{count,3},{$"{share:0.00}%",7}").Append('\n');
            }
            return text.ToString();
        }

        private IEnumerable<string> TowerNames() => TowerIdArray.Select(id => $"{GetTowerName(id)}({id})");

        /// <summary>
        /// Level 12 with ascension 3 and charm level 2 reads 12-3(2), and zero parts are left out.
        /// The four arrays need SlotCount entries, which RestoreAfterLoad restores after a load.
        /// </summary>
        private IEnumerable<string> LevelItems() => Enumerable.Range(0, SlotCount).Select(slot =>
            $"{TowerLevelArray[slot]}"
            + (TowerAscensionArray[slot] > 0 ? $"-{TowerAscensionArray[slot]}" : "")
            + (CharmLevelArray[slot] > 0 ? $"({CharmLevelArray[slot]})" : ""));

        private static string Short(double amount) => Converters.ShortenNumberText((long)amount, 1);
    }
}
