using BenchmarkDotNet.Running;
using PaperDoll.Benchmarks;

// "idle" and "startup" measure the game in its real window (a child process) beside a bare MonoGame
// program, "soak" its memory after a long session, "save-ratios" the save codec beside the legacy
// formatter in alternating rounds; everything else is BenchmarkDotNet
if (args.Length > 0 && args[0] == "idle") return IdleMeasurement.Run(args[1..]);
if (args.Length > 0 && args[0] == "startup") return StartupRatio.Run(args[1..]);
if (args.Length > 0 && args[0] == "soak") return SoakMemory.Run(args[1..]);
if (args.Length > 0 && args[0] == "save-ratios") return SaveRatioMeasurement.Run(args[1..]);
// a data folder holding a full gallery, to look at or profile the game by hand
if (args.Length > 1 && args[0] == "full-gallery")
{
    BenchGame.Save(args[1], BenchGame.FullGallery());
    return 0;
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
