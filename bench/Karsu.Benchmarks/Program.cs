using BenchmarkDotNet.Running;

namespace Karsu.Benchmarks;

// The draw-list benchmarks need a GL device: run them under a virtual display, e.g.
//   xvfb-run -a dotnet run -c Release --project bench/Karsu.Benchmarks -- --filter '*'
// The path finder, registry, pool, configuration reader and HUD frame ones run anywhere:
//   --filter '*PathFinderBenchmarks*' '*MapGraphBenchmarks*' '*RegistryRenderBenchmarks*' '*PoolBenchmarks*' '*ConfigReaderBenchmarks*' '*HudFrameBenchmarks*'
// The local world's file: --filter '*WorldStoreBenchmarks*'; "--world-file-size" alone prints the size of a
// world file with 10,000 played roles; "soak --minutes N" runs the bot session. README.md lists them all.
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
        if (args is ["soak", ..])
        {
            Environment.Exit(RunSoak(args[1..]));
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
    }

    /// <summary>"soak --minutes N" (or "--seconds N"), a row every minute ("--every-seconds N" for another period).</summary>
    private static int RunSoak(string[] args)
    {
        var length = TimeSpan.FromMinutes(10);
        var every = TimeSpan.FromMinutes(1);
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            if (!double.TryParse(args[i + 1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value) || value <= 0)
            {
                Console.Error.WriteLine($"soak: {args[i]} wants a positive number, not '{args[i + 1]}'");
                return 2;
            }
            switch (args[i])
            {
                case "--minutes": length = TimeSpan.FromMinutes(value); break;
                case "--seconds": length = TimeSpan.FromSeconds(value); break;
                case "--every-seconds": every = TimeSpan.FromSeconds(value); break;
                default:
                    Console.Error.WriteLine($"soak: unknown option {args[i]}; use --minutes N, --seconds N, --every-seconds N");
                    return 2;
            }
        }
        using var soak = new Soak(Console.Out);
        soak.Run(length, every);
        return soak.Errors.Count == 0 ? 0 : 1;
    }
}
