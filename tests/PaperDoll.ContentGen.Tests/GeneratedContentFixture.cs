namespace PaperDoll.ContentGen.Tests;

/// <summary>
/// Runs the whole generator once per test run into a temporary folder; every content test reads
/// the files the game would load from there.
/// </summary>
public sealed class GeneratedContentFixture : IDisposable
{
    public GeneratedContentFixture()
    {
        Dir = Path.Combine(Path.GetTempPath(), "paperdoll-content-" + Guid.NewGuid().ToString("N"));
        var output = new ResourceWriter(Path.Combine(Dir, "Resources"));
        output.Clean();
        Parallel.ForEach(ContentParts.All(), part => part.Generate(output));
        output.Flush();
        Root = output.Root;
        ReviewDir = output.ReviewDir;
        Faults = output.Faults;
    }

    /// <summary>What the generator refused while drawing; a clean run has none.</summary>
    public IReadOnlyList<string> Faults { get; }

    /// <summary>Temporary folder holding both the resources and the review sheets.</summary>
    public string Dir { get; }

    /// <summary>The resource root, laid out as the game loads it.</summary>
    public string Root { get; }

    public string ReviewDir { get; }

    public void Dispose()
    {
        try { Directory.Delete(Dir, true); }
        catch (IOException) { } // a reader still holding a file must not fail the run
    }
}
