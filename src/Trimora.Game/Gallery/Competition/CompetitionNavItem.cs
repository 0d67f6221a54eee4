/*
 * Ties a tab button to its page type and passes a click to Competition.ChoseNavItem, which calls
 * Highlight on the tabs in turn. DesignPage carries the same type on the container, so that tab
 * and page can be matched.
 */
using Trimora.Game.Clients;
using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

/// <summary>One of the gallery's tabs.</summary>
sealed class CompetitionNavItem : Component
{
    public required CompetitionPageType CompetitionPageType { get; init; }
    public required Text Label { get; init; }
    public required Button Button { get; init; }
    public required SKColor defaultTextColor { get; init; }
    public required SKColor selectedTextColor { get; init; }

    public void Highlight(bool on)
    {
        Label.Color = on ? selectedTextColor : defaultTextColor;
        // The chosen tab does not take taps, so a tap cannot reload the page on show.
        Button.Interactable = !on;
    }

    public void OnClick() => white.pages.Competition.ChoseNavItem(this);
}

/// <summary>Marks the container of one page's cards or rows.</summary>
sealed class DesignPage : Component
{
    public required CompetitionPageType CompetitionPageType { get; init; }
}
