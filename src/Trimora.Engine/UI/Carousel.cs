namespace Trimora.Engine.UI;

/// <summary>Its active children are pages side by side, of which one snaps to the middle. Swipe, or turn the wheel sideways.</summary>
public class Carousel : SceneObject, IDragHandler, IWheelHandler
{
    const float Responsiveness = 14;
    const float FlickSeconds = 0.2f;

    readonly Flick flick = new();
    readonly float pageWidth;
    readonly float spacing;
    float position;
    int page;
    Routine? glide;

    /// <param name="pageWidth">A page's part of the carousel's width; below 1 the neighbours peep in.</param>
    public Carousel(float pageWidth = 1, float spacing = 0) =>
        (this.pageWidth, this.spacing, BlocksPointer, ClipsChildren) = (pageWidth, spacing, true, true);

    public event Action<int>? PageChanged;

    public IReadOnlyList<SceneObject> Pages => [.. Children.Where(child => child.IsInFlow)];

    /// <summary>The page in the middle, or on its way there.</summary>
    public int Page => Math.Clamp(page, 0, LastPage);

    int LastPage => Math.Max(0, Pages.Count - 1);
    float Step => ContentArea.Width * pageWidth + spacing;

    public void GoTo(int index)
    {
        var before = Page;
        page = Math.Clamp(index, 0, LastPage);
        glide?.Stop();
        var steps = Flick.Glide(() => position, MoveTo, () => Page, Responsiveness, closeEnough: 0.001f);
        glide = Runtime.Current.Routines.Start(new(steps, this, survivesHiding: true));
        if (page != before)
            PageChanged?.Invoke(page);
    }

    /// <summary>Hides a page and closes the gap.</summary>
    public SceneObject RemovePage(int index)
    {
        var removed = Pages[index];
        removed.Active = false;
        GoTo(index < page ? page - 1 : page);
        PageChanged?.Invoke(Page);
        return removed;
    }

    public bool OnWheel(Vector2 notches)
    {
        if (notches.X == 0 || LastPage == 0)
            return false;

        // A trackpad sends a stream of small turns, which should not race through the pages.
        if (Math.Abs(position - Page) < 0.1f)
            GoTo(Page + Math.Sign(notches.X));

        return true;
    }

    public bool TakeDrag(Finger finger)
    {
        if (Flick.AxisOf(finger) != Axis.Horizontal || LastPage == 0)
            return false;

        glide?.Stop();
        flick.Reset();
        return true;
    }

    public void OnDrag(Finger finger)
    {
        flick.Add(-finger.Delta.X);
        MoveTo(Math.Clamp(position - finger.Delta.X / Step, 0, LastPage));
    }

    public void OnDragEnd(Finger finger) => GoTo((int)MathF.Round(position + Math.Clamp(flick.Speed * FlickSeconds / Step, -0.5f, 0.5f)));

    protected override float MeasureContentHeight(float width) =>
        Pages.Select(child => child.MeasureHeight(width * pageWidth)).DefaultIfEmpty().Max();

    protected override void Arrange()
    {
        if (glide is not { IsRunning: true } && !App.Input.PointerHeld)
            position = Page;

        var room = ContentArea.Size;
        var left = room.X * (1 - pageWidth) / 2 - position * Step;
        foreach (var child in Pages)
        {
            Place(child, left, 0, room.X * pageWidth, room.Y);
            left += Step;
        }
    }

    void MoveTo(float newPosition) => ChangeLayout(ref position, newPosition);
}
