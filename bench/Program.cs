using ArenaDeck.Bench.Harness;

namespace ArenaDeck.Bench;

/// <summary>Runs benchmarks by name: <c>dotnet run -c Release --project bench -- frame500</c>, or <c>all</c>, or <c>list</c>.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var all = BenchmarkCatalog.All.Select(make => make()).ToList();
        try
        {
            if (args.Length == 0 || args.Contains("list"))
            {
                Console.WriteLine("usage: bench <name>... | all | list");
                foreach (var b in all)
                {
                    Console.WriteLine($"  {b.Name,-12} {b.Operation}");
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
            var runner = new BenchRunner();
            var results = new List<BenchResult>();
            foreach (var b in chosen)
            {
                Console.Error.WriteLine("running " + b.Name + " ...");
                results.Add(runner.Measure(b));
            }

            Console.Write(ResultTable.Format(results));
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
}
