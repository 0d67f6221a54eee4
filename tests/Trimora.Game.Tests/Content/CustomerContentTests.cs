using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using SkiaSharp;
using Trimora.Engine.Storage;

namespace Trimora.Game.Tests.Content;

public class CustomerContentTests
{
    const int Size = 1024, AlphaLock = 13;
    const float QuadSize = 2 * 2.3013f;

    static readonly string[] Sides = ["Front", "Right", "Back", "Left"];
    static readonly JsonSerializerOptions Vectors = new() { IncludeFields = true };
    static readonly JsonNode Catalogue = JsonNode.Parse(File.ReadAllText(PathOf("_s_/catalogue.json")))!;

    public static TheoryData<string> Characters => [.. Entries.Select(entry => (string)entry["CharacterType"]!)];

    public static TheoryData<string, string> CustomerSides
    {
        get
        {
            var sides = new TheoryData<string, string>();
            foreach (var type in Entries.Select(entry => (string)entry["CharacterType"]!).Where(type => type != "Selfie"))
            {
                foreach (var side in Sides)
                    sides.Add(type, side);
            }

            return sides;
        }
    }

    static IEnumerable<JsonNode> Entries => Catalogue["characterInfos"]!.AsArray()!;

    [Theory]
    [MemberData(nameof(Characters))]
    public void Uncut_hair_is_found_on_the_scalp_by_every_stride(string type)
    {
        foreach (var side in Sides)
        {
            var outline = EntryOf(type)[side]!["HairFallsPath"].Deserialize<Vector2[]>(Vectors)!;
            var pieces = Pieces(HairOf(type, side));

            Assert.True(pieces.Sum(piece => piece.Count) > 5000, $"{side} has next to no hair.");
            foreach (var piece in pieces)
            {
                var longestStride = Math.Max(1, piece.Count / (piece.Count < 10_001 ? 30 : 300) - 1);
                for (var stride = 1; stride <= longestStride; stride++)
                {
                    var visited = Enumerable.Range(0, (piece.Count - 1) / stride + 1).Select(step => piece[step * stride]);
                    if (!visited.Any(pixel => Contains(outline, InUnits(pixel))))
                        Assert.Fail($"{side}: a stride of {stride} drops the {piece.Count} pixels that begin at {InUnits(piece[0])}.");
                }
            }
        }
    }

    /// <summary>
    /// Scissors straight across from the height of the ears down the neck, through the locks that hang there. Each piece that a cut
    /// parts from the rest must either fall whatever stride the game draws, or lie so much on the scalp that the game all but never
    /// misses it: a lock that only grazes the outline would hang in the air, or fall only now and then. Where a cut passes just
    /// above the outline's lower edge, the hair below grows there, from a strip of scalp too narrow to tell apart from the cut.
    /// </summary>
    [Theory]
    [MemberData(nameof(CustomerSides))]
    public void Hair_cut_through_below_the_hairline_falls_unless_it_grows_below_the_cut(string type, string side)
    {
        // The game visits at least 30 pixels of a small piece and 300 of a large one; these shares make a miss rarer than 1 in 100.
        const float SmallShare = 1 / 7f, LargeShare = 1 / 64f;
        const int Blade = 6, Speck = 30, Strip = 40;
        var outline = EntryOf(type)[side]!["HairFallsPath"].Deserialize<Vector2[]>(Vectors)!;
        var scalp = Covered(outline);
        var hair = HairOf(type, side);

        foreach (var row in (int[])[440, 480, 520, 560, 600])
        {
            var cut = Size - row - Blade;
            var below = hair.Select((isHair, pixel) => isHair && pixel / Size < cut).ToArray();
            var deep = scalp.Select((isScalp, pixel) => isScalp && pixel / Size < cut && ReachesBelow(pixel % Size)).ToArray();
            foreach (var piece in Pieces(below).Where(piece => piece.Count >= Speck))
            {
                var onScalp = piece.Count(pixel => deep[pixel]);
                var surelyFound = piece.Count * (piece.Count < 10_001 ? SmallShare : LargeShare);
                Assert.False(
                    onScalp > 0 && onScalp < surelyFound,
                    $"{side}: cut at row {row}, {onScalp} of the {piece.Count} pixels from {InUnits(piece[0])} lie on the scalp.");
            }

            // Hair grows from this column of scalp well below the cut, not only from a narrow strip at its edge.
            bool ReachesBelow(int column) => cut >= Strip && Enumerable.Range(cut - Strip, Strip).All(y => scalp[y * Size + column]);
        }
    }

