using Trimora.Game.Haircut;
using Trimora.Testing;

namespace Trimora.Benchmarks;

/// <summary>A signed-in player visits the feed, the own profile and the customer choice, and starts a haircut, twice over.</summary>
static class VisitBenchmark
{
    const int Posts = 12;

    public static readonly Benchmark Visiting = new(["first_visit_frame_ms", "visit_frame_ms", "haircut_entry_frame_ms"], Measure, Processes: 5);

    /// <summary>
    /// The longest frame of the session's first visits of those screens, the same for the second visits, and the longest frame
    /// from choosing a new design until the haircut is on show, the longer of the two times. Signing in opens the profile.
    /// </summary>
    static double[] Measure()
    {
        using var player = FrameTimes.Start(Benchmark.Bare, out var drawing);
        using var frames = drawing;
        var barber = player.Server.CreateAccount("barber");
        for (var post = 0; post < Posts; post++)
            player.Server.ShareDesign(barber, sample: post);

        var profile = frames.Longest(() => player.SignIn());
        var first = Visits(profile);
        var again = Visits(frames.Longest(() => Visit("Profile")));
        return [first.Screens, again.Screens, Math.Max(first.Haircut, again.Haircut)];

        (double Screens, double Haircut) Visits(double profile)
        {
            var feed = frames.Longest(() => Visit("Home"));
            player.OpenMainMenu();
            var customers = frames.Longest(() =>
            {
                player.Tap("Play");
                player.WaitUntil(() => player.CanTap($"{CharacterType.AfroFemale}"));
                player.Wait(1);
            });

            player.Tap($"{CharacterType.AfroFemale}");
            var haircut = frames.Longest(() =>
            {
                player.Tap("New design");
                player.WaitUntil(() => player.CanTap("Take photos"));
                player.Wait(1);
            });

            player.LeaveHaircut("Leave without saving");
            player.Tap("Feed");
            player.Wait(1);
            return (Math.Max(profile, Math.Max(feed, customers)), haircut);
        }

        void Visit(string tab)
        {
            player.Tap(tab);
            player.Settle();
            player.Wait(1);
        }
    }
}
