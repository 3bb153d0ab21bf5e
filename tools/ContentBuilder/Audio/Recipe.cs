/*
 * Mixes the lines of a section's body into one Signal, then finishes that mix with the options of
 * the head. A line whose first word names a shared instrument goes to PlayRun; otherwise it
 * becomes a Layer.
 */
namespace Velgrith.ContentBuilder.Audio;

/// <summary>Renders a sound effect from layers of its own and short runs of notes on shared instruments.</summary>
internal static class Recipe
{
    public static Signal Render(Line head, List<Line> body, Dictionary<string, Instrument> instruments)
    {
        var signal = new Signal();
        foreach (var line in body)
        {
            if (instruments.TryGetValue(line.Words[0], out var instrument))
                PlayRun(signal, instrument, line);
            else
                new Layer(line).Play(signal, frequency: 440, held: 0.2f);
        }

        // The room's tail can shift the peak, so it comes before Normalise. TrimSilence compares
        // with a fixed threshold, so it must see the final level.
        signal.AddRoom(head.Number("room", 0.15f));
        signal.Normalise(head.Number("level", 0.5f));
        signal.TrimSilence();
        head.RejectUnread();
        return signal;
    }

    private static void PlayRun(Signal signal, Instrument instrument, Line line)
    {
        var (at, step, gain) = (line.Number("at"), line.Number("step", 0.08f), line.Number("gain", 1));
        var held = line.Number("hold", step);
        line.RejectUnread();
        foreach (var (index, chord) in line.Words.Skip(1).Index())
        {
            foreach (var name in chord.Split('+'))
            {
                var note = Notes.Parse(name) ?? throw line.Error($"{name} is not a note");
                // Names joined by + share a start: with at=1 and step=0.08, the third chord begins
                // at 1.16 seconds.
                signal.Add(instrument.Note(note, held).Samples, at + index * step, gain);
            }
        }
    }
}
