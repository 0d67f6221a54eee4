using System.Diagnostics;
using Trimora.Benchmarks;

Benchmark[] all =
[
    StrokeBenchmark.Ending,
    StrokeBenchmark.Fading,
    StrokeBenchmark.FadingLarge,
    StrokeBenchmark.First,
    FeedBenchmark.Scrolling,
    FeedBenchmark.Paging,
    VisitBenchmark.Visiting,
    LeakBenchmark.RoundTrips,
    WindowBenchmark.Starting,
    WindowBenchmark.Resting,
];

var known = all.SelectMany(benchmark => benchmark.Figures).ToList();
if (args.Except(known).Any())
{
    Console.Error.WriteLine($"Name any of these figures, or none for all: {string.Join(' ', known)}");
    return 2;
}

var wanted = args.Length > 0 ? [.. args] : known;
var chosen = all.Where(benchmark => benchmark.Figures.Intersect(wanted).Any()).ToList();
if (chosen is [var only])
{
    foreach (var (figure, value) in only.Figures.Zip(only.Measure()).Where(result => wanted.Contains(result.First)))
        Console.WriteLine(FormattableString.Invariant($"{figure} {value:0.##}"));
    return 0;
}

// Each gets a process of its own, so that it inherits neither memory nor warmed-up code from another.
return chosen.Max(benchmark =>
{
    using var process = Process.Start(Path.Combine(AppContext.BaseDirectory, "Trimora.Benchmarks"), benchmark.Figures.Intersect(wanted));
    process.WaitForExit();
    return process.ExitCode == 0 ? 0 : 1;
});
