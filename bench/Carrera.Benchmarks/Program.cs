using BenchmarkDotNet.Running;
using Carrera.Benchmarks.Core;

// The game's own entry class is visible here too, so the assembly is named through a benchmark of its own.
BenchmarkSwitcher.FromAssembly(typeof(FrameBenchmark).Assembly).Run(args);
