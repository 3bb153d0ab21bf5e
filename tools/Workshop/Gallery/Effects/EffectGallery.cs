/*
 * Stages a tower effect in a real fight for each trial, leaving out evolved towers whose recipe
 * shares a row with an earlier one. Entries filters the trials and Entry wraps each in a gallery
 * entry, whose action is Catch. Catch runs the game until the effect appears, then plays on for
 * the time that Moments gives for its class. The entry's own Seconds is zero, so that no extra
 * time carries the effect past that moment.
 */
using KRV.Views;

namespace Velgrith.Workshop;

/// <summary>Every line's attack and skill, and their charm variants, caught in a real wave.</summary>
internal sealed class EffectGallery : IGallerySection
{
    /// <summary>
    /// The longest game time, in seconds, to wait for an effect to appear.
    /// </summary>
    private const float Patience = 12;

    /// <summary>Seconds after it appears at which an effect is at its best. The first class that fits counts.</summary>
    private static readonly (Type Class, float Seconds)[] Moments =
    [
        (typeof(TowerAttackDisturb), 0.45f),
        (typeof(TowerAttackFrequencyCurve), 0.4f),
        (typeof(TowerAttackCircleFreq), 0.4f),
        (typeof(TowerPulseAttack), 0.6f),
        (typeof(TowerAttackWithEffectImpact), 0.65f),
        (typeof(TowerAttackAttract), 0.6f),
        (typeof(TowerPoseidonCharmAttack), 0.3f),
        (typeof(TowerSkillRainEffect), 0.8f),
        (typeof(TowerSkillHRoundTripEffect), 1.1f),
        (typeof(TowerHorizontalAttackSkillEffect), 0.7f),
        (typeof(TowerOneWayAttackSkillEffect), 0.45f),
        (typeof(TowerSkillSinCosEffect), 0.35f),
        (typeof(TowerSkillFrequencyEffect), 0.45f),
        (typeof(TowerAvatarDamageSkillEffect), 1.25f),
        (typeof(TowerBatSkillEffect), 2.6f),
        (typeof(TowerSkillAnimationEventEffect), 0.2f),
        (typeof(TowerSkillMine), 0.6f),
        (typeof(TowerSkillWalkingMine), 0.9f),
        (typeof(TowerJailSkillEffect), 0.6f),
        (typeof(TowerSkillHookEffect), 0.3f),
        (typeof(TowerMultiDamageSkillEffect), 0.12f),
        (typeof(TowerParaSkillEffect), 0.25f),
        (typeof(TowerSkillScaleEffect), 0.1f),
        (typeof(TowerSkillCenterFullScreenEffect), 0.3f),
        (typeof(TowerSpotDamageSkillEffect), 0.25f),
        (typeof(TowerSkillSpotLoveStunEffect), 0.8f),
        (typeof(TowerSummonStoneSkillEffect), 0.45f),
        (typeof(TowerSkillAttackExplodeEffect), 0.8f),
        (typeof(TowerSkillApplyRandomBuffEffect), 1f),
        (typeof(TowerSkillFollowEnemyEffect), 0.8f),
        (typeof(TowerSkillStickEffect), 0.6f),
        (typeof(TowerSkillFollowWithAnimationEffect), 0.5f),
        (typeof(TowerSkillEffectWithMultiImpact), 0.2f),
        (typeof(TowerSkillEffect), 0.25f),
        (typeof(TowerNoMoveAnimeWithEventAttack), 0.16f),
        (typeof(BattleEffect), 0.12f),
    ];

    // An evolved form shares its row with the first, and looks the same but for its size.
    public IEnumerable<GalleryEntry> Entries
    {
        get
        {
            // Groups tower ids by the file and line of their recipe. A row with ids 4, 4 and 5 is
            // reduced to 4 and 5, the first is skipped and 5 counts as evolved; a row with a
            // single id adds nothing. The order of the catalogue thus decides which form is kept.
            var evolved = EffectCatalogue.Read(PackageFolder.Root)
                .GroupBy(recipe => (recipe.File, recipe.Line), recipe => recipe.TowerId)
                .SelectMany(row => row.Distinct().Skip(1))
                .ToHashSet();
            return EffectTrial.All.Where(trial => !evolved.Contains(trial.TowerId)).Select(Entry);
        }
    }

    // Damage numbers fall where the fight puts them.
    private static GalleryEntry Entry(EffectTrial trial) =>
        new($"effects.{trial.Kind.ToLowerInvariant()}-{trial.TowerId}", PlayerState.New, stage => Catch(trial, stage))
        {
            Seconds = 0,
            Tolerates = ["overlaps", "is cut off"],
        };

    private static void Catch(EffectTrial trial, Stage stage)
    {
        trial.Stage(stage.Game);
        stage.Play(0);
        // Stops as soon as anything of the trial is in play, so the delay below counts from close
        // to the effect's appearance.
        stage.Game.RunUntil(() => trial.InPlay.Any(), Patience);
        // Throws if the wait ran out with nothing in play, so a trial that never fires fails
        // instead of giving an empty picture.
        var effect = trial.InPlay.First();
        // A derived class must stand above its base in the table, or the base's time is used. A
        // class without a row gets the default tuple, hence zero seconds, and is pictured at once.
        stage.Play(Array.Find(Moments, moment => moment.Class.IsInstanceOfType(effect)).Seconds);
    }
}
