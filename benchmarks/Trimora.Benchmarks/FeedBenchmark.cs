using System.Numerics;
using Trimora.Engine.UI;
using Trimora.Game.Social.Feed;
using Trimora.Testing;

namespace Trimora.Benchmarks;

/// <summary>A home feed of 200 posts with four pictures each, flicked through from its end to its start.</summary>
static class FeedBenchmark
{
    const int Posts = 200;
    static readonly Vector2 Upper = new(540, 1500);
    static readonly Vector2 Lower = new(540, 500);

    public static readonly Benchmark Scrolling = new(["feed_frame_p99_ms", "feed_memory_mb"], Measure);

    static double[] Measure()
    {
        using var player = Player.Start(new() { ConfigureServer = server => server with { ContentFolder = null } });
        var barber = player.Server.CreateAccount("barber");
        for (var post = 0; post < Posts; post++)
            player.Server.ShareDesign(barber, sample: post);

        using var frames = new FrameTimes(player);
        player.SignIn();
        player.Tap("Home");
        var feed = player.Find<UserFeedData>();
        while (feed.UserPostDesigns.Count < Posts)
            player.Wheel(Upper, notches: -80);
        player.Settle();

        var list = feed.UserPostParent.FindAbove<ScrollView>()!;
        var peakMegabytes = 0.0;
        while (list.Offset > 0)
        {
            frames.Record(() =>
            {
                player.Drag(Upper, Lower, seconds: 0.15f);
                player.Wait(0.3f);
            });
            peakMegabytes = Math.Max(peakMegabytes, Benchmark.ResidentMegabytes);
        }

        return [frames.Percentile(99), peakMegabytes];
    }
}
