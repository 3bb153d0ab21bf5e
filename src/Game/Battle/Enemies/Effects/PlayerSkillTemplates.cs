/*
 * Registers the spells under the names "PlayerSkill" plus id, so that either id of a spell gives
 * the same look. Each call of a factory builds a new PlayerSkillEffect with its own animators,
 * while the impact and scar templates are made once per spell and shared by both ids. The effect
 * itself spawns those two when its falling clip ends.
 */
using static KRV.Business.PlayerSkillId;
using static KRV.Views.EnemyEffectTemplates;

namespace KRV.Views;

/// <summary>The keeper's three spells, each of which the master challenges cast under a second id.</summary>
public sealed class PlayerSkillTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        AddSpell(templates, "Fireball", AOEDamage, MasterAOEDamage);
        AddSpell(templates, "Frost", AOEFreeze, MasterAOEFreeze);
        AddSpell(templates, "Thunder", AOEIgnoreDefence, MasterAOEIgnoreDefence);
    }

    private static void AddSpell(TemplateRegistry templates, string spell, params int[] skillIds)
    {
        var impact = OneShot($"Spell{spell}Impact", AirOrder);
        var scar = OneShot($"Spell{spell}Scar", GroundOrder);
        foreach (var skillId in skillIds)
        {
            templates.Add($"PlayerSkill{skillId}", () =>
            {
                var falling = new EffectAnimator($"Spell{spell}").Order(AirOrder);
                var aim = new SkeletonAnimator($"Spell{spell}Aim").Order(GroundOrder);
                var effect = new PlayerSkillEffect
                {
                    SkillAnimator = falling,
                    SkillGroundAnimator = aim,
                    ImpactEffect = impact,
                    ImpactGroundEffect = scar,
                };
                // Both animators are handed over twice: to the effect, which plays them, and to
                // Showing along with it.
                return Showing(effect, falling, aim);
            });
        }

        static Template OneShot(string name, int order) =>
            new(name, () => Showing(new Node(), new EffectAnimator(name).Order(order)));
    }
}
