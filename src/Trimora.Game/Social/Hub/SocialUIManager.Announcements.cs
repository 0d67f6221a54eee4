using System.Globalization;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Hub;

// The news of a first start, the update notice and the administrator's message.
sealed partial class SocialUIManager
{
    const string FirstTimeKey = "FirstTime";

    public required SceneObject WhatsNewPanal { get; init; }
    public required SceneObject UpdatePanal { get; init; }

    /// <summary>The administrator's message, not the list of notifications.</summary>
    public required SceneObject NotificationPanal { get; init; }

    public required Text MessageText { get; init; }

    /// <summary>Whether the player has yet to pass the news that a first start opens with.</summary>
    public static bool IsFirstVisit => App.Stored.GetInt(FirstTimeKey) == 0;

    public void Finish()
    {
        App.Stored.SetInt(FirstTimeKey, 1);
        WhatsNewPanal.Active = false;
    }

    public static void GetMessage() => Client.CallGetAdminMessage();

    public void ShowMessagePanal(string text)
    {
        MessageText.Value = text;
        NotificationPanal.Active = true;
    }

    public static void GetAppVersion() => Client.CallGetAppVersion();

    public void CheckUpdateRequired()
    {
        var published = App.Stored.GetString(SocialRequests.AppVersionKey, "0.0.0").Trim('"');
        if (CompareVersions(App.Version, published) < 0)
            UpdatePanal.Active = true;
    }

    /// <summary>-1, 0 or 1. A part that is missing, or is no number, counts as 0.</summary>
    public static int CompareVersions(string version1, string version2)
    {
        var (first, second) = (version1.Split('.'), version2.Split('.'));
        return Enumerable.Range(0, Math.Max(first.Length, second.Length))
            .Select(i => Part(first, i).CompareTo(Part(second, i)))
            .FirstOrDefault(order => order != 0);

        static int Part(string[] parts, int i) =>
            int.TryParse(parts.ElementAtOrDefault(i), CultureInfo.InvariantCulture, out var n) ? n : 0;
    }
}
