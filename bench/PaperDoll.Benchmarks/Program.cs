using BenchmarkDotNet.Running;
using PaperDoll.Benchmarks;

// "idle" measures the still game in its real window (a child process), "save-ratios" the save codec beside
// the legacy formatter in alternating rounds; everything else is BenchmarkDotNet
if (args.Length > 0 && args[0] == "idle") return IdleMeasurement.Run(args[1..]);
if (args.Length > 0 && args[0] == "save-ratios") return SaveRatioMeasurement.Run(args[1..]);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
