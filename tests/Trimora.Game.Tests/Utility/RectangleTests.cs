/*
 * Pins down the rectangle helpers at their borders, first as plain geometry against a square of
 * 100 and then on laid-out scene objects. The geometry tests need no engine; the layout test
 * starts a headless runtime and compares screen rectangles, so it also covers the parent's scale.
 * In all of them y grows upwards.
 */
using Trimora.Game.Utility;
using static Trimora.Game.Utility.RectConstraintsAdjustment;

namespace Trimora.Game.Tests.Utility;

public class RectangleTests
{
    static readonly Rect Bounds = new(0, 0, 100, 100);

    [Fact]
    public void The_upper_and_right_edges_lie_outside()
    {
        var onEdge = new Vector3(100, 50, 7);

        Assert.False(Bounds.Contains(new Rect(50, 50, 50, 10)));
        // The rectangle ends exactly at x = 100, which Covers accepts with a margin of 0 and
        // Contains does not.
        Assert.True(Bounds.Covers(new Rect(50, 50, 50, 10), 0));
        Assert.False(Bounds.Intersects(new(100, 0, 10, 10), out var none));
        Assert.Equal(default, none);
        // A point on the edge already counts as clamped and comes back unchanged, with its z of 7.
        Assert.True(Bounds.Clamp(ref onEdge));
        Assert.Equal(new(100, 50, 7), onEdge);
        Assert.Equal(EdgeFlags.Right | EdgeFlags.Bottom, Bounds.GetEdges(new(100, 0)));
    }

    [Fact]
    public void A_segment_is_cut_to_its_part_within()
    {
        // The segment runs 400 along x. It enters after a quarter and leaves after half, so z,
        // which goes from 0 to 8, is 2 and 4 there.
        Assert.True(Bounds.IntersectsLine(new(-100, 50, 0), new(300, 50, 8), out var first, out var second));
        Assert.Equal((new(0, 50, 2), new(100, 50, 4)), (first, second));
        Assert.False(Bounds.IntersectsLine(new(-100, 50, 0), new(-1, 50, 0), out _, out _));
        // The bounding boxes overlap, yet the segment passes the corner outside: at x = 0 it is
        // already at y = 110.
        Assert.False(Bounds.IntersectsLine(new(-50, 60, 0), new(40, 150, 0), out _, out _));
    }

    /// <summary>
    /// Lengths below 10 are widened within the bounds. From -10 with 15, only 0 to 5 is inside and
    /// becomes 0 to 10; from 96, the 4 inside become 90 to 100; a rectangle wholly outside gets the
    /// strip at the nearest edge.
    /// </summary>
    [Theory]
    [InlineData(20, 30, 20, 30, (int)NONE)]
    [InlineData(-10, 15, 0, 10, (int)ADJUSTED_TO_MEET_CONSTRAINTS)]
    [InlineData(96, 15, 90, 10, (int)ADJUSTED_TO_MEET_CONSTRAINTS)]
    [InlineData(200, 50, 90, 10, (int)ADJUSTED_TO_MEET_CONSTRAINTS)]
    [InlineData(20, 4, 14, 10, (int)ADJUSTED_TO_MEET_CONSTRAINTS)]
    [InlineData(2, 4, 0, 100, (int)ADJUSTED_TO_MEET_CONSTRAINTS)]
    [InlineData(80, 4, 80, 4, (int)ADJUSTED_BUT_FAILED_TO_MEET_CONSTRAINTS)]
    public void A_narrow_intersection_is_widened_on_either_axis(float start, float length, float newStart, float newLength, int outcome)
    {
        Assert.Equal(outcome, (int)new Rect(start, 20, length, 30).ClosestIntersectionThatMeetsConstraints(Bounds, out var wide, 10, 10));
        Assert.Equal(outcome, (int)new Rect(20, start, 30, length).ClosestIntersectionThatMeetsConstraints(Bounds, out var high, 10, 10));
        Assert.Equal((new(newStart, 20, newLength, 30), new(20, newStart, 30, newLength)), (wide, high));
    }

    [Fact]
    public void A_layout_rectangle_goes_where_it_is_sent_under_a_scaled_parent()
    {
        using var host = new HeadlessHost();
        using var run = host.StartRuntime();
        var parent = new SceneObject { new SceneObject().As(out var child), new SceneObject().As(out var driver) }.Square(400);
        parent.Rect.Scale = new(2);
        App.Stage.Scene.Add(parent);

        child.Rect.SetLeft(10);
        child.Rect.SetRight(10);
        child.Rect.SetTop(50);
        // The parent is 400 wide at scale 2, so 800 on screen from x = 140 and y = 560. Insets of
        // 10 take 20 from each side, and the top inset of 50 takes 100 from the height.
        Assert.Equal(new(160, 560, 760, 700), child.Rect.GetScreenRect());

        var place = new Rect(100, 200, 300, 500);
        child.Rect.SetScreenRect(place);
        // New anchors and a new parent must both keep the child where it is on screen, even after
        // a layout pass.
        child.Rect.SetAnchorsWithCurrentScreenRect(Vector2.One, Vector2.One);
        driver.Rect.BecomeParentAndDriverOf(child.Rect);
        App.Stage.Root.UpdateLayout();
        Assert.True(child.Rect.GetScreenRect().Approximately(place, 0.01f));

        driver.Rect.FillParentSpace().SetInsetAndSizeFromParentEdgeInterior(EdgeFlags.Top, inset: -20, size: 120);
        // An inset of -20 puts 20 of the 120 units above the parent's top edge. The remaining 100
        // make 200 on screen, ending at the parent's top of 1360, and the child follows its driver
        // there.
        Assert.True(child.Rect.GetScreenRect().Approximately(new(140, 1160, 800, 200), 0.01f));
    }
}
