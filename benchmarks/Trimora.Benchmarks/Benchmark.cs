namespace Trimora.Benchmarks;

/// <param name="Measure">Plays the game, and gives one value for each figure.</param>
sealed record Benchmark(string[] Figures, Func<double[]> Measure);
