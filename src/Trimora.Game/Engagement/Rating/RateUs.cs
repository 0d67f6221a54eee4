using Trimora.Game.Frame;

namespace Trimora.Game.Engagement;

/// <summary>Asks a practised player, once ever, to rate the game. The page leaves by itself.</summary>
sealed class RateUs : Component, IScreen
{
    /// <summary>The strokes that the haircut counts, of which a practised player has drawn many.</summary>
    public const string StrokeCountKey = "DrawnCount";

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

    /// <summary>The news of an update, which cover every page.</summary>
    public required SceneObject ServerPopup { get; init; }

    /// <summary>The screen to return to.</summary>
    public ScreenType From { get; set; }

    public bool NeedsToAskForRating() =>
        App.Stored.GetInt(StrokeCountKey) > StrokesBeforeAsking
        && App.Stored.GetInt(LikesKey) > 0
        && App.Stored.GetInt(CanAskKey, 1) == 1
        && App.Stored.GetString(RatedKey, "0") != "1"
        && !NewsAreOpen;

    /// <summary>The switcher's redirect: the main menu gives way to this page while the rules for asking hold.</summary>
    public static ScreenType InPlaceOfMainMenu(ScreenType target)
    {
        if (target != ScreenType.MainMenu || !white.pages.RateUs.NeedsToAskForRating())
            return target;

        white.pages.RateUs.From = ScreenType.MainMenu;
        return ScreenType.RateUs;
    }

    // A page shown under the news would count as shown without being seen.
    bool NewsAreOpen => ServerPopup.Active;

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
