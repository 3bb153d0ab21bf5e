/*
 * Writes the charms that have a name and an owner. For each seed, Apply settles the wording, adds
 * the effect with its upgrade amounts, adds the charm row that refers to it, and then the texts,
 * in which Fill replaces placeholders with those same amounts. The owner is a spirit for a
 * soulbound charm and a boss enemy for the others.
 */
namespace Velgrith.ContentBuilder;

/// <summary>The boss and soulbound charms, each with a main effect of its own and texts that quote its amounts.</summary>
public sealed class NamedCharms : IFormula
{
    /// <summary>After the maps and the spirits' names.</summary>
    public int Order => 3;

    public void Apply(GameContent content)
    {
        var kinds = content.Seeds<CharmEffectSeed>(CharmEffectSeed.Sheet).ToDictionary(seed => seed.Effect);
        var maps = content.Rows<MapRow>();
        foreach (var seed in content.Seeds<NamedCharmSeed>("named_charms"))
        {
            var kind = kinds.GetValueOrDefault(seed.Effect);
            // A seed's own words win over those of its kind. Only null falls back, so an empty
            // text counts as given, and a charm left without either text is reported and skipped.
            if ((seed.Label ?? kind?.Label) is not { } label || (seed.Description ?? kind?.Description) is not { } description)
            {
                content.Report(seed, $"A {seed.Effect} charm needs a label and a description of its own.");
                continue;
            }

            var isBound = seed.Tie == CharmEqTypeEnum.Soulbound;
            // The order matters: Fill pairs these with {a}, {b} and {c}, and AddEffect with the
            // first, second and third amount. An empty cell gives 0.
            CharmCurve[] amounts = [CharmCurve.Parse(seed.A), CharmCurve.Parse(seed.B), CharmCurve.Parse(seed.C)];
            CharmCurve.AddEffect(content, CreateEffect(seed, isBound), label, seed, amounts);
            // Home is the first map with that boss. A soulbound charm, or a boss with no map, ends
            // up with map id 0.
            content.Add(CreateCharm(seed, isBound ? null : maps.Find(map => map.BossEnemyId == seed.Owner)), seed);

            // A spirit without a name text falls back to "The wearer", as do charms that are not
            // bound.
            var wearer = isBound ? content.FindText($"Tower.{TowerTextType.Name}.{seed.Owner}") : null;
            var text = Fill(description, wearer ?? "The wearer", amounts);
            content.AddText($"{OtherTextType.MythicalCharmName}.{seed.Id}", seed.Name, seed);
            content.AddText($"{OtherTextType.CharmEffectDescription}.{seed.EffectId}", text, seed);
            if (isBound)
                content.AddText($"{OtherTextType.SoulboundCharmDescription}.{seed.Id}", $"{seed.Name}: {text}", seed);
        }
    }

    private static CharmMainEffectRow CreateEffect(NamedCharmSeed seed, bool isBound) => new()
    {
        CharmMainEffectId = seed.EffectId,
        EffectType = seed.Effect,
        MythicalOnly = true,
        ApplyType = isBound ? MainEffectApplyTypeEnum.Tower : MainEffectApplyTypeEnum.None,
        ApplyValue = isBound ? seed.Owner : 0,
    };

    private static CharmMythicalRow CreateCharm(NamedCharmSeed seed, MapRow? home) => new()
    {
        MythicalCharmId = seed.Id,
        MapId = home?.MapId ?? 0,
        MainEffectId = seed.EffectId,
        CharmType = seed.Slot,
        CharmEqType = seed.Tie,
        CharmEqValue = seed.Owner,
        RandomDropSpecialGroup = OrdinaryCharms.MythicalGroup,
    };

    private static string Fill(string description, string wearer, CharmCurve[] amounts)
    {
        var text = description.Replace("{who}", wearer);
        // An amount from 0.1 to 0.25 turns {a} into "0.1 to 0.25" and {a%} into "10% to 25%". One
        // that never grows is shown as a single number.
        foreach (var (name, amount) in "abc".Zip(amounts))
            text = text.Replace($"{{{name}}}", amount.Describe()).Replace($"{{{name}%}}", amount.Describe(100, "%"));
        return text;
    }
}
