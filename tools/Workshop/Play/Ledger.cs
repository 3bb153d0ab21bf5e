/*
 * Checks what an action did to the wallet: a caller keeps the balances from Take, acts, then gives
 * them to Expect with the changes it foresees.
 */
namespace Velgrith.Workshop;

/// <summary>Every balance of the wallet, to tell exactly what a purchase or a prize gave.</summary>
internal sealed class Ledger(HeadlessGame game)
{
    public IUserService Player => game.Player;

    public Dictionary<string, long> Take() => CurrencyType.CurrencyTypeArr.Distinct()
        .ToDictionary(currency => currency, Player.GetCurrencyAmount);

    public void Expect(Dictionary<string, long> before, (string Currency, long Amount)[] change, string what)
    {
        var expected = new Dictionary<string, long>(before);
        foreach (var (currency, amount) in change)
            expected[currency] += amount;
        // Currencies missing from the change must stay as they were; 100 before, +20 foreseen and
        // 110 now reads "+10 instead of +20".
        var wrong = Take().Where(pair => expected[pair.Key] != pair.Value)
            .Select(pair => $"{pair.Key} {pair.Value - before[pair.Key]:+#;-#;0} instead of {expected[pair.Key] - before[pair.Key]:+#;-#;0}")
            .ToList();
        if (wrong.Count > 0)
            throw new PlayStall($"{what} changed the wallet wrongly: {string.Join(", ", wrong)}.");
    }
}
