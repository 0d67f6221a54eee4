using Trimora.Game.Haircut;
using Trimora.Testing;

namespace Trimora.Benchmarks;

/// <summary>A signed-in player goes from the feed to a haircut and back, again and again, with every frame drawn.</summary>
static class LeakBenchmark
{
    const int WarmTrips = 5;
    const int Trips = 25;

    public static readonly Benchmark RoundTrips = new(["leak_mb"], Measure);

    static double[] Measure()
    {
        using var player = Player.Start();
        using var drawing = new FrameTimes(player);
        player.SignIn();

        var before = 0.0;
        for (var trip = 1; trip <= Trips; trip++)
        {
            player.StartHaircut(trip % 2 == 0 ? CharacterType.AfroFemale : CharacterType.BlackMale);
            player.Tap("Scissors");
            player.Stroke(0.1f, (40, 250), (984, 250));
            player.LeaveHaircut("Leave without saving");
            player.Tap("Feed");
            player.Wait(1);
            if (trip == WarmTrips)
                before = ResidentOnceCollected();
        }

        return [ResidentOnceCollected() - before];
    }

    /// <summary>Garbage that merely waits for its collection is no leak.</summary>
    static double ResidentOnceCollected()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Benchmark.ResidentMegabytes;
    }
}
