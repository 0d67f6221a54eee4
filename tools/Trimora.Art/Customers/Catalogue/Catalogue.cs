/*
 * Builds the JSON that tells the game which pictures make up each character and where they lie.
 * ToJson joins the cast's recipes with the scalp outlines, which it reads back from the content
 * folder, so those files must exist before it runs. ScalpsToJson produces the outlines in the
 * shape that ReadScalps expects, already converted from pixels by ToUnits. The property names of
 * the anonymous objects become the JSON keys as they stand, so renaming one changes the output.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trimora.Art.Customers;

/// <summary>Describes every character to the game. Each layer is a square quad centred on its offset, with +Y up.</summary>
static class Catalogue
{
    const string ContentPrefix = "_s_/";
    const float QuadSize = 2 * 2.3013f, StandardScale = 111;

    /// <summary>The size factor that lets the widest colour brush dye a whole head in a few strokes.</summary>
    const float Dye = 2.5f;

    /// <summary>
    /// Vector2 keeps X and Y in fields, which the serializer leaves out unless told to include
    /// them. The converter writes enum values as names instead of numbers. Outlines are written and
    /// read with these same options.
    /// </summary>
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    public static byte[] ToJson(ContentWriter content) => JsonSerializer.SerializeToUtf8Bytes(
        new
        {
            characterInfos = Cast.Everyone.Select(recipe => CharacterInfo(recipe, ReadScalps(content, recipe))),
            customers = Cast.Customers.Select(recipe => new { CharacterType = recipe.Type, recipe.Name, recipe.Gender }),
            selfieStyles = Cast.SelfieStyles.Select(recipe => recipe.Type),
            placements = Cast.Everyone.Select(Placement),
            brushFactors = Cast.Everyone.Select(recipe => new { character = recipe.Type, Front = Dye, Left = Dye, Right = Dye, Back = Dye }),
        },
        Options);

    /// <summary>The outlines in the catalogue's units, by side.</summary>
    public static byte[] ScalpsToJson(IReadOnlyDictionary<Side, Polygon> scalps) =>
        JsonSerializer.SerializeToUtf8Bytes(scalps.ToDictionary(side => side.Key, side => side.Value.Corners.Select(ToUnits)), Options);

    static Dictionary<Side, Vector2[]> ReadScalps(ContentWriter content, Recipe recipe) =>
        JsonSerializer.Deserialize<Dictionary<Side, Vector2[]>>(File.ReadAllBytes(content.PathOf(CharacterFiles.Scalps(recipe))), Options)!;

    /// <summary>
    /// Declared as object, yet written in full, because the serializer goes by the runtime type of
    /// a value declared so.
    /// </summary>
    static object CharacterInfo(Recipe recipe, Dictionary<Side, Vector2[]> scalps)
    {
        var bust = new Bust(recipe);
        return new
        {
            Title = recipe.Name,
            CharacterType = recipe.Type,
            Front = SideInfo(bust, Side.Front, scalps),
            Right = SideInfo(bust, Side.Right, scalps),
            Back = SideInfo(bust, Side.Back, scalps),
            Left = SideInfo(bust, Side.Left, scalps),
            CharacterOffset = Vector2.Zero,
            CharacterScale = 1,
            adjustAllPolygonPoints = Vector2.Zero,
        };
    }

    /// <summary>
    /// The outline must hold an entry for the side asked for, or the lookup throws. The selfie has
    /// no face of its own: its skin is the empty texture and it gets no expressions, while whiskers
    /// and hair are still named by recipe and side. Other characters have expressions on the front
    /// only.
    /// </summary>
    static object SideInfo(Bust bust, Side side, Dictionary<Side, Vector2[]> scalps)
    {
        var (recipe, camera) = (bust.Recipe, Camera.For(bust.Recipe, side));
        bool hasFace = recipe != Cast.Selfie;
        return new
        {
            Title = side,
            SkinPath = ContentPrefix + (hasFace ? CharacterFiles.Skin(recipe, side) : "EmptyTex.png"),
            ExpressionInfos = hasFace && side == Side.Front ? ExpressionInfos(recipe, camera) : [],
            SkinOffset = Vector2.Zero,
            SkinScale = Vector2.One,
            SkinRotation = 0,
            WhiskersPath = ContentPrefix + CharacterFiles.Whiskers(recipe, side),
            WhiskersOffset = Vector2.Zero,
            WhiskersScale = Vector2.One,
            WhiskersRotation = 0,
            HairPath = ContentPrefix + CharacterFiles.Hair(recipe, side),
            HairOffset = Vector2.Zero,
            HairScale = Vector2.One,
            HairRotation = 0,
            HairFallsPath = scalps[side],
            HiResFacePath = "",
            HiResFaceOffset = Vector2.Zero,
            HiResFaceScale = Vector2.One,
        };
    }

    /// <summary>
    /// An expression covers just a window of the layer, so its offset is the window's middle in
    /// units and its scale the window's share of the layer: half as wide as the layer gives an X
    /// scale of 0.5. The index in Expression.All picks the picture's file, so the order of that
    /// list matters.
    /// </summary>
    static IEnumerable<object> ExpressionInfos(Recipe recipe, Camera camera) =>
        Expression.All.Select(expression => expression.Window(camera)).Select((window, index) => new
        {
            Path = ContentPrefix + CharacterFiles.Expression(recipe, index),
            Offset = ToUnits(new Vector2(window.Left + window.Right, window.Top + window.Bottom) / 2),
            Scale = new Vector2(window.Width, window.Height) / Layer.Size,
        });

    /// <summary>Everyone is drawn to fit the standard framing, on phones, on tablets and in photos ("SS").</summary>
    static Dictionary<string, object> Placement(Recipe recipe)
    {
        // The keys are put together from purpose, side and device, such as "MobileScale" or
        // "SSFrontTabXPosition". Each of the four pairs gets one scale, and a zero X and Y for
        // every side.
        Dictionary<string, object> row = new() { ["character"] = recipe.Type };
        foreach (var (purpose, device) in new[] { ("", "Mobile"), ("", "Tab"), ("SS", "Mobile"), ("SS", "Tab") })
        {
            row[$"{purpose}{device}Scale"] = StandardScale;
            foreach (var side in Enum.GetValues<Side>())
                row[$"{purpose}{side}{device}XPosition"] = row[$"{purpose}{side}{device}YPosition"] = 0;
        }

        return row;
    }

    /// <summary>
    /// Moves the origin from the top left corner to the centre and turns Y upwards. The corner
    /// pixel (0, 0) becomes (-0.5, 0.5) times 4.6026, which is (-2.3013, 2.3013), and the middle of
    /// the layer becomes (0, 0).
    /// </summary>
    static Vector2 ToUnits(Vector2 pixel) => new Vector2(pixel.X / Layer.Size - .5f, .5f - pixel.Y / Layer.Size) * QuadSize;
}
