using Trimora.Testing;

namespace Trimora.Benchmarks;

/// <param name="Measure">Plays the game, and gives one value for each figure.</param>
/// <param name="Processes">How many fresh processes measure it; each figure is their median.</param>
sealed record Benchmark(string[] Figures, Func<double[]> Measure, int Processes = 1)
{
    public static double ResidentMegabytes => Environment.WorkingSet / (1024.0 * 1024);

    /// <summary>A player whose server has no sample accounts.</summary>
    public static PlayerOptions Bare => new() { ConfigureServer = server => server with { ContentFolder = null } };
}
