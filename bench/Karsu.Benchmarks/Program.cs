using BenchmarkDotNet.Running;

namespace Karsu.Benchmarks;

// The draw-list benchmarks need a GL device: run them under a virtual display, e.g.
//   xvfb-run -a dotnet run -c Release --project bench/Karsu.Benchmarks -- --filter '*'
// The path finder, registry, pool and configuration reader ones run anywhere:
//   --filter '*PathFinderBenchmarks*' '*MapGraphBenchmarks*' '*RegistryRenderBenchmarks*' '*PoolBenchmarks*' '*ConfigReaderBenchmarks*'
internal static class Program
{
    private static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
