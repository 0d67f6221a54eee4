/*
 * Fills a gallery panel with numbered pictures when it is opened and destroys them when it is
 * closed. Both Show methods go through Open, which closes whatever was open, builds a card per
 * picture with BarberCardTemplate and only then shows the panel.
 */
namespace Trimora.Game.Haircut;

/// <summary>
/// The two galleries to work from: barbers' cards and finished hair styles. Their pictures exist only while they are open.
/// </summary>
sealed class LoadImages : Component
{
    /// <summary>
    /// The counts are also the highest picture numbers: cards are looked up from "BarberCard/1" to
    /// "BarberCard/9".
    /// </summary>
    const int BarberCards = 9;
    const int HairStyles = 17;

    /// <summary>Builds the card that shows one picture.</summary>
    public required Func<Sprite, SceneObject> BarberCardTemplate { get; init; }

    public required SceneObject BarberCardPanal { get; init; }

    public required SceneObject HairStylesPanal { get; init; }

    public required SceneObject BarberCardParent { get; init; }

    public required SceneObject DesignParent { get; init; }

    public static void ShowFullImage(Image image) => GamePlayHandler.instance.uIManager.ShowFullImage(image);

    public void ShowBarberCard() => Open(BarberCardPanal, BarberCardParent, "BarberCard", BarberCards);

    public void ShowHairStyles() => Open(HairStylesPanal, DesignParent, "HairStyles", HairStyles);

    public void ClosePanal()
    {
        BarberCardParent.DestroyChildren();
        DesignParent.DestroyChildren();
        BarberCardPanal.Active = HairStylesPanal.Active = false;
    }

    void Open(SceneObject panel, SceneObject parent, string folder, int count)
    {
        // Clears both galleries first, so reopening one does not add its cards twice and the two
        // are not open together.
        ClosePanal();
        foreach (var path in Enumerable.Range(1, count).Select(number => $"{folder}/{number}"))
        {
            // A missing picture leaves a warning in the log and no card; the rest still load.
            if (App.Assets.FindSprite(path) is { } picture)
                parent.Add(BarberCardTemplate(picture).Named(path));
            else
                App.Log.Warning($"Missing image: Resources/{path}");
        }

        panel.Active = true;
    }
}
