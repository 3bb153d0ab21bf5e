/*
 * Makes the pools of main and special effects from which charms without a name are put together.
 * Each kind in the sheet may serve as a main effect, a special one, both or neither, and is
 * written once for each grade. The group numbers tie this to the rest: CharmDrops puts them in its
 * rate rows and NamedCharms in its charm rows.
 */
namespace Velgrith.ContentBuilder;

/// <summary>The effects that charms draw at random, in a plain grade and a stronger one for mythical charms.</summary>
public sealed class OrdinaryCharms : IFormula
{
    public const int PlainGroup = 1;
    public const int MythicalGroup = 2;

    private const float SpecialWeight = 10;

    /// <summary>A plain effect's id is the number of its kind, because the shop draws and names a charm by that id.</summary>
    private static readonly Grade[] Grades = [new(PlainGroup, IdOffset: 0, Strength: 1), new(MythicalGroup, 50, 1.4)];

    /// <summary>
    /// None is left out on purpose, since each entry here receives drop rows for the special
    /// effects.
    /// </summary>
    private static readonly CharmTypeEnum[] Slots = [CharmTypeEnum.Charm, CharmTypeEnum.Weapon, CharmTypeEnum.Armor];

    public void Apply(GameContent content)
    {
        foreach (var seed in content.Seeds<CharmEffectSeed>(CharmEffectSeed.Sheet))
        {
            // A kind without a slot has no main effect, but can still be drawn as a special one.
            if (seed.Slot != CharmTypeEnum.None)
                AddMain(content, seed);
            if (seed.Special > 0)
                AddSpecial(content, seed);
        }
    }

    private static void AddMain(GameContent content, CharmEffectSeed seed)
    {
        content.AddText($"{OtherTextType.CharmNamePrefix}.{(int)seed.Effect}", seed.Prefix, seed);
        foreach (var grade in Grades)
        {
            // Kind 7 becomes effect 7 when plain and 57 when mythical, so two kinds numbered 50
            // apart would collide. Named charms write to the same table and need ids clear of both
            // ranges.
            var effect = new CharmMainEffectRow
            {
                CharmMainEffectId = grade.IdOffset + (int)seed.Effect,
                EffectType = seed.Effect,
                MythicalOnly = grade.Group == MythicalGroup,
            };
            // The strength scales both ends: "0.1 0.25" becomes 0.14 to 0.35 in the mythical
            // grade. With one curve given, the second and third amounts are 0.
            CharmCurve.AddEffect(content, effect, seed.Label, seed, [CharmCurve.Parse(seed.Amount, grade.Strength)]);
            var drop = new CharmDropMainRow
            {
                CharmDropMainGroupId = grade.Group,
                CharmType = seed.Slot,
                CharmMainEffectId = effect.CharmMainEffectId,
                Weight = seed.Weight,
            };
            content.Add(drop, seed);
        }
    }

    private static void AddSpecial(GameContent content, CharmEffectSeed seed)
    {
        // Matches by name, not by number. A kind with a special value but no namesake in the other
        // enum throws.
        var kind = Enum.Parse<SpecialEffectTypeEnum>(seed.Effect.ToString());
        content.AddText($"{OtherTextType.CharmNameSuffix}.{(int)kind}", seed.Suffix, seed);
        foreach (var grade in Grades)
        {
            // A special value of 0.1 in the mythical grade starts at 0.14, and an upgrade ranges
            // from 0.07 to 0.14.
            var value = seed.Special * grade.Strength;
            var effect = new CharmSpecialEffectRow
            {
                CharmSpecialEffectId = grade.IdOffset + (int)kind,
                EffectType = kind,
                MythicalOnly = grade.Group == MythicalGroup,
                InitValue = CharmCurve.Hundredths(value),
                UpgradeMin = CharmCurve.Hundredths(value / 2),
                UpgradeMax = CharmCurve.Hundredths(value),
            };
            content.Add(effect, seed);
            content.AddText($"{OtherTextType.CharmSpecialEffect}.{effect.CharmSpecialEffectId}", seed.Label, seed);
            foreach (var slot in Slots)
            {
                // Any slot can draw any special effect, but the kind's own slot is favoured: a
                // weight of 5 becomes 15 there. A kind without a slot weighs the same in all
                // three.
                var drop = new CharmDropSpecialRow
                {
                    CharmDropSpecialGroupId = grade.Group,
                    CharmType = slot,
                    CharmSpecialEffectId = effect.CharmSpecialEffectId,
                    Weight = slot == seed.Slot ? seed.Weight + SpecialWeight : seed.Weight,
                };
                content.Add(drop, seed);
            }
        }
    }

    private sealed record Grade(int Group, int IdOffset, double Strength);
}
