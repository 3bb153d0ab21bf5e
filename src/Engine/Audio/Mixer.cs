namespace Velgrith.Engine;

/// <summary>Plays the WAV files of content/audio by id. A device pulls the mix; without one everything runs silently.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int VoiceCount = 32;
    private const int MostCopiesOfOneSound = 4;

    // Nine towers firing in one frame should sound like one shot, not one nine times as loud.
    private const double ShortestRepeatSeconds = 0.04;
    private const float LimiterKnee = 0.8f;

    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Wave?> Waves = [];
    private static readonly float[] Volumes = [1, 1];
    private static Voice[] voices = CreateVoices();
    private static IReadOnlyList<string> playlist = [];
    private static int nextInPlaylist;

    static Mixer() => Statics.OnReset(() =>
    {
        lock (Gate)
            voices = CreateVoices();

        Array.Fill(Volumes, 1);
        Waves.Clear();
        playlist = [];
        Folder = PackageFolder.PathOf("audio");
    });

    public static string Folder { get; set; } = PackageFolder.PathOf("audio");

    private static volatile bool hasDevice;

    /// <summary>
    /// Whether a device calls <see cref="Read"/>, set by its host as one opens and goes, on whatever thread it keeps the
    /// device. Without one no samples are loaded; the next <see cref="CatchUp"/> with one loads those of the sounds playing
    /// by then.
    /// </summary>
    public static bool HasDevice
    {
        get => hasDevice;
        set => hasDevice = value;
    }

    public static float GetVolume(AudioCategory category) => Volumes[(int)category];

    public static void SetVolume(AudioCategory category, float volume) => Volumes[(int)category] = Math.Clamp(volume, 0, 1);

    public static bool Exists(string id) => Find(id) is not null;

    /// <summary>Plays a sound once. An unknown id plays nothing.</summary>
    public static void Play(string id, float volume = 1)
    {
        var copies = 0;
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (!voice.IsPlaying || voice.Id != id)
                continue;
            if (voice.Age < ShortestRepeatSeconds)
                return;
            copies++;
            oldest = oldest?.Age > voice.Age ? oldest : voice;
        }

        if (copies >= MostCopiesOfOneSound)
            oldest!.Stop();
        Start(id, AudioCategory.Sound, volume, loops: false);
    }

    /// <summary>Replaces the music by a tune that loops from its beginning.</summary>
    public static void PlayMusic(string id, float volume = 1)
    {
        StopMusic();
        Start(id, AudioCategory.Music, volume, loops: true);
    }

    /// <summary>Replaces the music by these tunes, played in turn for ever.</summary>
    public static void PlayPlaylist(IReadOnlyList<string> ids)
    {
        StopMusic();
        (playlist, nextInPlaylist) = (ids, 0);
        ContinuePlaylist();
    }

    public static void StopMusic()
    {
        playlist = [];
        foreach (var voice in voices)
        {
            if (voice.Category == AudioCategory.Music)
                voice.Stop();
        }
    }

    public static void Stop(string id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id)
                voice.Stop();
        }
    }

    public static bool IsPlaying(string id)
    {
        foreach (var voice in voices)
        {
            if (voice.IsPlaying && voice.Id == id)
                return true;
        }

        return false;
    }

    /// <summary>Fills a buffer with interleaved stereo samples. The device may call it from its own thread.</summary>
    public static void Read(Span<float> buffer) => Read(buffer, []);

    /// <summary>
    /// The same for a listener that tells the music from the sounds over it: each category's entry of the peaks is the
    /// loudest sample that one of its voices added, at its volume and before the limiter. The game's device measures none.
    /// </summary>
    public static void Read(Span<float> buffer, Span<float> peaks)
    {
        buffer.Clear();
        peaks.Clear();
        lock (Gate)
        {
            foreach (var voice in voices)
            {
                var measures = (int)voice.Category < peaks.Length;
                var loudest = voice.MixInto(buffer, GetVolume(voice.Category), measures);
                if (measures)
                    peaks[(int)voice.Category] = MathF.Max(peaks[(int)voice.Category], loudest);
            }
        }

        foreach (ref var sample in buffer)
        {
            var excess = MathF.Abs(sample) - LimiterKnee;
            if (excess > 0)
                sample = MathF.CopySign(LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee)), sample);
        }
    }

    /// <summary>
    /// For a spell in which no device reads the mix, and for the device that comes back after it: each sound goes on from
    /// where it would be by now, so the ones asked for meanwhile do not all burst out at once, and the music picks up where
    /// the game is. The sounds that ended meanwhile give their voices back.
    /// </summary>
    public static void CatchUp()
    {
        lock (Gate)
        {
            foreach (var voice in voices)
                voice.CatchUp(HasDevice);
        }
    }

    public static void Update()
    {
        foreach (var voice in voices)
            voice.Tick(Clock.RealDeltaTime);
        if (playlist.Count > 0 && !Array.Exists(voices, static voice => voice.IsPlaying && voice.Category == AudioCategory.Music))
            ContinuePlaylist();
    }

    private static void ContinuePlaylist()
    {
        if (playlist.Count > 0)
            Start(playlist[nextInPlaylist++ % playlist.Count], AudioCategory.Music, 1, loops: false);
    }

    private static void Start(string id, AudioCategory category, float volume, bool loops)
    {
        if (Find(id) is not { } wave)
            return;
        var samples = HasDevice ? wave.LoadSamples() : null;
        lock (Gate)
        {
            var voice = Array.Find(voices, static voice => voice.IsFree)
                ?? voices.MaxBy(static voice => voice.Category == AudioCategory.Sound ? voice.Age : -1)!;
            voice.Start(id, wave, samples, category, volume, loops);
            // A device that opened since, on its keeper's thread, caught the voices up before this one had started.
            if (samples is null && HasDevice)
                voice.CatchUp(hasDevice: true);
        }
    }

    private static Wave? Find(string id)
    {
        if (Waves.TryGetValue(id, out var wave))
            return wave;
        var path = Path.Combine(Folder, id + ".wav");
        try
        {
            wave = File.Exists(path) ? new Wave(path) : null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Log.Warning($"Cannot play {id}: {exception.Message}");
        }

        return Waves[id] = wave;
    }

    private static Voice[] CreateVoices() => [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
}
