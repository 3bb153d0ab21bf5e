/*
 * Casts the keeper's skills in two steps and shakes the map for heavy hits. PreCastUserPlayerSkill
 * remembers the skill and starts the cast animation; an event in that animation then leads
 * PlayerView to call CastPlayerSkill, which spawns the effect at the stored screen position.
 * ShowMapShakeEffect has one form for player skills and one for tower skills, and both end in
 * ShakeMap.
 */
namespace KRV.Views;

// The cast of the keeper's skills, and the shakes of the heavy ones.
public partial class MapView
{
    private const int QuakingTowerId = 28;

    private Vector2 skillMousePosition;
    private UserPlayerSkill? currentUserPlayerSkill;

    public void PreCastUserPlayerSkill(UserPlayerSkill userPlayerSkill)
    {
        currentUserPlayerSkill = userPlayerSkill;
        ResetYawnCountdown();
        PlayPlayerAnimation(PlayerAnimationType.SkillCast);
    }

    /// <summary>The hit frame of the cast. A skill that was deselected since the tap stays unspent.</summary>
    public void CastPlayerSkill()
    {
        // Time passes between the tap and the hit frame, so the skill, the selection and the
        // skill's readiness are all checked again here.
        if (currentUserPlayerSkill is not { } skill || UserData.SelectedPlayerSkill is not { } selected || !skill.IsActiveSkill())
            return;
        var point = MainCamera.ScreenToWorld(skillMousePosition);
        if (IsFireball(skill))
            SoundManager.PlayShootFireball();
        // The skill is spent only if the effect reports that it was triggered.
        if (EffectManager.SpawnPlayerSkill($"PlayerSkill{selected.PlayerSkillId}", point).TriggerEffect(this, skill, point))
            UserService.ActivatePlayerSkill(skill);
    }

    public void ShowMapShakeEffect(UserPlayerSkill userPlayerSkill)
    {
        if (IsFireball(userPlayerSkill))
        {
            ShakeMap(new Vector2(5, 5), seconds: 0.4f, vibrato: 10);
            SoundManager.Play(SoundId.FireballImpact);
            // While the tutorial runs, a fireball clears the whole map, wherever it lands.
            if (!IsTutorialOver)
                KillAllEnemies();
        }
        else if (userPlayerSkill.PlayerSkillId is PlayerSkillId.AOEIgnoreDefence or PlayerSkillId.MasterAOEIgnoreDefence)
        {
            ShakeMap(new Vector2(15, 15), seconds: 0.8f, vibrato: 20, delay: 0.2f);
            SoundManager.Play(SoundId.FireballImpact);
        }
    }

    public void ShowMapShakeEffect(TowerSkill towerSkill)
    {
        if (towerSkill.TowerId == QuakingTowerId)
            ShakeMap(new Vector2(12, 8), seconds: 0.4f, vibrato: 10);
    }

    private static bool IsFireball(UserPlayerSkill skill) =>
        skill.PlayerSkillId is PlayerSkillId.AOEDamage or PlayerSkillId.MasterAOEDamage;

    /// <param name="strength">In world units.</param>
    private void ShakeMap(Vector2 strength, float seconds, int vibrato, float delay = 0)
    {
        // A shake may still be running. It is stopped and the map put back at its origin first, or
        // the new shake would start from a displaced position and the map could stay there.
        this.KillTweens();
        LocalPosition = Vector2.Zero;
        this.Shake(strength / CommonFloat.MapScale, seconds, vibrato).Delay(delay).RealTime();
    }
}
