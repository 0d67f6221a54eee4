/*
 * Checks painting on textures from single stamps up to searches, strokes and undo. Stamps and the
 * journal are tested on textures alone, while the search and the sphere work on surfaces that
 * Surface shows in the scene. Expected results are computed independently, by a texel-by-texel
 * formula, a centre of mass, an area or a saved copy of the pixels. Noise supplies the random
 * textures, all drawn from one seeded generator, so changing the order of the draws changes the
 * cases.
 */
using Trimora.Engine.Painting;

namespace Trimora.Engine.Tests.Painting;

public class PaintingTests : EngineTest
{
    /// <summary>
    /// The fixed seed gives a test the same numbers on each run, so a failing round can be
    /// repeated.
    /// </summary>
    readonly Random random = new(7);

    [Fact]
    public void Stamps_agree_with_a_pixel_by_pixel_reference_on_and_over_every_edge()
    {
        for (var round = 0; round < 200; round++)
        {
            var before = Noise(random.Next(1, 50), random.Next(1, 50));
            var mask = new BrushMask(Noise(16, 16), diameter: random.Next(1, 40), strength: random.NextSingle());
            // With textures of at most 49 texels a side, corners from -45 to 54 give stamps that
            // lie inside, hang over an edge or miss altogether.
            var corner = new SKPointI(random.Next(-45, 55), random.Next(-45, 55));
            // Both stamps work on clones, as the untouched texture is needed below to compute what
            // they should have done.
            var (erased, dyed, shade, tones) = (before.Clone(), before.Clone(), new ShadeMap(before), new DyeTones(SKColors.Teal));

            Stamps.Erase(erased, mask, corner);
            Stamps.Dye(dyed, mask, corner, shade, tones);

            foreach (var (x, y) in Places(before))
            {
                var (old, tone) = (before[x, y], tones[shade.Row(y)[x]]);
                // The mask may be read only inside its own square, so the place is tested first;
                // outside it the dose is 0 and the texel must stay as it was.
                var dose = SKRectI.Create(corner, new(mask.Side, mask.Side)).Contains(x, y) ? (int)mask.Row(y - corner.Y)[x - corner.X] : 0;
                // Erasing lowers the alpha alone and stops at zero: alpha 100 with a dose of 130
                // gives 0 and does not wrap round.
                Assert.Equal(old with { a = (byte)Math.Max(0, old.a - dose) }, erased[x, y]);
                // Dyeing keeps the alpha and skips texels that are fully transparent.
                Assert.Equal(old.a == 0 ? old : new(old.a, Mix(old.r, tone.r), Mix(old.g, tone.g), Mix(old.b, tone.b)), dyed[x, y]);

                // A dose of 51 is a fifth of the way: from 200 towards 50 gives 170.
                byte Mix(byte from, byte to) => (byte)Math.Round(from + (to - from) * dose / 255.0);
            }
        }
    }

    [Theory]
    [InlineData(20, 50, 0xFFFF20A0)]
    [InlineData(190, 240, 0xFF000000)]
    [InlineData(20, 50, 0xFFFFFFFF)]
    public void Strands_stay_apart_however_often_they_are_dyed(byte shadow, byte sheen, uint dye)
    {
        var hair = new Texture(8, 8);
        // Even columns are dark and odd ones light, so texels 0 and 1 of a row belong to different
        // strands.
        foreach (var (x, y) in Places(hair))
            hair[x, y] = x % 2 == 0 ? new(255, shadow, shadow, shadow) : new(255, sheen, sheen, sheen);

        var surface = new Paintable { Texture = hair };
        var painter = new BrushPainter { Shape = Texture.Solid(SKColors.White), Size = 20, Blend = BlendMode.AlphaBlend, Opacity = 0.3f };
        // A plain blend at 0.3 would leave 0.7 to the power of 100 of the contrast, which is
        // nothing; the strands must still differ after two colours of 100 stamps each.
        foreach (var color in (SKColor[])[SKColors.Lime, new(dye)])
        {
            painter.Color = color;
            for (var stamp = 0; stamp < 100; stamp++)
                painter.PaintAt(new(surface, default, new(0.5f)));
        }

        Assert.InRange(hair[1, 4].r - hair[0, 4].r, 10, 140);
        // The shift picks the red byte of the dye. For 0xFFFF20A0 it is 255, so the light strand
        // must reach at least 191.25.
        Assert.InRange(hair[1, 4].r, (dye >> 16 & 255) * 0.75, 255);
    }

    [Fact]
    public void A_fine_brush_is_centred_on_its_hit_to_a_fraction_of_a_texel()
    {
        var surface = new Paintable { Texture = Texture.Solid(SKColors.Black, 40, 40) };
        var painter = new BrushPainter { Shape = Texture.Solid(SKColors.White), Size = 10 };
        painter.PaintAt(new(surface, default, new Vector2(20.25f, 12.5f) / 40));

        // What the brush took from the opaque texture is its weight at each texel. The weighted
        // mean of the texel middles, which lie at index plus 0.5, is the true centre of the stamp.
        var taken = Places(surface.Texture)
            .Select(at => (Middle: new Vector2(at.X + 0.5f, at.Y + 0.5f), Alpha: 255f - surface.Texture[at.X, at.Y].a));
        var centre = taken.Aggregate(Vector2.Zero, (sum, texel) => sum + texel.Middle * texel.Alpha) / taken.Sum(texel => texel.Alpha);
        Assert.InRange(Vector2.Distance(centre, new(20.25f, 12.5f)), 0, 0.05f);
    }

