/*
 * Regenerates the resource folder by running the content parts in parallel against one shared
 * ResourceWriter, and returns 1 if any fault was reported, else 0.
 */
using System.Diagnostics;

namespace PaperDoll.ContentGen;

public static class Program
{
    public static int Main(string[] args)
    {
        var outDir = args.Length > 0 ? args[0] : Path.Combine(Directory.GetCurrentDirectory(), "artifacts", "Resources");
        var clock = Stopwatch.StartNew();
        var output = new ResourceWriter(outDir);
        // Deletes the whole output folder first, including one named in args[0].
        output.Clean();
        var parts = ContentParts.All();
        Parallel.ForEach(parts, part =>
        {
            var started = clock.Elapsed;
            part.Generate(output);
            Console.WriteLine($"content: {part.Name} done in {(clock.Elapsed - started).TotalSeconds:F1} s");
        });
        // Parallel.ForEach returns after every part has finished, so the sprite lists are complete
        // here.
        output.Flush();
        Console.WriteLine($"content: {output.FileCount} files in {outDir} ({clock.Elapsed.TotalSeconds:F1} s)");
        foreach (var fault in output.Faults) Console.Error.WriteLine($"content: error: {fault}");
        return output.Faults.Count == 0 ? 0 : 1;
    }
}
