/*
 * Creates the skill objects that outlast their cast and keeps hold of them until they finish or
 * are cleared. Sticky objects go through Keep, which lists them and has them report to
 * FinishStickySkill; avatars are only counted, and the random buff has a field of its own.
 * ClearBeforeEnterMap ends the listed objects and the buff, or just the bats for a bat tower. The
 * list doubles as a counter for the mirror images.
 */
namespace KRV.Views;

// Skill objects that stay, and that the tower keeps count of.
public sealed partial class TowerView
{
    private const float MirrorImageOffset = 0.5f * CommonFloat.MapScale;
    private const int StickyVariants = 2;

    private TowerSkillEffect? applyRandomBuff;
    private int maxAvatar;
    private int avatarCount;

    public List<IDisposeTowerSkillEffect> StickySkillList { get; } = [];

    private Action<IDisposeTowerSkillEffect> StickyFinished => field ??= FinishStickySkill;

    private Action AvatarFinished => field ??= ReduceAvatar;

    public void ClearBeforeEnterMap()
    {
        if (SkillType == TowerSkillType.BatSurround)
        {
            RemoveAllBat();
            return;
        }

        // Has to come before EndRandomBuff, which clears the field tested here.
        if (applyRandomBuff != null)
            SkillCooldown = FirstCooldown;
        EndRandomBuff();
        RemoveAllStickySkill();
    }

    public void FinishStickySkill(IDisposeTowerSkillEffect effect)
    {
        StickySkillList.Remove(effect);
        EffectManager.CacheManager.Despawn(effect.GameObject);
    }

    public void RemoveAllStickySkill()
    {
        // StickySkillList must stay unchanged until the loop ends, so Dispose must not lead to
        // FinishStickySkill.
        foreach (var effect in StickySkillList)
        {
            effect.Dispose();
            EffectManager.CacheManager.Despawn(effect.GameObject);
        }

        StickySkillList.Clear();
    }

    public void ReduceAvatar()
    {
        // The count is lowered only where a maximum is set, and it stops at 0.
        if (maxAvatar > 0)
            avatarCount = Math.Max(0, avatarCount - 1);
    }

    private void SummonAvatar()
    {
        PlaySkillSound();
        // Without a spot there is no avatar, and the count stays as it was.
        if (!TryAimAtRandomSpot())
            return;
        avatarCount++;
        var effect = SpawnSkill();
        (effect as TowerAvatarDamageSkillEffect)?.SetTriggerCB(AvatarFinished);
        Aim(effect, null, skillTargetPosition);
    }

    private void StartRandomBuff()
    {
        PlaySkillSound();
        // Held so that EndRandomBuff can dispose of it and ClearBeforeEnterMap can tell that a
        // buff was started.
        applyRandomBuff = SpawnSkill();
        Aim(applyRandomBuff, null, skillTargetPosition);
    }

    private void EndRandomBuff()
    {
        (applyRandomBuff as IDisposeEffect)?.DisposeEffect();
        applyRandomBuff = null;
    }

    /// <summary>The first stands to the left of the tower, and the second to its right.</summary>
    private void SummonMirrorImage()
    {
        PlaySkillSound();
        // The count is read before Keep adds the new image: 0 puts it on the left, anything else
        // on the right.
        var offset = StickySkillList.Count == 0 ? -MirrorImageOffset : MirrorImageOffset;
        Aim(Keep(SpawnSkill()), null, Position + new Vector2(offset, 0));
    }

    private void ThrowStickies()
    {
        PlaySkillSound();
        var enemies = EnemiesInSkillRange(Targetable);
        if (enemies.Count == 0)
            return;
        // The shuffle makes the order random, and the index below then wraps. With 3 enemies and
        // an amount of 5, the targets are 0, 1, 2, 0, 1, so nobody is hit twice before all were
        // hit once.
        enemies.Shuffle();
        for (var i = 0; i < Skill.Amount; i++)
        {
            // Only the random kind ends its template's name with a drawn number; the plain kind
            // uses the bare name.
            var variant = SkillType == TowerSkillType.StickyDamageRnd ? ShotNames.Number(Rng.Range(1, StickyVariants + 1)) : "";
            var target = enemies[i % enemies.Count];
            Aim(Keep(SpawnSkill(variant)), target, target.GetPosition());
        }
    }

    private void MarkEnemy(EnemyView target, string suffix)
    {
        PlaySkillSound();
        Aim(Keep(SpawnSkill(suffix)), target, skillTargetPosition);
    }

    /// <summary>Lists an object that lasts until it reports back. Any other kind looks after itself.</summary>
    private TowerSkillEffect? Keep(TowerSkillEffect? effect)
    {
        // A null effect, from a missing template, fails this test too and is returned as it came.
        if (effect is IDisposeTowerSkillEffect sticky)
        {
            StickySkillList.Add(sticky);
            sticky.SetFinishCallBack(StickyFinished);
        }

        return effect;
    }
}
