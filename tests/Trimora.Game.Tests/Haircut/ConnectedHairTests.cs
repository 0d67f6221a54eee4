/*
 * Checks ConnectedHair against a slow but simple flood fill. One instance labels 400 random
 * pictures of changing size, so anything left over from an earlier round would show up as a wrong
 * group. RandomHair draws the picture, FloodFill works out the expected groups, and Indices turns
 * the labelled runs into sorted pixel indices so that both sides can be compared.
 */
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Haircut;

public class ConnectedHairTests
{
    const byte Lock = HairFalls.AlphaLock;

    [Fact]
    public void Groups_and_faint_pixels_are_those_of_a_plain_flood_fill()
    {
        var random = new Random(3);
        var labelling = new ConnectedHair();
        for (var round = 0; round < 400; round++)
        {
            var picture = RandomHair(random);
            var expected = FloodFill(picture);

            labelling.Label(picture.Pixels, picture.Width, picture.Height, Lock, claimsBorderline: true);

            var groups = Enumerable.Range(0, labelling.GroupCount).Select(group => Indices(labelling.Group(group), picture.Width));
            // Not wholly zero, yet in no group: a pixel with alpha 0 and a colour of 100 counts as
            // faint too.
            var faint = Enumerable.Range(0, picture.Pixels.Length).Where(i => picture.Pixels[i] != default)
                .Except(expected.SelectMany(group => group));
            Assert.Equal(expected.Select(group => group.Order().ToArray()).OrderBy(group => group[0]), groups.OrderBy(group => group[0]));
            Assert.Equal(faint, Indices(labelling.Faint.Span, picture.Width));
        }
    }

    /// <summary>Widths around the 64 pixels of a word, densities from dust to solid, and many alphas right at the lock.</summary>
    static Texture RandomHair(Random random)
    {
        byte[] faint = [0, 0, 0, 1, Lock - 1, Lock, Lock];
        byte[] visible = [Lock + 1, 128, 255];
        var picture = new Texture(random.GetItems([1, 7, 63, 64, 65, 128, 150], 1)[0], random.Next(1, 24));
        var density = random.Next(0, 11) / 10.0;
        foreach (ref var pixel in picture.Pixels)
            pixel = new(random.GetItems(random.NextDouble() < density ? visible : faint, 1)[0], 0, 0, (byte)(random.Next(3) * 100));

        return picture;
    }

    static List<List<int>> FloodFill(Texture picture)
    {
        var groupOf = new Dictionary<(int X, int Y), List<int>>();
        var places = Enumerable.Range(0, picture.Pixels.Length).Select(i => (X: i % picture.Width, Y: i / picture.Width)).ToList();
        foreach (var start in places)
        {
            var (group, open) = (new List<int>(), new Stack<(int X, int Y)>([start]));
            while (open.TryPop(out var at))
            {
                // Alpha is 0 outside the picture, which stops the fill at the border. A start that
                // already has a group adds nothing, and its empty list is dropped.
                if (Alpha(at) > Lock && groupOf.TryAdd(at, group))
                    Array.ForEach([(1, 0), (-1, 0), (0, 1), (0, -1)], step => open.Push((at.X + step.Item1, at.Y + step.Item2)));
            }
        }

        var claimed = new HashSet<(int, int)>();
        foreach (var (x, y) in places.Where(groupOf.ContainsKey))
        {
            // A visible pixel claims itself and its neighbours to the left, above and diagonally
            // between, down to alpha exactly Lock. So a borderline pixel at (4, 2) goes to a
            // visible one at (5, 2) but not to one at (3, 2). Where two groups reach it, the first
            // in row order keeps it.
            foreach (var at in ((int X, int Y)[])[(x - 1, y - 1), (x - 1, y), (x, y - 1), (x, y)])
            {
                if (Alpha(at) >= Lock && claimed.Add(at))
                    groupOf[(x, y)].Add(at.X + at.Y * picture.Width);
            }
        }

        return [.. groupOf.Values.Distinct()];

        int Alpha((int X, int Y) at) => picture.Bounds.Contains(at.X, at.Y) ? picture[at.X, at.Y].a : 0;
    }

    /// <summary>
    /// At width 64, a run on row 2 from column 3 with length 5 gives 131 to 135.
    /// </summary>
    static int[] Indices(ReadOnlySpan<PixelRun> runs, int width) =>
        [.. runs.ToArray().SelectMany(run => Enumerable.Range(run.Start + run.Y * width, run.Length)).Order()];
}
