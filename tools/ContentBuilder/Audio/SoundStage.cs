namespace Velgrith.ContentBuilder.Audio;

/// <summary>Turns the recipes and scores of content/audio into one WAV file for each sound and music id.</summary>
internal static class SoundStage
{
    public static void Run(string sourceFolder, string outputFolder)
    {
        Directory.CreateDirectory(outputFolder);
        var instrumentFile = Path.Combine(sourceFolder, "instruments.txt");
        var instruments = Instrument.ReadAll(instrumentFile);

        var recipeFile = Path.Combine(sourceFolder, "sounds.txt");
        foreach (var (head, body) in Line.ReadSections(recipeFile))
            WriteIfStale(head.Words[0], recipeFile, () => Recipe.Render(head, body, instruments));
        foreach (var scoreFile in Directory.GetFiles(Path.Combine(sourceFolder, "music"), "*.txt"))
            WriteIfStale(Path.GetFileNameWithoutExtension(scoreFile), scoreFile, () => Score.Render(scoreFile, instruments));

        // The builder also runs after every change to a table or a text, which must not cost a synthesis.
        void WriteIfStale(string id, string source, Func<Signal> render)
        {
            var target = Path.Combine(outputFolder, id + ".wav");
            var written = File.GetLastWriteTimeUtc(target);
            if (written < File.GetLastWriteTimeUtc(source) || written < File.GetLastWriteTimeUtc(instrumentFile))
                AtomicFile.Write(target, render().ToWav());
        }
    }
}
