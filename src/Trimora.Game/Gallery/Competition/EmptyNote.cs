/*
 * Shows one localised sentence in place of a page's contents, with a retry button only after a
 * failure. ShowEmpty and ShowFailure pick the words, and Show sets text and button before it
 * reveals the note.
 */
using Trimora.Game.Clients;

namespace Trimora.Game.Gallery;

/// <summary>Says why a page of the gallery shows nothing.</summary>
sealed class EmptyNote : Component
{
    public required Text Text { get; init; }
    public required SceneObject RetryButton { get; init; }

    /// <summary>
    /// With a player chosen, DesignsByPlayer falls through to the general sentence.
    /// </summary>
    public void ShowEmpty(CompetitionPageType page, bool playerChosen) => Show(canRetry: false, page switch
    {
        CompetitionPageType.MyLibrary => "Finish a haircut and add it to the gallery, and it will appear here.",
        CompetitionPageType.MyLikedDesigns => "The designs that you like will appear here.",
        CompetitionPageType.DesignsByPlayer when !playerChosen => "Choose one of the top users to see their designs.",
        _ => "Nothing has been shared here yet.",
    });

    public void ShowFailure() => Show(canRetry: true, "This page could not be loaded.");

    void Show(bool canRetry, string text)
    {
        Text.Localise(text);
        RetryButton.Active = canRetry;
        Object.Active = true;
    }
}
