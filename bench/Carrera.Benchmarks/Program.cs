using BenchmarkDotNet.Running;
using Carrera.Benchmarks.Core;

// The runner restores and builds its copy of the benchmarks in two steps, the restore without the configuration; the
// game's ahead-of-time Release build needs both steps to agree on the target, so it is left out here (the
// benchmarks measure warmed-up code, which the just-in-time compiler optimises anyway). The runner's builds inherit
// this variable as a build property.
Environment.SetEnvironmentVariable("CarreraAheadOfTime", "false");

// The game's own entry class is visible here too, so the assembly is named through a benchmark of its own.
BenchmarkSwitcher.FromAssembly(typeof(FrameBenchmark).Assembly).Run(args);
