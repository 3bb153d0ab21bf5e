/*
 * Ties the game's sounds and tunes to the strings that SoundManager passes to the mixer, with
 * SoundId for single sounds and MusicId for music. A constant's name matters only to the code,
 * while its value has to match the audio content. The compiler cannot check that match, so a
 * mistyped value still builds.
 */
namespace KRV.Managers;

/// <summary>The sounds of content/audio.</summary>
public static class SoundId
{
    public const string ButtonGeneral = "sfx_button_general";
    public const string ButtonUpgrade = "sfx_button_upgrade";
    /// <summary>
    /// The value does not follow the "sfx_button_" form of the two above, so an id cannot be
    /// derived from its constant's name.
    /// </summary>
    public const string ButtonClose = "sfx_close_panel";
    /// <summary>
    /// Name and value share no word here; search for both when tracing where this sound is used.
    /// </summary>
    public const string OpenTowerGachaPanel = "sfx_enter_portal";
    public const string SkillCast = "sfx_skill_cast";
    public const string ShootFireball = "sfx_shoot_fireball";
    public const string ShootSmash = "sfx_shoot_smash";
    public const string ShootStomp = "sfx_shoot_stomp";
    public const string ShootIce = "sfx_shoot_ice";
    public const string ShootRock = "sfx_shoot_rock";
    public const string ShootRockImpact = "sfx_shoot_rock_impact";
    public const string ShootSpark = "sfx_shoot_spark";
    public const string ShootGem = "sfx_shoot_gem";
    public const string ShootDeathBall = "sfx_shoot_death_ball";
    public const string ShootLaser = "sfx_shoot_laser";
    /// <summary>
    /// Both switches in TowerSounds fall back to this sound, so a change to it is heard on every
    /// tower id that has no arm of its own.
    /// </summary>
    public const string ShootOrb = "sfx_shoot_orb";
    public const string ShootBite = "sfx_shoot_bite";
    public const string ShootLightning = "sfx_shoot_lightning";
    public const string ShootOrbImpact = "sfx_shoot_orb_impact";
    /// <summary>
    /// SoundManager's named methods stop at ShootOrbImpact; this id and those below it are played
    /// by passing them to Play.
    /// </summary>
    public const string Emoji = "sfx_emoji";
    public const string FireballImpact = "sfx_fireball_impact";
    public const string FixShip = "sfx_fixship";
    public const string Freeze = "sfx_freeze";
    public const string GachaCommonTower = "sfx_gacha_common_tower";
    public const string GateSwirl = "sfx_gate_swirl";
    public const string RevealEpic = "sfx_reveal_epic";
    public const string RevealLegendary = "sfx_reveal_legendary";
    public const string RevealMythical = "sfx_reveal_mythical";
    public const string GeneralUI1 = "sfx_general_ui_1";
    public const string GeneralUI2 = "sfx_general_ui_2";
    public const string LoseTreasureBox = "sfx_lose_treasure_box";
    public const string LoseWave = "sfx_lose_wave";
    public const string NpcArrive = "sfx_npc_arrive";
    public const string PlaceTower = "sfx_place_tower";
    public const string PlaceTreasureBox = "sfx_place_treasure_box";
    public const string SummonNormal = "sfx_summon_normal";
    public const string TutorialBubble = "sfx_tutorial_bubble";
    public const string TutorialSolution = "sfx_tutorial_solution";
    public const string TutorialLightBulb = "sfx_tutorial_light_bulb";
}

/// <summary>The tunes of content/audio.</summary>
public static class MusicId
{
    /// <summary>
    /// Battle and Hero, in that order, make up SoundManager's default playlist.
    /// </summary>
    public const string Battle = "background_music";
    public const string Hero = "background_music_hero";
    public const string Cutscene = "background_music_cutscene";
    /// <summary>
    /// The tunes share no single prefix: the three above begin with "background_music" and the
    /// pirate ones with "bg_pirate_".
    /// </summary>
    public const string PirateBattle = "bg_pirate_main";
    public const string PirateMap = "bg_pirate_globalmap";
    public const string PirateBoss = "bg_pirate_boss";
}
