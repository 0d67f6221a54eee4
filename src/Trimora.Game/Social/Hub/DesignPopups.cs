/*
 * Builds the sheet of choices for an own design and the two questions that it leads to. The rows
 * of the sheet open a question, and only the question's confirming button has the hub delete or
 * feature the design.
 */
namespace Trimora.Game.Social.Hub;

/// <summary>What the edit and feature buttons of an own design lead to.</summary>
static class DesignPopups
{
    /// <summary>
    /// Every use stands inside a lambda, so the hub is looked up at the press. A method group such
    /// as Hub.DeleteDesign would need it while the popup is being built.
    /// </summary>
    static SocialUIManager Hub => SocialUIManager.instance!;

    public static SceneObject Edit() => Sheets.Titled("Your design", () => Hub.EditPanal.Active = false, new Column(Theme.RowGap)
    {
        new MenuRow("Feature design", Icons.Star).OnClick(() => Hub.FeatureDesignPopUp.Active = true),
        new MenuRow("Delete design", Icons.Bin, isGrave: true).OnClick(() => Hub.OpenDeleteDesignPopup()),
    }).Hidden();

    public static QuestionPopup Delete() => new(
        new(Icons.Bin),
        "Delete this design?",
        "It disappears from your profile and from every feed, with its stars.",
        Widgets.Button("Delete").OnClick(() => Hub.DeleteDesign()));

    public static QuestionPopup Feature() => new(
        new(Widgets.Diamond(116)),
        "Feature this design?",
        "For one diamond it joins the featured designs at the top of the feed.",
        Widgets.Button("Feature", Face.Brass).OnClick(() => Hub.FeatureDesign()));
}
