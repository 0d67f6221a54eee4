using System.Globalization;
using System.Text.Json;
using Trimora.Game.Clients;
using Trimora.Game.Frame;
using Trimora.Game.Utility;

namespace Trimora.Game.Haircut;

// What the scene's root does for the older server: its popup, and the countdown of its tournament.
sealed partial class GamePlayHandler
{
    const string BuildNumberKey = "SavedBuildNumber";
    const string PopupShownKey = "IsPopupShown";
    const string EndFormat = "yyyy-MM-dd HH:mm:ss";
    const string TournamentEnds = "Tournament will be end in {0}D: {1}H: {2}M: {3}S";

    DateTime targetDateTime;
    Routine? countdown;

    public required SceneObject PopUpMessage { get; init; }

    /// <summary>Whether the player had had this version's popup when the scene began. A new installation counts as having had it.</summary>
    public bool isPopupShown { get; private set; }

    public string currentBuildNumber => App.Version;

    static ITournamentBanner Tournament => white.pages.Provider<ITournamentBanner>();

    static Text TournamentEndDate => Tournament.TournamentText;

    /// <summary>Asks when the tournament ends, and counts down to it. Any failure leaves the countdown as it is.</summary>
    public void CallAPI() => StartRoutine(FetchTournamentEnd());

    void ShowPopupOrMainMenu()
    {
        var previousBuild = App.Stored.GetString(BuildNumberKey);
        isPopupShown = previousBuild == "" || (previousBuild == currentBuildNumber && App.Stored.GetInt(PopupShownKey) == 1);
        App.Stored.SetString(BuildNumberKey, currentBuildNumber);
        App.Stored.SetInt(PopupShownKey, 1);
        App.Stored.Save();
        (MainMenu.Active, PopUpMessage.Active) = (isPopupShown, !isPopupShown);
    }

    IEnumerable<Wait> FetchTournamentEnd()
    {
        var request = App.Web.Get(PHPPaths.TournamentEndTime);
        yield return Wait.For(request);

        if (request.Outcome().Member("datetime") is not { ValueKind: JsonValueKind.String } text
            || !DateTime.TryParseExact(text.GetRawText().Trim('"'), EndFormat, CultureInfo.InvariantCulture, default, out var end))
            yield break;

        targetDateTime = end;
        countdown?.Stop();
        countdown = StartRoutine(CountDownTournament());
    }

    IEnumerable<Wait> CountDownTournament()
    {
        while (targetDateTime - App.Time.LocalNow is { Ticks: > 0 } left)
        {
            TournamentEndDate.Value = App.Localiser.Translate(TournamentEnds, left.Days, left.Hours, left.Minutes, left.Seconds);
            Tournament.TournamentBanner.Active = true;
            yield return WaitLibrary.GetWait(1);
        }
    }
}
