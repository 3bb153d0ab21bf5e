/*
 * Builds the effect of each catalogue recipe and compares it with what its class and its tower's
 * data call for. Inspect() reads the recipes and blames findings on their source lines; TryBuild
 * turns a rejected recipe into a finding, and the other Inspect examines one built effect. ClipsOf
 * decides which clips that effect must hold, first by the table of classes, then by the tower's
 * data. The tower id has to be checked before the rest, because the later steps look up towers by
 * it. A last pass reports the concrete effect classes that no recipe covers.
 */
using KRV.Views;

namespace Velgrith.Workshop;

/// <summary>The rules of the effect catalogue whose breach would pass unseen in play.</summary>
internal sealed class CatalogueCheck() : ContentCheck(CheckArea.Effects)
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so this array and Caged must stay above
    /// ClipsByClass. Below it they would still be null when the table takes them in.
    /// </summary>
    private static readonly string[] Lingering = [LingerCycle.TransitionIn, LingerCycle.Loop, LingerCycle.TransitionOut];

    private static readonly string[] Caged = [TowerJailSkillEffect.SpwanAni, TowerJailSkillEffect.IdleAni, TowerJailSkillEffect.BreakAni];

    /// <summary>The clips that a class plays. A recipe needs those of the first class here that it derives from.</summary>
    private static readonly (Type Class, IReadOnlyList<string> Clips)[] ClipsByClass =
    [
        (typeof(TowerAttachWithMultiAni), TowerAttachWithMultiAni.Clips),
        (typeof(TowerNoMoveAnimeAttack), [EffectAnimator.Animation]),
        (typeof(TowerNoMoveAnimeWithEventAttack), [EffectAnimator.Animation]),
        (typeof(TowerAttackFrequencyWithFrontBack),
            [TowerAttackFrequencyWithFrontBack.FrontClip, TowerAttackFrequencyWithFrontBack.BackClip]),
        (typeof(TowerOneWayFrequencyAnimeAttack),
            [TowerOneWayFrequencyAnimeAttack.StartClip, LingerCycle.Loop, TowerOneWayFrequencyAnimeAttack.EndClip]),
        (typeof(TowerAttackBuffEffectImpact), Lingering),
        (typeof(TowerSkillAnimationEventEffect), [EffectAnimator.Animation]),
        (typeof(TowerSkillPointToTargetFreqEffect), [EffectAnimator.Animation]),
        (typeof(TowerSkillFrequencyEffectWithFrontBack),
            [TowerSkillFrequencyEffectWithFrontBack.FrontClip, TowerSkillFrequencyEffectWithFrontBack.BackClip]),
        (typeof(TowerSkillRainEffect), Lingering),
        (typeof(TowerMultiDamageSkillEffect), [EffectAnimator.Animation]),
        (typeof(TowerJailSkillEffect), Caged),
        (typeof(TowerJailSkillEffectImpact), Caged),
        (typeof(TowerSkillMine), [LingerCycle.TransitionIn, LingerCycle.Loop, TowerSkillMine.HitClip]),
        (typeof(TowerSkillWalkingMine), [TowerSkillWalkingMine.WalkClip, .. Lingering]),
        (typeof(TowerSkillHRoundTripEffect), Lingering),
        (typeof(TowerSkillScaleEffect), [EffectAnimator.Animation]),
        (typeof(TowerSkillCenterFullScreenEffect), [EffectAnimator.Animation]),
        (typeof(TowerSpotDamageSkillEffect), [EffectAnimator.Animation]),
        (typeof(TowerSummonStoneSkillEffect), [EffectAnimator.Animation]),
        (typeof(TowerSkillEffectWithMultiImpact), [EffectAnimator.Animation]),
        (typeof(TowerMirrelCharmSkillEffect), [EffectAnimator.Animation]),
        (typeof(TowerSkillSpotLoveStunEffect), Lingering),
        (typeof(TowerSkillFollowEnemyEffect), Lingering),
        (typeof(TowerSkillStickEffect), [EffectAnimator.Animation, TowerSkillStickEffect.Sticky]),
        (typeof(TowerSkillFollowWithAnimationEffect),
            [TowerSkillFollowWithAnimationEffect.FlyClip, TowerSkillFollowWithAnimationEffect.WalkClip]),
        (typeof(TowerSkillAttackExplodeEffect),
        [
            LingerCycle.TransitionIn, TowerSkillAttackExplodeEffect.IdleClip, TowerSkillAttackExplodeEffect.AttackClip,
            LingerCycle.TransitionOut,
        ]),
        (typeof(TowerSkillAnimImpact), Lingering),
        (typeof(TowerSkillBuffImpact), Lingering),
        (typeof(TowerSkillContinueDamageImpact), Lingering),
        (typeof(TowerSkillDamageImpact), [EffectAnimator.Animation]),
        (typeof(TowerShupnikkuratCharmSkillEffect),
        [
            LingerCycle.TransitionIn, TowerAvatarDamageSkillEffect.IdleClip, TowerShupnikkuratCharmSkillEffect.CharmAttack,
            LingerCycle.TransitionOut,
        ]),
        (typeof(TowerAvatarDamageSkillEffect),
        [
            LingerCycle.TransitionIn, TowerAvatarDamageSkillEffect.IdleClip, TowerAvatarDamageSkillEffect.AttackClip,
            LingerCycle.TransitionOut,
        ]),
    ];

    /// <summary>
    /// A TowerAttack without an entry in ClipsByClass needs the one-shot clip only if its tower has
    /// one of these bonus types.
    /// </summary>
    private static readonly string[] ForwardStyles =
        [GachaLevelBonusType.SkillAttackForward, GachaLevelBonusType.SkillAttackAOEStaticForwardSquare];

    /// <summary>
    /// The same for skills, by AOE type, and only for a recipe of exactly TowerSkillEffect.
    /// </summary>
    private static readonly string[] ForwardShapes =
        [AOEType.ForwardLine, AOEType.ForwardSquare, AOEType.ForwardTop, AOEType.TripleForwardLine];

    protected override void Inspect()
    {
        var recipes = EffectCatalogue.Read(WorkingTree.Content);
        foreach (var recipe in recipes)
        {
            var row = new SourceLine(recipe.File, recipe.Line);
            Require(Known.Towers.ContainsKey(recipe.TowerId), row, $"There is no tower {recipe.TowerId}.");
            // An unknown tower was reported just above and goes no further, since the indexers on
            // Known.Towers would throw. A null effect has already been reported by TryBuild.
            if (Known.Towers.ContainsKey(recipe.TowerId) && TryBuild(recipe, row) is { } effect)
                Inspect(recipe, effect, row);
        }

        // A recipe covers its own class and the classes that it derives from, so a base class
        // needs no recipe once a derived one has it.
        var classes = typeof(BattleEffect).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BattleEffect)) && !type.IsAbstract)
            .Where(type => !recipes.Any(recipe => recipe.Class.IsAssignableTo(type)));
        // Nothing is passed as present, so all the remaining classes are listed in one finding. It
        // is blamed on the file of the last recipe, so the catalogue must hold at least one.
        Cover(classes.Select(type => type.Name), [], new SourceLine(recipes[^1].File, 1), "towers for the classes");
    }

    /// <summary>
    /// Only InvalidDataException becomes a finding, after which the next recipe is tried. Other
    /// exceptions end the run.
    /// </summary>
    private BattleEffect? TryBuild(EffectRecipe recipe, SourceLine row)
    {
        try
        {
            return recipe.Build();
        }
        catch (InvalidDataException fault)
        {
            Require(false, row, fault.Message);
            return null;
        }
    }

    private void Inspect(EffectRecipe recipe, BattleEffect effect, SourceLine row)
    {
        // A recipe that names a figure may leave no skeleton without data; one that names none
        // must leave exactly one. With a figure and one blank skeleton, 1 is compared with 0 and
        // reported.
        var blanks = effect.FindAll<Skeleton>().Count(figure => figure.Data == null);
        Require(blanks == (recipe.Figure == null ? 1 : 0), row, $"{recipe.Name} lacks a figure.");
        // The public properties of type Collider, inherited ones included, must each have a
        // setting under the property's name.
        var colliders = recipe.Class.GetProperties().Where(property => property.PropertyType == typeof(Collider));
        Cover(colliders.Select(property => property.Name), recipe.Settings.Keys, row, $"colliders of {recipe.Name}");
        // A renderer without data counts as having no clips, so whatever ClipsOf asks for is
        // reported as missing.
        var clips = effect.Renderer.Data?.Clips.Select(clip => clip.Name) ?? [];
        Cover(ClipsOf(recipe, effect), clips, row, $"clips of {recipe.Name}");

        var tower = Known.Towers[recipe.TowerId];
        if (effect is TowerAttack && tower.GachaLevelBonusType == GachaLevelBonusType.AttackContinue)
            Require(effect is TowerNoMoveAnimeAttack, row, $"{recipe.Name} hops, so it must be a {nameof(TowerNoMoveAnimeAttack)}.");
        if (effect is TowerPulseAttack)
        {
            // Without a balancing row the radius is null, and null > 0 is false, so that is
            // reported just as a radius of 0 is.
            var radius = Known.Balancing.GetValueOrDefault(tower.TowerId)?.ImpactRadius;
            Require(radius > 0, row, $"{recipe.Name} pulses, but its tower has no impact radius.");
        }
    }

    // Whatever does not fly returns to its pool only when its one-shot completes.
    private IReadOnlyList<string> ClipsOf(EffectRecipe recipe, BattleEffect effect)
    {
        // The first entry that fits wins, so a derived class must stand above its base in the
        // table. If none fits, Find returns a default tuple whose Clips is null, and the rules
        // below decide.
        if (Array.Find(ClipsByClass, entry => recipe.Class.IsAssignableTo(entry.Class)).Clips is { } clips)
            return clips;
        // The multi-beam arm comes first so that the TowerAttack arm can't ask it for a clip. The
        // skill is looked up only for an exact TowerSkillEffect, whose tower must therefore have a
        // skill row.
        var playsOnce = effect switch
        {
            TowerAttackWithMultiBeam => false,
            TowerAttack => ForwardStyles.Contains(Known.Towers[recipe.TowerId].GachaLevelBonusType),
            TowerSkillEffect => recipe.Class == typeof(TowerSkillEffect) && ForwardShapes.Contains(Known.Skills[recipe.TowerId].AOEType),
            _ => recipe.Class == typeof(BattleEffect),
        };
        return playsOnce ? [EffectAnimator.Animation] : [];
    }
}
