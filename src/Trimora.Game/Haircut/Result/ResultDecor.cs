/*
 * Lays out and decorates the pictures of the haircut's result. PrintHolder sizes a framed picture
 * to the room it gets, while PageDots follows a carousel, reading its page and page count anew for
 * every frame and drawing, so that removed pages need no notice.
 */
namespace Trimora.Game.Haircut;

/// <summary>
/// Makes its one child as large as fits, in the middle, while the picture within the child's margins keeps its proportions.
/// </summary>
sealed class PrintHolder(float pictureAspect, Vector2 margins) : SceneObject
{
    protected override void Arrange()
    {
        var room = ContentArea.Size;
        // The scarcer direction decides. With an aspect of 650/700, margins of 48 by 120 and room
        // of 1000 by 820, the height allows a width of 650 and the room's width 952, so the child
        // becomes 698 by 820 and starts at x = 151.
        var pictureWidth = Math.Min(room.X - margins.X, (room.Y - margins.Y) * pictureAspect);
        var size = new Vector2(pictureWidth, pictureWidth / pictureAspect) + margins;
        Place(Children[0], (room.X - size.X) / 2, (room.Y - size.Y) / 2, size.X, size.Y);
    }
}

/// <summary>A carousel's two arrows, with a dot for each page between them.</summary>
sealed class PageDots : SceneObject
{
    const float Height = Theme.HitSize + Theme.TightGap;
    const float Dot = 18;
    const float CurrentDot = 56;

    readonly Carousel carousel;

    public PageDots(Carousel carousel)
    {
        this.carousel = carousel;
        var previous = Arrow("Previous photo", Icons.Back, step: -1);
        var next = Arrow("Next photo", Icons.Next, step: 1);
        Add([previous.At(Anchors.TopLeft), next.At(Anchors.TopRight)]);
        Add(new EveryFrame(() =>
        {
            previous.Active = next.Active = IsWanted;
            (previous.Interactable, next.Interactable) = (carousel.Page > 0, carousel.Page < carousel.Pages.Count - 1);
        }));
        this.Sized(440, Height);
    }

    bool IsWanted => carousel.Pages.Count > 1;

    protected override void Draw(Painter painter, SKRect bounds)
    {
        var pages = carousel.Pages.Count;
        // Each further page adds a dot and a gap of the same width. Four pages take 56 + 3 * 36 =
        // 164, so the row starts 82 left of the middle.
        var left = bounds.MidX - (CurrentDot + (pages - 1) * 2 * Dot) / 2;
        for (var page = 0; page < pages && IsWanted; page++)
        {
            var (width, color) = page == carousel.Page ? (CurrentDot, Theme.Brass) : (Dot, Theme.Mint.Faded(0.6f));
            painter.Fill(SKRect.Create(left, (Theme.HitSize - Dot) / 2, width, Dot), Shape.Pill, color);
            left += width + Dot;
        }
    }

    Button Arrow(string name, Symbol icon, int step) =>
        Widgets.RoundButton(name, icon, size: Theme.HitSize).OnClick(() => carousel.GoTo(carousel.Page + step));
}
