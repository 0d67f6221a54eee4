/*
 * Names the stored flags: the shop visit and the design have one flag for the deed and another for
 * its claimed reward, while each ad has a single flag.
 */
namespace Trimora.Game.Engagement;

/// <summary>The stored flags of today's mission. Each is 1 or absent.</summary>
static class MissionKeys
{
    public const string PlayGameOnce = "PlayGameOnce";
    public const string PlayGameOnceRewardClaimed = "PlayGameOnceRewardClaimed";
    public const string CreateOneDesign = "CreateOneDesign";
    public const string CreateOneDesignRewardClaimed = "CreateOneDesignRewardClaimed";
    public const string WatchAd1 = "WatchAd1";
    public const string WatchAd2 = "WatchAd2";
    public const string WatchAd3 = "WatchAd3";

    /// <summary>
    /// A new key must be added here too, or code that goes through the whole set will pass it by.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
        [PlayGameOnce, PlayGameOnceRewardClaimed, CreateOneDesign, CreateOneDesignRewardClaimed, WatchAd1, WatchAd2, WatchAd3];
}
