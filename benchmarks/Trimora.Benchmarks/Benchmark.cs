namespace Trimora.Benchmarks;

/// <param name="Measure">Plays the game, and gives one value for each figure.</param>
sealed record Benchmark(string[] Figures, Func<double[]> Measure)
{
    public static double ResidentMegabytes => Environment.WorkingSet / (1024.0 * 1024);
}
