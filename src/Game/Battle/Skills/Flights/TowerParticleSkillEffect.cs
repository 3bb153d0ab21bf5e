namespace KRV.Views;

/// <summary>Flies and lands as any skill, while its particles fill the sky and the battle darkens behind them.</summary>
public sealed class TowerParticleSkillEffect : TowerSkillEffect
{
    private const float BlackOutAlpha = 0.3f;

    public Template? ParticleEffect { get; set; }

    /// <summary>Where the particles play, in map units from the middle of the map.</summary>
    public Vector2 WorldPosition { get; set; }

    public float During { get; set; }

    public override void Seek(EnemyView? target, Vector2 targetPosition, UserTowerGroup userTowerGroup, int sortingOrder)
    {
        base.Seek(target, targetPosition, userTowerGroup, sortingOrder);
        if (ParticleEffect != null)
            EffectManager.SpawnParticleEffect(ParticleEffect, EffectManager.EffectParent.ToWorld(WorldPosition), During, null);
        ViewManager.TransitionTowerOverlayView.ShowBlackOutOverlay(BlackOutAlpha, During);
    }
}