    [Fact]
    public void A_search_finds_shown_surfaces_nearest_first_and_sees_through_holes_only_when_it_wants_one()
    {
        var far = Surface(SKColors.Black, depth: 5);
        var near = Surface(SKColors.Transparent, depth: 1);
        // This surface and the two below must not be found: layer 3 is not in mask 1, depth 50
        // lies beyond the length of 10, and the last one is hidden.
        Surface(SKColors.Black, depth: 2, layer: 3);
        Surface(SKColors.Black, depth: 50);
        Surface(SKColors.Black, depth: 3).Object.Active = false;
        var (ray, hits) = (new Ray(World.FromScreen(new(590, 960))), new List<Hit>());

        HitSearch.All(ray, length: 10, layerMask: 1, hits);

        Assert.Equal([near, far], hits.Select(hit => hit.Paintable));
        // The surface spans 440 to 640 on the screen, so 590 lies at 150 / 200 = 0.75. The 650
        // used below is just past its edge.
        Assert.Equal(0.75f, hits[0].UV.X, tolerance: 0.001f);
        // The nearer surface is transparent at this place, so the single search passes through it,
        // while the full list includes it.
        Assert.Equal(far, HitSearch.Nearest(ray, length: 10, layerMask: 1)?.Paintable);
        Assert.Null(HitSearch.Nearest(new(World.FromScreen(new(650, 960))), length: 10, layerMask: 1));
    }

    [Fact]
    public void A_sphere_draws_a_round_ended_line_on_a_stretched_surface_and_an_eraser_takes_it_off()
    {
        var surface = Surface(SKColors.Transparent, depth: 1, texels: 200);
        surface.Object.Rect.Scale = new(1, 2);
        var (from, to, radius) = (World.FromScreen(new(500, 960)), World.FromScreen(new(580, 960)), 20 / World.PixelsPerUnit);

        new PaintSphere { Color = SKColors.Red, Radius = radius }.Sweep(surface, from, to);
        // Summing alpha counts partly covered texels by their share. Each texel is one pixel wide
        // and, through the scale, two high, hence the factor of 2.
        var area = surface.Texture.Pixels.ToArray().Sum(pixel => pixel.a) / 255.0 * 2;
        Assert.Equal(80 * 40 + Math.PI * 20 * 20, area, tolerance: 40);
        Assert.Equal<SKColor>(SKColors.Red, surface.Texture[100, 100]);

        // The eraser is a fifth wider than the line so that its full strength also covers the
        // line's soft rim; each alpha must be exactly zero.
        new PaintSphere { Erases = true, Radius = radius * 1.2f }.Sweep(surface, from, to);
        Assert.All(surface.Texture.Pixels.ToArray(), pixel => Assert.Equal(0, pixel.a));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_journal_walks_back_through_every_state_and_drops_what_was_not_committed(bool keepsStateInRecord)
    {
        var texture = Noise(60, 40);
        var journal = new TextureJournal(texture);
        var steps = new Stack<(ColorARGB32[] Before, TexturePatch Patch)>();

        // A side's record, stowed while another side was on show, is the keeper of the latest state.
        var record = Noise(60, 40);
        record.Stow();
        if (keepsStateInRecord)
            journal.Restart(record);
        else
            journal.Restart();

        for (var step = 0; step < 30; step++)
        {
            var before = texture.Pixels.ToArray();
            Scratch();
            Scratch();
            steps.Push((before, journal.Commit()));
            Driver.Frame();
        }

        // This stamp is never committed. The first revert must remove it along with the newest
        // step, or the comparison with the saved pixels fails.
        Scratch();
        // A stack is enumerated from the newest entry, which is the order in which patches have to
        // be reverted.
        foreach (var (before, patch) in steps)
        {
            journal.Revert(patch);
            Assert.Equal(before, texture.Pixels.ToArray());
        }

        // A record handed to the journal must have followed it back to the first state; one that
        // was not handed over keeps its own noise and differs.
        Assert.Equal(keepsStateInRecord, record.Pixels.SequenceEqual(texture.Pixels));

        void Scratch() => Stamps.Erase(texture, new(Noise(4, 4), 9, 0.2f), new(random.Next(-20, 70), random.Next(-20, 50)));
    }

    /// <summary>
    /// Goes row by row: with a width of 4, index 6 is the place (2, 1).
    /// </summary>
    static IEnumerable<(int X, int Y)> Places(Texture texture) =>
        Enumerable.Range(0, texture.Width * texture.Height).Select(i => (i % texture.Width, i / texture.Width));

    Paintable Surface(SKColor color, float depth, int layer = 0, int texels = 4)
    {
        var surface = new Paintable { Texture = Texture.Solid(color, texels, texels), Depth = depth, Layer = layer };
        Show(new SceneObject { surface }.Square(200));
        return surface;
    }

    Texture Noise(int width, int height)
    {
        var texture = new Texture(width, height);
        // The loop variable is a reference, so assigning it writes into the texture. About one
        // pixel in five has its alpha cleared, which gives the dyeing test fully transparent
        // texels.
        foreach (ref var pixel in texture.Pixels)
            pixel = new SKColor((uint)random.NextInt64() & (random.Next(5) == 0 ? 0xFFFFFF : uint.MaxValue));

        return texture;
    }
}
