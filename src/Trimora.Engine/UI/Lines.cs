namespace Trimora.Engine.UI;

/// <summary>A group that lines its active children up along one axis.</summary>
/// <param name="along">Where the children stand when they leave room to spare.</param>
public abstract class Line(float spacing, Align along) : SceneObject
{
    /// <summary>The sum of the gaps between the children.</summary>
    protected float Gaps => spacing * Math.Max(0, Flow.Count() - 1);

    protected IEnumerable<SceneObject> Flow => Children.Where(child => child.IsInFlow);

    /// <summary>Where each child starts, given its length and the room there is.</summary>
    protected IEnumerable<(SceneObject Child, float Start, float Length)> Spread(
        List<(SceneObject Child, float Length)> lengths, float room)
    {
        var spare = Math.Max(0, room - Gaps - lengths.Sum(entry => entry.Length));
        var spreadsOut = along == Align.Stretch && lengths.Count > 1;
        var position = spreadsOut ? 0 : spare * along.Fraction();
        foreach (var (child, length) in lengths)
        {
            yield return (child, position, length);
            position += length + spacing + (spreadsOut ? spare / (lengths.Count - 1) : 0);
        }
    }

    /// <summary>Each child's natural length, except that growing children share whatever the others leave.</summary>
    protected List<(SceneObject Child, float Length)> Share(float room, Func<SceneObject, float> natural)
    {
        var shares = Flow.Sum(child => child.Rect.Grow);
        var left = Math.Max(0, room - Gaps - Flow.Where(child => child.Rect.Grow == 0).Sum(natural));
        return [.. Flow.Select(child => (child, child.Rect.Grow > 0 ? left * child.Rect.Grow / shares : natural(child)))];
    }
}

/// <summary>
/// Children from top to bottom, each as wide as the column unless it has a fixed width or <paramref name="across"/> says otherwise.
/// </summary>
public class Column(float spacing = 0, Align across = Align.Stretch, Align along = Align.Start) : Line(spacing, along)
{
    // Loops rather than queries: a query that yields numbers is compiled afresh for them, in the frame that first lays such a line out.
    protected override float MeasureContentWidth()
    {
        var widest = 0f;
        foreach (var child in Flow)
            widest = Math.Max(widest, child.MeasureWidth());

        return widest;
    }

    protected override float MeasureContentHeight(float width) => Gaps + Flow.Sum(child => child.MeasureHeight(WidthOf(child, width)));

    protected override void Arrange()
    {
        var room = ContentArea.Size;
        foreach (var (child, top, height) in Spread(Share(room.Y, child => child.MeasureHeight(WidthOf(child, room.X))), room.Y))
        {
            var width = WidthOf(child, room.X);
            Place(child, (room.X - width) * across.Fraction(), top, width, height);
        }
    }

    float WidthOf(SceneObject child, float room) =>
        child.Rect.FixedWidth ?? (across == Align.Stretch ? room : Math.Min(room, child.MeasureWidth()));
}

/// <summary>Children from left to right. When they are too wide together, those without a fixed width give way.</summary>
public class Row(float spacing = 0, Align across = Align.Center, Align along = Align.Start) : Line(spacing, along)
{
    protected override float MeasureContentWidth() => Gaps + Flow.Sum(child => child.MeasureWidth());

    protected override float MeasureContentHeight(float width)
    {
        var tallest = 0f;
        foreach (var (child, length) in Widths(width))
            tallest = Math.Max(tallest, child.MeasureHeight(length));

        return tallest;
    }

    protected override void Arrange()
    {
        var room = ContentArea.Size;
        foreach (var (child, left, width) in Spread(Widths(room.X), room.X))
        {
            var height = child.Rect.FixedHeight ?? (across == Align.Stretch ? room.Y : Math.Min(room.Y, child.MeasureHeight(width)));
            Place(child, left, (room.Y - height) * across.Fraction(), width, height);
        }
    }

    List<(SceneObject Child, float Length)> Widths(float room)
    {
        var widths = Share(room, child => child.MeasureWidth());
        var excess = widths.Sum(entry => entry.Length) + Gaps - room;
        var yielding = widths.Where(entry => entry.Child.Rect.FixedWidth is null).Sum(entry => entry.Length);
        if (excess <= 0 || yielding == 0)
            return widths;

        var kept = Math.Max(0, 1 - excess / yielding);
        return widths.ConvertAll(entry => entry.Child.Rect.FixedWidth is null ? (entry.Child, entry.Length * kept) : entry);
    }
}

/// <summary>Empty room in a row or column: of a given length, or else all that is left.</summary>
public sealed class Spacer : SceneObject
{
    readonly float length;

    public Spacer(float? length = null) => (this.length, Rect.Grow) = (length ?? 0, length is null ? 1 : 0);

    protected override float MeasureContentWidth() => Parent is Row ? length : 0;

    protected override float MeasureContentHeight(float width) => Parent is Row ? 0 : length;
}
