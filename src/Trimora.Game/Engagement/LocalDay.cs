using System.Globalization;

namespace Trimora.Game.Engagement;

/// <summary>The player's calendar day, by which tasks and missions begin anew.</summary>
static class LocalDay
{
    const string Format = "yyyy-MM-dd";

    /// <summary>Today's date as it is stored.</summary>
    public static string Today => App.Time.LocalNow.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>The time that will really pass until midnight, also on a day when the clocks change.</summary>
    public static TimeSpan TimeLeft
    {
        get
        {
            var midnight = App.Time.LocalNow.Date.AddDays(1);
            return midnight - App.Time.LocalZone.GetUtcOffset(midnight) - App.Time.UtcNow;
        }
    }

    /// <summary>The midnight at which a stored date began, or none for a text that is no date.</summary>
    public static DateTime? Parse(string stored) =>
        DateTime.TryParseExact(stored, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
}
