/*
 * Shows one help tab at a time. A click on a tab calls SwitchTo through the registry. That goes
 * over the whole list, so the previous tab is closed without being remembered, and then swaps the
 * shared text.
 */
namespace Trimora.Game.Frame;

sealed class HowToPlay : PlainScreen
{
    public required IReadOnlyList<HowToPlayItem> howToPlayItems { get; init; }
    public required Text instructionsText { get; init; }

    /// <summary>Opens a tab. The open tab's button is the one that is disabled.</summary>
    public void SwitchTo(HowToPlayItem item)
    {
        foreach (var tab in howToPlayItems)
        {
            tab.Button.Interactable = tab != item;
            tab.Illustration.Active = tab == item;
        }

        instructionsText.Localise(item.Instructions);
    }

    /// <summary>
    /// The first tab opens, so the list must not be empty.
    /// </summary>
    protected override void OnStart() => SwitchTo(howToPlayItems[0]);
}

sealed class HowToPlayItem : ButtonAction
{
    public required string Instructions { get; init; }
    public required Button Button { get; init; }
    public required SceneObject Illustration { get; init; }

    public override void OnClick() => white.pages.HowToPlay.SwitchTo(this);
}
