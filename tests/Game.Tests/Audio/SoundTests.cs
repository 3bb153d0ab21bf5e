/*
 * Plays each sound and tune by its id and measures what a device would receive. `Ids` reads the
 * names by reflection, so a constant added to `SoundId` or `MusicId` becomes a test case without
 * any change here. Every case has its own `DeviceSink`, whose peak therefore starts at zero.
 */
using System.Reflection;

namespace Velgrith.Game.Tests;

/// <summary>Every sound and tune that the game names reaches a device, loud enough to hear.</summary>
public sealed class SoundTests : IDisposable
{
    // The quietest clip, a tower's spark, peaks at 0.16.
    private const float Audible = 0.1f;

    private readonly DeviceSink device = new();

    public SoundTests() => Statics.Reset();

    /// <summary>
    /// The flag tells the test which player to use: false for a sound, true for music.
    /// </summary>
    public static TheoryData<string, bool> Named
    {
        get
        {
            var named = new TheoryData<string, bool>();
            foreach (var id in Ids(typeof(SoundId)))
                named.Add(id, false);
            foreach (var id in Ids(typeof(MusicId)))
                named.Add(id, true);
            return named;
        }
    }

    public void Dispose()
    {
        device.Dispose();
        Statics.Reset();
    }

    [Theory, MemberData(nameof(Named))]
    public void EachNamedSoundIsHeardThroughTheMixer(string id, bool isMusic)
    {
        if (isMusic)
            Mixer.PlayMusic(id);
        else
            Mixer.Play(id);
        device.Pull(1);
        Assert.True(device.Peak >= Audible, $"{id} peaks at {device.Peak:0.000}");
    }

    /// <summary>
    /// `GetRawConstantValue` works only on compile-time constants, so a public `static readonly`
    /// field in either class would make this throw.
    /// </summary>
    private static IEnumerable<string> Ids(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetRawConstantValue()!);
}
