/*
 * Reads instruments from a sectioned text file and renders their notes by letting each layer add
 * its sound to one signal, which is then kept for the next request.
 */
using System.Collections.Concurrent;

namespace Velgrith.ContentBuilder.Audio;

/// <summary>Layers that sound together. Each distinct note is rendered once, since tunes repeat them often.</summary>
internal sealed class Instrument(IReadOnlyList<Layer> layers)
{
    /// <summary>
    /// The key is the note with its exact length, so the smallest difference in length renders
    /// anew.
    /// </summary>
    private readonly ConcurrentDictionary<(int, float), Signal> rendered = new();

    /// <summary>
    /// A section's first head word is the name and each body line a layer. A repeated name throws.
    /// </summary>
    public static Dictionary<string, Instrument> ReadAll(string path) => Line.ReadSections(path).ToDictionary(
        section => section.Head.Words[0],
        section => new Instrument(section.Body.ConvertAll(line => new Layer(line))));

    /// <summary>
    /// Callers asking for the same note get the same Signal object, so changing it would change
    /// each later use.
    /// </summary>
    public Signal Note(int note, float held) => rendered.GetOrAdd((note, held), _ =>
    {
        var signal = new Signal();
        foreach (var layer in layers)
            layer.Play(signal, Notes.Frequency(note), held);
        return signal;
    });
}
