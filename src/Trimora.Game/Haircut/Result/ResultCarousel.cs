namespace Trimora.Game.Haircut;

sealed class ResultCarousel() : Carousel(PageWidth, Theme.Gap)
{
    const float PageWidth = 0.66f;

    /// <param name="index">The page's place among those still on show.</param>
    public void DeleteImage(int index) => RemovePage(index);
}
