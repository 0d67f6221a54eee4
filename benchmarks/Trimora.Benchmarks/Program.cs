/*
 * Runs the benchmarks whose figures are named as arguments, or all of them, and prints one median
 * for each figure. The parent process starts this same program again with the Here flag and the
 * figures of one benchmark; that child measures and writes lines of a figure and its value, which
 * the parent collects. The exit code is 2 for an unknown figure, 1 when a child failed, and
 * otherwise 0.
 */
using System.Diagnostics;
using System.Globalization;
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

// A process that the one below starts measures here, and is told so first.
const string Here = "--here";
var measureHere = args is [Here, ..];
if (measureHere)
    args = args[1..];

var known = all.SelectMany(benchmark => benchmark.Figures).ToList();
if (args.Except(known).Any())
{
    Console.Error.WriteLine($"Name any of these figures, or none for all: {string.Join(' ', known)}");
    return 2;
}

var wanted = args.Length > 0 ? [.. args] : known;
var chosen = all.Where(benchmark => benchmark.Figures.Intersect(wanted).Any()).ToList();
if (measureHere && chosen is [var only])
{
    // Values are paired with names by position, so Measure must keep the order of Figures.
    foreach (var (figure, value) in only.Figures.Zip(only.Measure()).Where(result => wanted.Contains(result.First)))
        Console.WriteLine(FormattableString.Invariant($"{figure} {value:0.##}"));
    return 0;
}

// Each gets processes of its own, so that it inherits neither memory nor warmed-up code from another.
var failed = false;
foreach (var benchmark in chosen)
{
    var figures = benchmark.Figures.Intersect(wanted).ToList();
    var values = new List<(string Figure, double Value)>();
    for (var run = 0; run < benchmark.Processes; run++)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Trimora.Benchmarks"), [Here, .. figures]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        // Reading to the end comes before waiting, since a child blocked on a full pipe would not
        // exit.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var figure, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out var number))
                values.Add((figure, number));
            else
                Console.WriteLine(line);
        }

        process.WaitForExit();
        failed |= process.ExitCode != 0;
    }

    foreach (var figure in figures.Where(figure => values.Any(result => result.Figure == figure)))
    {
        var measured = values.Where(result => result.Figure == figure).Select(result => result.Value).Order().ToList();
        // With five values this takes index 2, the middle; with four it takes the upper of the
        // middle two.
        Console.WriteLine(FormattableString.Invariant($"{figure} {measured[measured.Count / 2]:0.##}"));
    }
}

return failed ? 1 : 0;
