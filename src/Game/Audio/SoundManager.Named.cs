/*
 * Gives the button, gacha panel, skill and shot sounds a method each without parameters, so that a
 * caller needs no id and can pass the method as a plain callback. They all hand their SoundId
 * constant to Play, and so behave exactly like a sound played by id.
 */
namespace KRV.Managers;

public sealed partial class SoundManager
{
    public void PlayButtonGeneral() => Play(SoundId.ButtonGeneral);

    public void PlayButtonUpgrade() => Play(SoundId.ButtonUpgrade);

    public void PlayButtonClose() => Play(SoundId.ButtonClose);

    public void PlayOpenTowerGachaPanel() => Play(SoundId.OpenTowerGachaPanel);

    public void PlaySkillCast() => Play(SoundId.SkillCast);

    public void PlayShootFireball() => Play(SoundId.ShootFireball);

    public void PlayShootSmash() => Play(SoundId.ShootSmash);

    public void PlayShootStomp() => Play(SoundId.ShootStomp);

    public void PlayShootIce() => Play(SoundId.ShootIce);

    public void PlayShootRock() => Play(SoundId.ShootRock);

    /// <summary>
    /// TowerSounds also picks this sound as the attack of tower 34, by id and not through this
    /// method.
    /// </summary>
    public void PlayShootRockImpact() => Play(SoundId.ShootRockImpact);

    public void PlayShootSpark() => Play(SoundId.ShootSpark);

    public void PlayShootGem() => Play(SoundId.ShootGem);

    public void PlayShootDeathBall() => Play(SoundId.ShootDeathBall);

    public void PlayShootLaser() => Play(SoundId.ShootLaser);

    public void PlayShootOrb() => Play(SoundId.ShootOrb);

    public void PlayShootBite() => Play(SoundId.ShootBite);

    public void PlayShootLightning() => Play(SoundId.ShootLightning);

    public void PlayShootOrbImpact() => Play(SoundId.ShootOrbImpact);
}
