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
