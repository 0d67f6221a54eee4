/*
 * Measures how smoothly a long home feed moves and how much memory it takes, by playing a
 * signed-in account against a server that another account has filled with posts. Each measurement
 * gets its player from SignedInBeside, lets a FrameTimes draw and time it, and returns its values
 * in the order of its figure names. Scrolling loads the whole feed before any timing, while paging
 * times the loading itself.
 */
using System.Numerics;
using Trimora.Engine.UI;
using Trimora.Game.Social.Feed;
using Trimora.Testing;

namespace Trimora.Benchmarks;

/// <summary>Home feeds of posts with four pictures each: one flicked through from its end to its start, one read through page by page.</summary>
static class FeedBenchmark
{
    const int Posts = 200;
    const int LongFeedPosts = 1000;
    /// <summary>
    /// Y grows upward here: a drag from Upper to Lower pulls the list back towards offset 0, and
    /// the opposite drag reads on.
    /// </summary>
    static readonly Vector2 Upper = new(540, 1500);
    static readonly Vector2 Lower = new(540, 500);

    public static readonly Benchmark Scrolling = new(["feed_frame_p99_ms", "feed_memory_mb"], MeasureScrolling);
    public static readonly Benchmark Paging = new(["feed_load_frame_p99_ms", "feed_memory_mb_1000"], MeasurePaging);

    static double[] MeasureScrolling()
    {
        using var player = SignedInBeside(Posts);
        using var frames = new FrameTimes(player);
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
            // Read between recordings, so that the query is not part of a timed frame.
            peakMegabytes = Math.Max(peakMegabytes, Benchmark.ResidentMegabytes);
        }

        return [frames.Percentile(99), peakMegabytes];
    }

    /// <summary>Every frame from the first page's request until the last page has arrived, with a post's worth of scrolling in each.</summary>
    static double[] MeasurePaging()
    {
        using var player = SignedInBeside(LongFeedPosts);
        using var frames = new FrameTimes(player);
        var feed = player.Find<UserFeedData>();
        frames.Record(() =>
        {
            player.Tap("Home");
            while (feed.UserPostDesigns.Count < LongFeedPosts)
                player.Drag(Lower, Upper, seconds: 0.1f);
            player.Settle();
        });

        return [frames.Percentile(99), Benchmark.ResidentMegabytes];
    }

    static Player SignedInBeside(int posts)
    {
        var player = Player.Start(Benchmark.Bare);
        var barber = player.Server.CreateAccount("barber");
        // Four threads share the posts, so the order in which they land can differ between runs.
        Parallel.For(0, posts, new() { MaxDegreeOfParallelism = 4 }, post => player.Server.ShareDesign(barber, sample: post));
        player.SignIn();
        return player;
    }
}
