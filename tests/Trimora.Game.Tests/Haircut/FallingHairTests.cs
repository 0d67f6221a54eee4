/*
 * Follows hair from the moment a cut separates it from the rest: it leaves the hair texture,
 * becomes a HairPiece with its own picture, is tossed, falls and disappears. Most cuts here are
 * made with CutAcross, whose default row 140 runs between a crown texel at row 90 and a texel at
 * row 230 that must stay. HairFalls finds the loose hair and HairParticleSystem holds the falling
 * pieces, and the tests switch or call both directly to reach cases that input alone does not.
 */
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Haircut;

public class FallingHairTests : HaircutTest
{
    IEnumerable<HairPiece> Falling => Player.Pages.HairParticleSystem.Falling;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hair_that_is_cut_loose_is_tossed_and_falls_out_of_sight(bool olderDetection)
    {
        Player.Pages.HairFalls.UseOld = olderDetection;
        // Read before the cut, to be compared with the piece that carries it away.
        var crown = HairAt(512, 90);
        Player.Tap("Scissors");

        CutAcross();

        var piece = Assert.Single(Falling).meshRenderer;
        // Alpha at row 230 need not be full: anything over 128 counts as still there.
        Assert.Equal((0, 255), (HairAt(512, 90).a, HairAt(512, 230).a > 128 ? 255 : 0));
        Assert.Equal((crown, default), (PixelOf((Texture)piece.Picture!, 512, 90), PixelOf((Texture)piece.Picture!, 512, 230)));

        // A small toss up and aside, then a fall slow enough to be watched for a second or so, with a little spin.
        var (start, track) = (piece.Rect.ScreenPosition, new List<(Vector2 Middle, float Rotation)>());
        // Ten samples over one second. Y grows upwards, so the toss shows as a maximum above the
        // start.
        for (var step = 0; step < 10; step++)
        {
            Player.Wait(0.1f);
            track.Add((piece.Rect.ScreenPosition, piece.Rect.Rotation));
        }

        Assert.InRange(track.Max(point => point.Middle.Y) - start.Y, 5, 120);
        Assert.InRange(Math.Abs(track[^1].Middle.X - start.X), 20, 540);
        Assert.InRange(track[^1].Middle.Y, App.Screen.Size.Y / 3, start.Y - 200);
        Assert.All(track, point => Assert.InRange(Math.Abs(point.Rotation), 0, 45));
        Player.Wait(2.5f);
        // 3.5 seconds after the cut the whole piece is below the screen, and 0.6 seconds later it
        // has been removed.
        Assert.True(piece.Rect.ScreenBounds.YMax < 0);
        Player.Wait(0.6f);
        Assert.Empty(Falling);
    }

    [Fact]
    public void Undo_puts_falling_pieces_away_and_their_time_does_not_run_out_on_a_later_one()
    {
        Player.Tap("Scissors");
        CutAcross();
        Player.Tap("Undo");
        Assert.Empty(Falling);

        // A piece is gone about 4 seconds after its cut. The second check comes 5 seconds after
        // the first cut but 2 after the second, so a timer left over from the undone piece would
        // have ended the new one.
        Player.Wait(3);
        CutAcross();
        Player.Wait(2);
        Assert.Single(Falling);
    }

    [Fact]
    public void The_tattoo_gun_removes_loose_hair_without_a_piece_and_skipping_the_cut_removes_none()
    {
        // A lone opaque texel in the corner, far from where the gun is used, so only the search
        // for loose hair can remove it.
        Controller.HairTexture[5, 5] = new(255, 1, 2, 3);
        Player.Tap("Tattoo");
        Player.Pages.HairFalls.SkipCut = true;
        Player.Tap(Player.OnCustomer(512, 500));
        Assert.Equal(255, Controller.HairTexture[5, 5].a);

        Player.Pages.HairFalls.SkipCut = false;
        Player.Tap(Player.OnCustomer(512, 500));
        Assert.Equal(default, Controller.HairTexture[5, 5]);
        Assert.Empty(Falling);
    }

    [Fact]
    public void A_twisted_customer_loses_only_what_was_cut_and_it_falls_from_where_it_hung()
    {
        Player.Tap("Resize");
        Player.Wheel(new(540, 1000), notches: -4);
        // With shift the wheel twists: 18 notches make the 90 degrees expected below, 5 for each.
        Player.Wheel(new(540, 1000), notches: 18, shift: true);
        Player.Tap("Show tools");
        Player.Tap("Scissors");

        CutAcross();

        var (piece, hair) = (Assert.Single(Falling).Object.Rect, Controller.Hair.Rect);
        Assert.Equal((0, true), (HairAt(512, 90).a, HairAt(512, 230).a > 128));
        Assert.Equal(90, piece.Rotation, tolerance: 2);
        // The piece starts with its upper right corner at that of the hair, so the twist has not
        // displaced it.
        Assert.InRange(Vector2.Distance(piece.ScreenBounds.Max, hair.ScreenBounds.Max), 0, 10);
    }

    [Fact]
    public void Readying_the_next_side_keeps_the_picture_of_a_piece_still_falling()
    {
        // Three pieces in the air: the next one takes the texture of the first, which still shows it.
        Player.Tap("Scissors");
        foreach (var row in new[] { 140, 260, 380 })
            CutAcross(row);

        var first = (Texture)Falling.First().meshRenderer.Picture!;
        // A copy, because the texture itself may be written to when the next side is readied.
        var picture = first.Pixels.ToArray();
        Assert.Equal(3, Falling.Count());
        // Guards the comparison at the end, which an empty picture would pass without proving
        // anything.
        Assert.Contains(picture, pixel => pixel.a > 0);

        Player.Turn();
        Assert.Equal(picture, first.Pixels.ToArray());
    }

    [Fact]
    public void Rehearsing_a_fall_and_an_undo_before_the_first_stroke_draws_no_random_number_and_changes_nothing()
    {
        // One below the lock, so faint: a search for loose hair that ran for real could clear it
        // and show up in the last comparison.
        Controller.HairTexture[5, 5] = new(a: HairFalls.AlphaLock - 1, r: 1, g: 2, b: 3);
        var hair = Controller.HairTexture.Pixels.ToArray();
        using var strand = Texture.Solid(new(20, 10, 5), 4, 4);
        // One run over row 1 of the 4 by 4 strand. The table is shared, so it is emptied again
        // before the side is readied.
        HairFalls.PixelTable.Add(new PixelRun(Y: 1, Start: 0, End: 4));
        Player.Pages.HairParticleSystem.Rehearse(strand.Pixels, 4, 4, Controller.Hair);
        HairFalls.PixelTable.Clear();
        UndoHistory.Rehearse();
        Player.Pages.HairFalls.ReadyForSide();
        Assert.Equal(0, HairFalls.PixelTable.Count);

        // A second game from the same seed, loaded the same way, draws what this one would have drawn next.
        using var twin = Player.Start();
        // The twin loads the same customer without these extra rehearsals, so equal next numbers
        // mean that they drew none.
        twin.StartHaircut(CharacterType.AfroFemale);
        Assert.Equal(twin.Runtime.Host.Random.Next(), Player.Runtime.Host.Random.Next());

        Assert.Empty(Falling);
        Assert.False(Player.CanTap("Undo"));
        Assert.Equal(hair, Controller.HairTexture.Pixels.ToArray());
    }
}
