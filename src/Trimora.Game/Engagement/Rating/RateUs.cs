using Trimora.Game.Frame;
using Trimora.Game.Haircut;

namespace Trimora.Game.Engagement;

/// <summary>Asks a practised player, once ever, to rate the game. The page leaves by itself.</summary>
sealed class RateUs : Component, IScreen
{
    const string LikesKey = "ClickedLikeCount";
    const string CanAskKey = "CanAskForRatingAgain";
    const string RatedKey = "Data_RatedGame";
    const int StrokesBeforeAsking = 100;
    const int LaterSeconds = 600;
    const float StopAskingSeconds = 2;
    const float ShowSeconds = 5;
    const float ThanksSeconds = 1;

    static readonly DateTime Epoch = new(2010, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    Routine? stoppingAsking;
    Routine? leaving;

    public required Button RateUsButton { get; init; }
    public required Button LaterButton { get; init; }

    /// <summary>The screen to return to.</summary>
    public ScreenType From { get; set; }

    public static bool NeedsToAskForRating() =>
        App.Stored.GetInt(CutHair.StrokeCountKey) > StrokesBeforeAsking
        && App.Stored.GetInt(LikesKey) > 0
        && App.Stored.GetInt(CanAskKey, 1) == 1
        && App.Stored.GetString(RatedKey, "0") != "1"
        && !NewsAreOpen;

    /// <summary>The switcher's redirect: the main menu gives way to this page while the rules for asking hold.</summary>
    public static ScreenType InPlaceOfMainMenu(ScreenType target)
    {
        if (target != ScreenType.MainMenu || !NeedsToAskForRating())
            return target;

        white.pages.RateUs.From = ScreenType.MainMenu;
        return ScreenType.RateUs;
    }

    // The news of an update cover every page, and a page shown under them would count as shown without being seen.
    static bool NewsAreOpen => GamePlayHandler.instance.IfAlive()?.PopUpMessage.Active == true;

    public static int CurrentSecondsSince2010() => unchecked((int)(long)(App.Time.UtcNow - Epoch).TotalSeconds);

    public void toggled(bool on)
    {
        if (!on)
            return;

        RateUsButton.Active = LaterButton.Active = false;
        App.Stored.SetString(RatedKey, "1");
        App.Stored.Save();
        stoppingAsking = After(StopAskingSeconds, StopAsking);
        LeaveAfter(ShowSeconds);
    }

    public void RateUsClick()
    {
        StopAsking();
        LeaveAfter(ThanksSeconds);
    }

    public void LaterClick()
    {
        App.Stored.SetInt(LikesKey, CurrentSecondsSince2010() + LaterSeconds);
        App.Stored.Save();
        stoppingAsking?.Stop();
        leaving?.Stop();
        Leave();
    }

    static void StopAsking()
    {
        App.Stored.SetInt(CanAskKey, 0);
        App.Stored.Save();
    }

    /// <summary>Replaces any earlier plan to leave, which would later pull the player out of some other screen.</summary>
    void LeaveAfter(float seconds)
    {
        leaving?.Stop();
        leaving = After(seconds, Leave);
    }

    void Leave() => white.pages.GameController.GoTo(From);
}