    [Fact]
    public void The_styles_of_the_photo_haircut_leave_the_eyes_nose_and_mouth_open()
    {
        var face = from column in Enumerable.Range(412, 200) from row in Enumerable.Range(420, 170) select (Size - 1 - row) * Size + column;

        Assert.All(Catalogue["selfieStyles"]!.AsArray().Select(type => (string)type!), type =>
        {
            var hair = HairOf(type, "Front");
            Assert.DoesNotContain(face, pixel => hair[pixel]);
            Assert.True(File.Exists(PathOf($"_s_/Characters/{type}/Style.png")));
        });
    }

    [Fact]
    public void Every_picture_that_the_catalogue_names_is_there()
    {
        var sides = Entries.SelectMany(entry => Sides.Select(side => entry[side]!)).ToList();
        var layers = sides.SelectMany(side => new[] { side["SkinPath"], side["WhiskersPath"], side["HairPath"] });
        var expressions = sides.SelectMany(side => side["ExpressionInfos"]!.AsArray().Select(expression => expression!["Path"]));

        Assert.All(layers.Concat(expressions), path => Assert.True(File.Exists(PathOf((string)path!))));
    }

    static string PathOf(string cataloguePath) => Path.Combine(Folders.FindContent()!, cataloguePath["_s_/".Length..]);

    static JsonNode EntryOf(string type) => Entries.Single(entry => (string)entry["CharacterType"]! == type);

    /// <summary>Which pixels count as hair, bottom row first as in the game's buffer.</summary>
    static bool[] HairOf(string type, string side)
    {
        using var picture = SKBitmap.Decode(PathOf((string)EntryOf(type)[side]!["HairPath"]!));
        Assert.Equal((Size, Size), (picture.Width, picture.Height));
        return [.. picture.Pixels.Chunk(Size).Reverse().SelectMany(row => row).Select(pixel => pixel.Alpha > AlphaLock)];
    }

    /// <summary>The 4-connected pieces, each in buffer order.</summary>
    static List<List<int>> Pieces(bool[] unclaimed)
    {
        List<List<int>> pieces = [];
        for (var start = Array.IndexOf(unclaimed, true); start >= 0; start = Array.IndexOf(unclaimed, true, start))
        {
            List<int> piece = [];
            Claim(start % Size, start / Size);
            for (var next = 0; next < piece.Count; next++)
            {
                var (y, x) = Math.DivRem(piece[next], Size);
                Claim(x - 1, y);
                Claim(x + 1, y);
                Claim(x, y - 1);
                Claim(x, y + 1);
            }

            piece.Sort();
            pieces.Add(piece);

            void Claim(int x, int y)
            {
                if (x is < 0 or >= Size || y is < 0 or >= Size || !unclaimed[y * Size + x])
                    return;

                unclaimed[y * Size + x] = false;
                piece.Add(y * Size + x);
            }
        }

        return pieces;
    }

    /// <summary>Which pixels lie inside an outline, bottom row first, by the same rule as <see cref="Contains"/>.</summary>
    static bool[] Covered(Vector2[] outline)
    {
        var inside = new bool[Size * Size];
        for (var row = 0; row < Size; row++)
        {
            var y = InUnits(row * Size).Y;
            var crossings = outline.Zip(outline.Skip(1).Append(outline[0]))
                .Where(edge => edge.First.Y > y != edge.Second.Y > y)
                .Select(edge => edge.First.X + (edge.Second.X - edge.First.X) * (y - edge.First.Y) / (edge.Second.Y - edge.First.Y))
                .Order()
                .ToList();
            for (var column = 0; column < Size; column++)
                inside[row * Size + column] = crossings.Count(x => InUnits(row * Size + column).X < x) % 2 == 1;
        }

        return inside;
    }

    static Vector2 InUnits(int pixel) => (new Vector2(pixel % Size, pixel / Size) / Size - new Vector2(0.5f)) * QuadSize;

    static bool Contains(Vector2[] outline, Vector2 point)
    {
        var (inside, from) = (false, outline[^1]);
        foreach (var to in outline)
        {
            if (from.Y > point.Y != to.Y > point.Y && point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y))
                inside = !inside;
            from = to;
        }

        return inside;
    }
}
