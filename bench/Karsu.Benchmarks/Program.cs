using BenchmarkDotNet.Running;

namespace Karsu.Benchmarks;

// The draw-list benchmarks need a GL device: run them under a virtual display, e.g.
//   xvfb-run -a dotnet run -c Release --project bench/Karsu.Benchmarks -- --filter '*'
// The path finder, registry, pool and configuration reader ones run anywhere:
//   --filter '*PathFinderBenchmarks*' '*MapGraphBenchmarks*' '*RegistryRenderBenchmarks*' '*PoolBenchmarks*' '*ConfigReaderBenchmarks*'
// The local world's file: --filter '*WorldStoreBenchmarks*'; "--world-file-size" alone prints the size of a
// world file with 10,000 played roles.
internal static class Program
{
    private static void Main(string[] args)
    {
        if (args is ["--world-file-size"])
        {
            const int roles = 10_000;
            var bytes = WorldStoreBenchmarks.FileSizeFor(roles);
            Console.WriteLine($"World file with {roles:N0} played roles: {bytes:N0} bytes ({bytes / 1024.0 / 1024.0:0.0} MiB)");
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }
}
