/*
 * Writes the results of stored and running tests as plain text for the panel's two report fields.
 * ResultText gives a headline, then a line per map and, for split-map tests, a block per record
 * through AppendSplitMapBlock; WaveIncomeText gives comma-separated earnings. They draw on the
 * stored wrapper, the simulator's active test and the settings, and return a string that Init
 * shows.
 */
using System.Text;

namespace KRV.Views;

// The texts of the stored results, as the simulator's testers read them.
public partial class CheatTestSimulatorPanelView
{
    private const int IncomeWaves = 60;

    internal static string ResultText(TestSimulator.MapTestInfoListWrapper stored, TestTypeEnum kind)
    {
        var active = Simulator.ActiveTest;
        var text = new StringBuilder();
        // Maps tested with the same tower index stay together, in map order within each.
        var results = stored.MapTestInfoList.OrderBy(map => map.TestTowerIndex).ThenBy(map => map.Order).ToList();
        // The headline describes the stored test, and is left out while one is running.
        if (!active.IsTestStarted || active.IsTestFinished)
        {
            text.Append("Last Test: ").Append(Settings.GetString(MapTestInfoUtility.LatestNameKey)).Append(' ')
                .Append(stored.IsFinished ? " (Finished)" : "").Append('\n');
            // The last map is the one with the highest Order, not the one with the latest entry;
            // on equal Order the later entry in the list wins, as OrderBy is stable.
            var last = stored.MapTestInfoList.OrderBy(map => map.Order).LastOrDefault();
            text.Append(last == null
                ? "Test Progress: No completed attempts"
                : $"Test Progress: Map {last.Order}(MapId:{last.MapId}) Attempt:{last.Attempts}").Append('\n');
            text.Append("---").Append('\n');
        }
        if (kind is TestTypeEnum.RepeatMap or TestTypeEnum.RepeatMapCustom)
        {
            foreach (var map in results)
                text.Append(map.GetFailWaveLogMessage()).Append('\n');
        }
        else
        {
            if (kind == TestTypeEnum.SplitMap)
            {
                text.Append("---").Append('\n');
                // Once a test has started, its records are taken from the active test; otherwise
                // they come from the stored list, where OfType also passes over null entries.
                var records = active.IsTestStarted ? active.SplitMapTestDict.Values : stored.SplitMapTestProgressList.OfType<TestSimulator.SplitMapTest>();
                foreach (var record in records)
                    AppendSplitMapBlock(text, record, stored.TargetTowerId);
            }
            foreach (var map in results)
                text.Append(map.GetLogMessage()).Append('\n');
        }
        if (results.Count == 0)
            text.Append("No completed map attempts yet.").Append('\n');
        return text.ToString();
    }

    /// <summary>Per map and currency, what each of the first sixty waves earned.</summary>
    internal static string WaveIncomeText(TestSimulator.TestRuntime test)
    {
        var text = new StringBuilder();
        foreach (var map in test.OrderedResults())
        {
            if (map.TargetTowerId > 0)
                text.Append($"Tower Id {map.TargetTowerId} ").Append('\n');
            text.Append($"MapId {map.MapId}").Append('\n');
            foreach (var currency in TestSimulator.TestUserCurrencyData.CurrencyTypes)
            {
                // A currency that earned nothing on this map gets no line.
                if (!map.WaveInfoDict.Values.Any(wave => wave.GetCurrencyGain(currency) > 0))
                    continue;
                text.Append(currency).Append(',');
                // Each line has sixty entries, so a column stands for the same wave throughout. A
                // wave without a record gives a dash and one that earned nothing gives 0: records
                // of 5 for wave 1 and 0 for wave 3 begin 5,-,0.
                var waves = Enumerable.Range(1, IncomeWaves).Select(wave =>
                    map.WaveInfoDict.TryGetValue(wave, out var record) ? $"{record.GetCurrencyGain(currency)}" : "-");
                text.AppendJoin(",", waves).Append('\n');
            }
        }
        return text.ToString();
    }

    private static void AppendSplitMapBlock(StringBuilder text, TestSimulator.SplitMapTest record, int storedTargetTowerId)
    {
        if (storedTargetTowerId > 0)
            text.Append($"TowerId {record.TargetTowerId} ").Append('\n');
        var sessions = record.Sessions.ToList();
        // Without sessions last is null: the spent coins stay blank and the levels read no data.
        var last = sessions.LastOrDefault();
        var offline = sessions.Count(session => session.ActionType == TestSimulator.SessionInfo.TypeEnum.Offline);
        text.Append($"Split Map Data: OfflineCoin($Lv.{record.OfflineCoinLevel,-3}), Total Offline Sessions: {offline} ")
            .Append($"TotalCoinSpent: {last?.SpentCurrencyData.Coins.ToString() ?? ""} ")
            .Append($"Lv:[{(last == null ? "no data" : string.Join(",", last.TowerLevelArray))}]");
        text.Append(" Maps:");
        foreach (var map in record.MapDataDict.Values)
            text.Append($"M{map.MapId}:W{map.FurthestWave}/{map.TotalWaves},");
        text.Append('\n');
        foreach (var session in sessions)
        {
            var levels = $" LV[{string.Join(",", session.TowerLevelArray)}]";
            // The widths line the sessions up in columns, negative ones padding on the right: M1W5
            // takes 4 of 5 places and gets one space in front. Longer values are not cut.
            text.Append($"[{session.ActionType,-13}]").Append($"{$"M{session.MapId}W{session.Wave}",5}").Append("->")
                .Append($"{$"M{session.NextMapId}W{session.ResetToWave}",5}").Append($"{levels,-30}")
                .Append($"OfflineCoin($Lv.{session.OfflineCoinLevel,-3}):{session.OfflineCoinGain,8}");
            foreach (var currency in TestSimulator.TestUserCurrencyData.CurrencyTypes)
            {
                if (session.SpentCurrencyData.GetCurrency(currency) is > 0 and var amount)
                    text.Append($" Spent {currency}:{amount}");
            }
            text.Append('\n');
        }
        text.Append("---").Append('\n');
    }
}
