/*
 * Builds the SELECT that finds the tower families for the picker. The constructor joins the
 * clauses from Conditions with AND, while Bind writes a ? into the text and adds the value to
 * Values. The marks are matched by position, so values must be bound in the order in which their
 * marks appear in the statement. TowerDao passes Statement and Values on together.
 */
namespace KRV.Models;

/// <summary>Turns the tower picker's filter into one statement and its bound values.</summary>
internal sealed class TowerFilterQuery
{
    private const int FirstPirateGuestGroup = 1600;
    private const int LastPirateGuestGroup = 1700;

    /// <summary>
    /// The index is the bit of FilterRarityEnum, so the order matters: bit 4 gives Ultra, bit 6
    /// Pirate and bit 7 Zodiac.
    /// </summary>
    private static readonly string[] RaritiesByBit = [.. TowerRarity.RarityArr, TowerRarity.Pirate, TowerRarity.Zodiac];
    private static readonly int[] SpeedsByBit = [.. Enumerable.Range(0, (int)FilterSpeedEnum.Max)];

    /// <summary>
    /// One entry for each bit of FilterSkillEnum, in the same order.
    /// </summary>
    private static readonly (string Column, string[] Values)[] SkillsByBit =
    [
        ("debuff_type", [TowerDebuffType.Stun, TowerDebuffType.LoveStun, TowerDebuffType.JailStun]),
        ("debuff_type", [TowerDebuffType.Freeze]),
        ("element", [ElementType.Lightning]),
        ("element", [ElementType.Ice]),
        ("element", [ElementType.Fire]),
    ];

    public TowerFilterQuery(TowerFilter filter)
    {
        // Reading the iterator is also what fills Values, so it must run just once; a second pass
        // would bind every value again.
        var conditions = string.Join(" AND ", Conditions(filter));
        var where = conditions == "" ? "" : $" WHERE {conditions}";
        Statement = $"SELECT tower_group FROM tower{where} GROUP BY tower_group ORDER BY tower_group";
    }

    public string Statement { get; }

    public List<object> Values { get; } = [];

    /// <summary>
    /// Bits 5, binary 101, pick choices 0 and 2, which are Common and Epic for rarities. With 0 or
    /// a negative number the list is empty and the caller leaves its clause out.
    /// </summary>
    private static List<T> Selected<T>(T[] choices, int bits) =>
        bits > 0 ? [.. choices.Where((_, bit) => ((bits >> bit) & 1) != 0)] : [];

    private IEnumerable<string> Conditions(TowerFilter filter)
    {
        if (filter.ExcludedGroups is { Count: > 0 } excluded)
            yield return $"tower_group NOT IN ({BindAll(excluded)})";
        if (filter.ZodiacSign is { } sign)
            yield return $"zodiac_sign = {Bind(sign)}";
        if (Selected(RaritiesByBit, filter.RarityBits) is { Count: > 0 } rarities)
            yield return $"rarity IN ({BindAll(rarities)})";
        if (filter.IsPirateMap)
        {
            // The outer parentheses keep the OR together among the ANDs. This clause narrows the
            // rarity filter: with Common chosen, only Common forms in groups 1600 to 1700, ends
            // included, remain.
            yield return $"(rarity = {Bind(TowerRarity.Pirate)}"
                + $" OR tower_group BETWEEN {Bind(FirstPirateGuestGroup)} AND {Bind(LastPirateGuestGroup)})";
        }

        if (Selected(SpeedsByBit, filter.SpeedBits) is { Count: > 0 } speeds)
            yield return $"speed_type IN ({BindAll(speeds)})";
        if (Selected(SkillsByBit, filter.SkillBits) is { Count: > 0 } skills)
        {
            // Evaluated lazily, so the values are bound when string.Join reads the sequence below.
            // Chosen skills are alternatives: stun and fire together accept a form with either.
            var alternatives = skills.Select(skill => $"tower_skill.{skill.Column} IN ({BindAll(skill.Values)})");
            yield return $"tower_id IN (SELECT tower_id FROM tower_skill WHERE {string.Join(" OR ", alternatives)})";
        }
    }

    private string Bind(object value)
    {
        Values.Add(value);
        return "?";
    }

    private string BindAll<T>(IEnumerable<T> values)
        where T : notnull => string.Join(", ", values.Select(value => Bind(value)));
}
