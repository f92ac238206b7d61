using System.Diagnostics;
using System.Text.Json;
using ArenaDeck.Bench.Harness;

namespace ArenaDeck.Bench;

/// <summary>Runs benchmarks by name: <c>dotnet run -c Release --project bench -- frame500</c>, or <c>all</c>, or <c>list</c>.
/// With more than one, each runs in a process of its own, so no row's figures depend on what ran before it (JIT
/// tiers, heap size, caches warmed by another row).</summary>
internal static class Program
{
    private const string ChildFlag = "--one";

    private static int Main(string[] args)
    {
        var all = BenchmarkCatalog.All.Select(make => make()).ToList();
        try
        {
            if (args.Length == 2 && args[0] == ChildFlag)
            {
                var only = all.Single(b => b.Name.Equals(args[1], StringComparison.OrdinalIgnoreCase));
                Console.WriteLine(JsonSerializer.Serialize(new BenchRunner().Measure(only)));
                return 0;
            }

            if (args.Length == 0 || args.Contains("list"))
            {
                Console.WriteLine("usage: bench <name>... | all | list");
                foreach (var b in all)
                {
                    Console.WriteLine($"  {b.Name,-22} {b.Operation}");
                }

                return args.Length == 0 ? 2 : 0;
            }

            var named = args.Where(a => a != "all").ToList();
            var unknown = named.Where(a => !all.Any(b => b.Name.Equals(a, StringComparison.OrdinalIgnoreCase))).ToList();
            var chosen = args.Contains("all")
                ? all
                : all.Where(b => named.Any(a => b.Name.Equals(a, StringComparison.OrdinalIgnoreCase))).ToList();
            if (unknown.Count > 0)
            {
                Console.Error.WriteLine("unknown benchmark: " + string.Join(", ", unknown) + " (try 'list')");
                return 2;
            }

#if DEBUG
            Console.WriteLine("warning: a Debug build; run with -c Release for figures worth comparing");
#endif
            var results = new List<BenchResult>();
            foreach (var b in chosen)
            {
                Console.Error.WriteLine("running " + b.Name + " ...");
                results.Add(chosen.Count == 1 ? new BenchRunner().Measure(b) : InOwnProcess(b.Name));
            }

            Console.Write(ResultTable.Format(results));
            Console.Write(ResultTable.Notes(results));
            return 0;
        }
        finally
        {
            foreach (var b in all)
            {
                b.Dispose();
            }
        }
    }

    private static BenchResult InOwnProcess(string name)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        start.ArgumentList.Add(ChildFlag);
        start.ArgumentList.Add(name);
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (child.ExitCode != 0)
        {
            throw new InvalidOperationException($"benchmark {name} failed with exit code {child.ExitCode}");
        }

        return JsonSerializer.Deserialize<BenchResult>(output.Trim().Split('\n')[^1])!;
    }
}
