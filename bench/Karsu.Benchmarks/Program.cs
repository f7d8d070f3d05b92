using BenchmarkDotNet.Running;

namespace Karsu.Benchmarks;

// Needs a GL device: run under a virtual display, e.g.
//   xvfb-run -a dotnet run -c Release --project bench/Karsu.Benchmarks -- --filter '*'
internal static class Program
{
    private static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
