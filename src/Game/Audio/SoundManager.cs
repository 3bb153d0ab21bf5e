/*
 * Passes requests for music and sound on to Mixer, and remembers just the tune last asked for and
 * the volumes set aside during a pause. Init reads both volumes from Settings, with 1 as the
 * default. The volume setters write nothing back to Settings, so code that changes a volume for
 * good has to store it under the key constants itself.
 */
namespace KRV.Managers;

/// <summary>The game's one way to music and sound.</summary>
public sealed partial class SoundManager : Node
{
    public const string MusicVolumeKey = "music_volume";
    public const string SoundVolumeKey = "sound_volume";

    private const float DuckedVolume = 0.01f;

    private static readonly string[] DefaultPlaylist = [MusicId.Battle, MusicId.Hero];

    /// <summary>
    /// Null until the first PlayMusic. StopMusic leaves it set, which is what lets ResumeMusic
    /// start the same tune again.
    /// </summary>
    private string? currentMusic;
    private (float Music, float Sound)? volumesBeforePause;

    public float MusicVolume
    {
        get => Mixer.GetVolume(AudioCategory.Music);
        set => Mixer.SetVolume(AudioCategory.Music, value);
    }

    public float SoundVolume
    {
        get => Mixer.GetVolume(AudioCategory.Sound);
        set => Mixer.SetVolume(AudioCategory.Sound, value);
    }

    public void Init()
    {
        MusicVolume = Settings.GetFloat(MusicVolumeKey, 1);
        SoundVolume = Settings.GetFloat(SoundVolumeKey, 1);
    }

    /// <summary>Asking for the current tune does nothing, even after <see cref="StopMusic"/>.</summary>
    public void PlayMusic(string id)
    {
        if (id == currentMusic)
            return;
        currentMusic = id;
        Mixer.PlayMusic(id);
    }

    public void ResumeMusic()
    {
        if (currentMusic != null)
            Mixer.PlayMusic(currentMusic);
    }

    public void StopMusic() => Mixer.StopMusic();

    public void PlayMusicPlaylist() => Mixer.PlayPlaylist(DefaultPlaylist);

    public void Play(string id) => Mixer.Play(id);

    public void Stop(string id) => Mixer.Stop(id);

    public bool IsPlaying(string id) => Mixer.IsPlaying(id);

    /// <summary>Ducks everything while a video plays. A second call is ignored: it would remember the ducked volumes.</summary>
    public void Pause()
    {
        if (volumesBeforePause != null)
            return;
        volumesBeforePause = (MusicVolume, SoundVolume);
        // The volumes are saved first, because this overwrites both. Music at 0.8 and sound at 0.5
        // both drop to 0.01 until Resume brings back 0.8 and 0.5; a volume set in between is lost
        // then.
        MusicVolume = SoundVolume = DuckedVolume;
    }

    public void Resume()
    {
        if (volumesBeforePause is { } volumes)
            (MusicVolume, SoundVolume) = volumes;
        // Null means not paused. Without this reset the guard in Pause would ignore every later
        // call.
        volumesBeforePause = null;
    }

    public void PlayTowerAttackSound(UserTower tower) => Play(TowerSounds.Attack(tower.TowerId));

    public void PlayTowerSkillSound(UserTower tower) => Play(TowerSounds.Skill(tower.TowerId));

    protected override void OnDestroy() => StopMusic();
}
