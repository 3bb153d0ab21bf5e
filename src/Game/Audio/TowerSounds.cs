/*
 * Chooses the sound ids for a tower's attack and skill in two independent switches, so one tower
 * can have two sounds: 36 attacks with ShootStomp and casts with ShootFireball. SoundManager asks
 * with a UserTower's TowerId and plays the answer. An id without an arm gets ShootOrb, so a new
 * tower needs an entry only to sound different.
 */
namespace KRV.Managers;

/// <summary>The shot sound of each tower id.</summary>
public static class TowerSounds
{
    /// <summary>
    /// Ids 7, 27, 32 and 58 have an arm in Skill but none here, so they attack with ShootOrb.
    /// </summary>
    public static string Attack(int towerId) => towerId switch
    {
        5 or 6 or 9 or 12 or 15 or 21 or 25 or 26 or 31 or 35 or 38 or 40 or 41 or 49 or 50 or 51 or 52 or 53 or 56 or 60
            or 1102 => SoundId.ShootSmash,
        8 or 17 or 54 or 55 => SoundId.ShootIce,
        13 or 16 or 29 or 59 => SoundId.ShootFireball,
        22 => SoundId.ShootRock,
        23 or 24 or 37 => SoundId.ShootSpark,
        28 => SoundId.ShootGem,
        30 or 33 or 42 or 47 => SoundId.ShootDeathBall,
        34 => SoundId.ShootRockImpact,
        36 => SoundId.ShootStomp,
        48 or 57 or 1101 or 1103 => SoundId.ShootLaser,
        _ => SoundId.ShootOrb,
    };

    /// <summary>
    /// Conversely, 21, 48, 57, 1101 and 1103 are listed only in Attack, and their skills use
    /// ShootOrb.
    /// </summary>
    public static string Skill(int towerId) => towerId switch
    {
        6 or 12 or 49 or 60 => SoundId.ShootSmash,
        15 or 17 or 34 or 50 or 51 or 54 => SoundId.ShootIce,
        16 or 29 or 36 or 47 or 53 => SoundId.ShootFireball,
        22 or 31 => SoundId.ShootRock,
        35 => SoundId.ShootSpark,
        7 or 1102 => SoundId.ShootDeathBall,
        9 or 26 or 28 or 30 or 41 => SoundId.ShootStomp,
        8 or 13 or 32 or 33 or 42 or 55 or 58 or 59 => SoundId.ShootLaser,
        5 or 25 or 40 or 56 => SoundId.ShootBite,
        23 or 24 or 37 or 52 => SoundId.ShootLightning,
        27 or 38 => SoundId.ShootOrbImpact,
        _ => SoundId.ShootOrb,
    };
}
