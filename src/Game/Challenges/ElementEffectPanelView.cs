namespace KRV.Views;

/// <summary>
/// A close-up of a caster: the keeper before the finisher's spells, or a standing enemy before its own. The portrait slides
/// across its band, and the panel closes and calls back.
/// </summary>
public partial class ElementEffectPanelView : BasePanelView
{
    public enum PlayIndex
    {
        Player = 0,
        Enemy = 1,
    }

    private Action? _cb;

    public void Init(PlayIndex index, Action? cb)
    {
        // A close-up still under way from before would close this one when it ends.
        Tweens.Kill(this);
        _cb = cb;
        PlayerEffectContainer.Active = EnemyEffectContainer.Active = false;
        var (container, atlas, background, portrait, side, direction) = index == PlayIndex.Player
            ? (PlayerEffectContainer, PlayerSkillCastAtlas, ImageEffectBg, ImagePlayer, "player", 1)
            : (EnemyEffectContainer, EnemySkillCastAtlas, ImageEnemyEffectBg, ImageEnemy, "enemy_47", -1);
        atlas.Init();
        background.Sprite = atlas.GetSprite(side + "_SkillCast_clseup_bg");
        portrait.Sprite = atlas.GetSprite(side + "_SkillCast_clseup");
        background.LocalPosition = background.LocalPosition with { X = 20 * direction };
        portrait.LocalPosition = portrait.LocalPosition with { X = 30 * direction };
        container.Active = true;
        container.Alpha = 0;

        Tweens.Sequence(this)
            .Append(container.FadeTo(1, 0.8f))
            .Join(background.MoveXTo(0, 0.8f))
            .Join(portrait.MoveXTo(0, 0.8f).Ease(Ease.Linear))
            .Append(portrait.MoveXTo(-30 * direction, 0.8f).Ease(Ease.Linear))
            .Insert(1.1f, container.FadeTo(0, 0.5f))
            .RealTime()
            .OnComplete(() => CloseAndCallBack(needResume: false, ref _cb));
    }

    public override void Close()
    {
        Tweens.Kill(this);
        ImageEffectBg.Sprite = ImagePlayer.Sprite = ImageEnemyEffectBg.Sprite = ImageEnemy.Sprite = null;
        PlayerSkillCastAtlas.Release();
        EnemySkillCastAtlas.Release();
        base.Close();
    }
}
