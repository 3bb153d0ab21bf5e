namespace Velgrith.ContentBuilder;

/// <summary>Turns the text under content/ into the files that ship with the game. Run by the build.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var contentFolder, var outputFolder])
        {
            Console.Error.WriteLine("Usage: ContentBuilder <content folder> <output folder>");
            return 2;
        }

        try
        {
            Directory.CreateDirectory(outputFolder);
            RunStages(contentFolder, outputFolder);
            return 0;
        }
        catch (ContentException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>One line per stage. Whatever a stage writes to the output folder is shipped under content/.</summary>
    private static void RunStages(string contentFolder, string outputFolder)
    {
        DatabaseStage.Run(ContentLoader.Load(contentFolder), outputFolder);
        Audio.SoundStage.Run(Path.Combine(contentFolder, "audio"), Path.Combine(outputFolder, "audio"));
    }
}
