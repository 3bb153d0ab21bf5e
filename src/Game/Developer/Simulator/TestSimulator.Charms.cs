/*
 * Handles the team's charms between two attempts, called by OnFinishTestMap after the attempt is
 * counted and before the next begins. The three steps run in a fixed order: a charm gained first
 * is still loose and goes into the sale, and the sale precedes the upgrades, so whatever it pays
 * can be spent on them. What the upgrades cost is added to the attempt's result record.
 */
namespace KRV.Views;

public sealed partial class TestSimulator
{
    private static readonly CharmTypeEnum[] UpgradedCharmKinds = [CharmTypeEnum.Charm, CharmTypeEnum.Weapon, CharmTypeEnum.Armor];

    /// <summary>After an attempt, once charms drop: a charm from an earlier map, every loose charm sold, the team's charms upgraded.</summary>
    public void CheckGainSellUpgradeTeamCharms()
    {
        if (!_UserService.CanDropCharm())
            return;
        GainCharmsForTeam();
        SellUnequippedCharms();
        UpgradeTeamCharms();
    }

    private void GainCharmsForTeam()
    {
        var test = ActiveTest;
        // The first row has no earlier map, so it leaves quietly instead of reaching the error
        // below.
        if (test.CurrentSimulatorDataIndex <= 0)
            return;
        // Nearest map first, stopping at the first charm: from row 5 it tries 4, then 3, and a
        // charm from 3 is logged as 2 maps ago.
        for (var index = test.CurrentSimulatorDataIndex - 1; index >= 0; index--)
        {
            if (test.SimulatorDataList.ElementAtOrDefault(index) is not { } row
                || _UserService.GainCharm(row.MapId, 0) is not { } charm)
            {
                continue;
            }
            Log.Info($"Test Simulator: Gain Charm {charm.Rarity} from {test.CurrentSimulatorDataIndex - index} maps ago.");
            return;
        }
        Log.Error("Test Simulator: Fail to gain any charm from previous maps");
    }

    private void SellUnequippedCharms()
    {
        // A group id of 0 marks a charm no tower wears. The ids are copied to a list so that
        // selling does not work on a live query of the dictionary.
        var loose = _UserService.UserCharmDictionary.Values.Where(charm => charm.EquipedTowerGroupId == 0)
            .Select(charm => charm.UserCharmId).ToList();
        if (loose.Count > 0)
            _UserService.SellCharmList(loose);
    }

    /// <summary>
    /// Cheapest upgrade first within each kind, each kind paid in its own stones. A kind with nothing to upgrade ends the whole
    /// step.
    /// </summary>
    private void UpgradeTeamCharms()
    {
        var spent = 0L;
        // May be null; the upgrades still happen and are only not booked.
        var record = ActiveTest.MapTestInfoDict.GetValueOrDefault(ActiveTest.AttemptKey);
        foreach (var kind in UpgradedCharmKinds)
        {
            var queue = ActiveTest.CurrentTestTeam.Values.Select(group => group.GetCharm(kind))
                .OfType<UserCharm>().Where(charm => !charm.IsMeetMaxLevel).OrderBy(charm => charm.NextUpgradeCost).ToList();
            if (queue.Count == 0)
                break;
            while (queue.Count > 0)
            {
                var charm = queue[0];
                // Read before upgrading, because the charm's next cost differs afterwards and the
                // price paid is what gets booked.
                var cost = charm.NextUpgradeCost;
                // The queue is sorted by cost, so when its first charm is too dear the rest are as
                // well.
                if (!_UserService.CanSpendCurrency(charm.CurrencyType, cost))
                    break;
                queue.RemoveAt(0);
                // The charm has already left the queue, so a failed upgrade is not tried again and
                // cannot loop forever.
                if (!_UserService.UpgradeCharm(charm.UserCharmId))
                    continue;
                spent += cost;
                if (record != null)
                    record.CharmStones += cost;
                if (charm.IsMeetMaxLevel)
                    continue;
                // Goes back in before the first dearer charm, which keeps the queue sorted: a new
                // cost of 20 among 20, 20, 40 lands at index 2. With none dearer it goes last.
                var place = queue.FindIndex(other => other.NextUpgradeCost > charm.NextUpgradeCost);
                queue.Insert(place < 0 ? queue.Count : place, charm);
            }
        }
        Log.Info($"Test Simulator: Upgrade Charms spending {spent} charm stones");
    }
}
