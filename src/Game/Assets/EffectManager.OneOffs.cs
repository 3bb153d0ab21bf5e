/*
 * Plays effects that need no steering once they are placed, from two sources that must not be
 * mixed. The tower, enemy and particle methods take copies from CacheManager, while the
 * SpawnEffect methods use the inherited pool. PlayCached and PlayPooled then give a copy back to
 * the source it came from when its animation ends. With autoDespawn false neither runs, and
 * whoever asked for the copy has to return it.
 */
namespace KRV.Managers;

// Effects that only play. A negative sorting order leaves the template's own.
public sealed partial class EffectManager
{
    public const string CannotCastSkillTemplate = "CannotCastSkill";

    private const float StillEffectSeconds = 0.4f;
    private const int OwnSortingOrder = -1;

    public Node? SpawnTowerEffect(string templateName, Vector2 position, int sortingOrder, bool autoDespawn)
    {
        if (CacheManager.Spawn(templateName, EffectParent) is not { } instance)
            return null;
        Place(instance, position, sortingOrder);
        if (autoDespawn)
            PlayCached(instance, null);
        return instance;
    }

    public Node? SpawnTowerEffect(Template? template, Vector2 position, int sortingOrder, bool autoDespawn) =>
        template == null ? null : SpawnTowerEffect(template.Name, position, sortingOrder, autoDespawn);

    /// <param name="despawn">Receives the effect when it ends, and must return it to the cache.</param>
    public Node? SpawnTowerEffect(Template? template, Node parent, Vector2 offset, Action<Node>? despawn)
    {
        if (template == null || CacheManager.Spawn(template.Name, parent) is not { } instance)
            return null;
        // The offset is local, so the effect moves with its parent. It is set after the spawn,
        // which resets the position to the origin.
        instance.LocalPosition = offset;
        PlayCached(instance, despawn);
        return instance;
    }

    /// <summary>
    /// Towers and enemies can share one path because the cache searches by name, first among the
    /// tower pools and then among the enemy ones.
    /// </summary>
    public Node? SpawnEnemyEffect(string templateName, Vector2 position, int sortingOrder, bool autoDespawn) =>
        SpawnTowerEffect(templateName, position, sortingOrder, autoDespawn);

    public Node? SpawnEnemyEffect(Template? template, Vector2 position, int sortingOrder, bool autoDespawn) =>
        SpawnTowerEffect(template, position, sortingOrder, autoDespawn);

    public Node? SpawnEffect(Template? template, Vector2 position, int sortingOrder, bool autoDespawn)
    {
        if (template == null)
            return null;
        var instance = Spawn(template, EffectParent);
        Place(instance, position, sortingOrder);
        if (autoDespawn)
            PlayPooled(instance);
        return instance;
    }

    public Node SpawnEffect(Template template, Node parent, Vector2 offset, bool autoDespawn)
    {
        var instance = Spawn(template, parent);
        instance.LocalPosition = offset;
        if (autoDespawn)
            PlayPooled(instance);
        return instance;
    }

    /// <summary>
    /// An unknown name throws here, whereas SpawnTowerEffect answers it with null.
    /// </summary>
    public void SpawnEffect(string templateName, Node parent, Vector2 offset) =>
        SpawnEffect(Templates.Find(templateName) ?? throw NoTemplate(templateName), parent, offset, autoDespawn: true);

    public void SpawnCannotCastSkillEffect(Vector2 position)
    {
        var instance = Spawn(CannotCastSkillTemplate, EffectParent);
        Place(instance, position, OwnSortingOrder);
        PlayPooled(instance);
    }

    /// <summary>No callback comes when the template is unknown or has no particles.</summary>
    public void SpawnParticleEffect(Template? template, Vector2 position, float duration, Action? callback)
    {
        if (SpawnTowerEffect(template, position, OwnSortingOrder, autoDespawn: false) is not { } instance)
            return;
        if (instance.GetInBranch<ParticleSystem>() is not { } particles)
        {
            // With no particles there is nothing to play, so the copy goes back at once instead of
            // staying in use.
            CacheManager.Despawn(instance);
            return;
        }

        particles.Play();
        Tweens.After(duration, () =>
        {
            // Stopping comes before the return, because a cached copy keeps the state it was
            // returned in and would come out still playing. The callback runs last, when the copy
            // is already idle and can be handed out again.
            particles.Stop();
            CacheManager.Despawn(instance);
            callback?.Invoke();
        });
    }

    private static void Place(Node instance, Vector2 position, int sortingOrder)
    {
        instance.Position = position;
        // Zero is a real order and is applied; only negative values are skipped. A branch without
        // a Drawable is placed but not sorted.
        if (sortingOrder >= 0 && instance.GetInBranch<Drawable>() is { } picture)
            picture.SortingOrder = sortingOrder;
    }

    // An animator without the clip would never report its end, so it counts as none.
    private static EffectAnimator? FindAnimator(Node instance) =>
        instance.GetInBranch<EffectAnimator>() is { } animator && animator.HaveAnimation(EffectAnimator.Animation)
            ? animator
            : null;

    /// <summary>
    /// Without the clip the effect is given back at once, so a spawn method can return a node that
    /// is already idle in the cache. A despawn passed in replaces the cache's own and takes over
    /// the duty of returning the copy.
    /// </summary>
    private void PlayCached(Node instance, Action<Node>? despawn)
    {
        despawn ??= CacheManager.Despawn;
        if (FindAnimator(instance) is { } animator)
            animator.Init(() => despawn(instance));
        else
            despawn(instance);
    }

    /// <summary>
    /// A copy with the clip goes back as the clip ends. One without it is held for 0.4 seconds of
    /// game time, or it would be gone as soon as it was placed.
    /// </summary>
    private void PlayPooled(Node instance)
    {
        if (FindAnimator(instance) is { } animator)
            animator.Init(() => Despawn(instance));
        else
            Despawn(instance, StillEffectSeconds);
    }
}
