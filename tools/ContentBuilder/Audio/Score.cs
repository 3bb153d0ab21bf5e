/*
 * Reads a score file whose first section holds the tune's options and chords, and whose later
 * sections are tracks. Render sets the bar length and chord row first, because PlayTrack needs
 * both to place notes and to resolve chord degrees. The tracks mix into one shared signal, which
 * is then given a room, looped and levelled.
 */
namespace Velgrith.ContentBuilder.Audio;

/// <summary>Renders a looping tune: a row of chords, one to a bar, and tracks that repeat their bars over it.</summary>
internal sealed class Score
{
    private const int DrumNote = 60;

    private readonly Signal signal = new();
    private readonly List<string> chords;
    private readonly float barSeconds;

    private Score(Line head, List<Line> chordLines)
    {
        // Tempo counts beats per minute: 60 / 120 * 4 makes a bar of 2 seconds by default.
        barSeconds = 60 / head.Number("tempo", 120) * head.Number("beats", 4);
        chords = [.. chordLines.SelectMany(line => line.Words)];
    }

    public static Signal Render(string path, Dictionary<string, Instrument> instruments)
    {
        var sections = Line.ReadSections(path);
        var head = sections[0].Head;
        var score = new Score(head, sections[0].Body);
        var (level, room) = (head.Number("level", 0.5f), head.Number("room", 0.3f));
        head.RejectUnread();

        var length = score.chords.Count * score.barSeconds;
        score.signal.Reserve(Signal.Index(length));
        foreach (var (track, bars) in sections.Skip(1))
            score.PlayTrack(instruments.GetValueOrDefault(track.Words[0]) ?? throw track.Error("unknown instrument"), track, bars);
        // The room's tail must exist before Loop can fold it onto the start, and folding can raise
        // peaks, so Normalise comes last.
        score.signal.AddRoom(room);
        score.signal.Loop(length);
        score.signal.Normalise(level);
        return score.signal;
    }

    private void PlayTrack(Instrument instrument, Line track, List<Line> lines)
    {
        var bars = lines.SelectMany(line => string.Join(' ', line.Words).Split('|'))
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        var (gain, octave) = (track.Number("gain", 1), (int)track.Number("octave", 3));
        // Bars are numbered from 1 with both ends included, so from=5 to=8 becomes indices 4 to 7.
        var (first, last) = ((int)track.Number("from", 1) - 1, (int)track.Number("to", chords.Count) - 1);
        track.RejectUnread();

        for (var bar = first; bar <= last; bar++)
        {
            // The pattern repeats from the track's own first bar, not from the start of the tune.
            var steps = bars[(bar - first) % bars.Count];
            var stepSeconds = barSeconds / steps.Length;
            foreach (var (index, step) in steps.Index().Where(step => step.Item is not ("." or "-")))
            {
                // Each "-" directly after a step lengthens it. In a 2-second bar, "C4 - - ." holds
                // for 1.5 seconds and sounds for 92% of that, 1.38.
                var held = (1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count()) * stepSeconds;
                var accent = (index == 0 ? 1 : 0.86f) * (step == "o" ? 0.5f : 1);
                foreach (var name in step.Split('+'))
                {
                    var note = NoteOf(name, chords[bar], octave) ?? throw track.Error($"cannot play {name} in bar {bar + 1}");
                    signal.Add(instrument.Note(note, held * 0.92f).Samples, bar * barSeconds + index * stepSeconds, gain * accent);
                }
            }
        }
    }

    private static int? NoteOf(string name, string chord, int octave)
    {
        if (name is "x" or "o")
            return DrumNote;
        // A number is a degree of the bar's chord: 3 over Am in octave 3 gives 48 + 9 + 3 = 60, or
        // C4. Other names ignore the chord.
        return int.TryParse(name, out var degree) ? Notes.OfChord(chord, degree, octave) : Notes.Parse(name);
    }
}
