/*
 * Holds the placed stickers of each character as an immutable record that is read and written as
 * JSON. Parse rejects null entries, so code that walks Placements need not check for them. With
 * leaves this record untouched and returns a changed copy, which lets SelectSticker keep the old
 * one until the new one is on disk. Property names double as JSON keys, so renaming one loses the
 * data saved under it.
 */
using System.Text.Json;

namespace Trimora.Game.Haircut;

/// <summary>Where the stickers of every saved design lie. The names and their order are the file's format.</summary>
sealed record SaveStickers
{
    /// <summary>
    /// Makes an explicit null for a non-nullable property a JsonException. It does not look inside
    /// lists and arrays, hence the search in Parse.
    /// </summary>
    static readonly JsonSerializerOptions Format = new() { RespectNullableAnnotations = true };

    public IReadOnlyList<CharacterTattooData> characterTattooDataList { get; init; } = [];

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static SaveStickers Parse(string json)
    {
        var record = JsonSerializer.Deserialize<SaveStickers>(json, Format);
        var hasHoles = record?.characterTattooDataList
            .Any(entry => entry is null || entry.Placements().Any(placed => placed.Sticker is null));
        // For the JSON text null, hasHoles is itself null rather than false, so that case throws
        // as well.
        return hasHoles is false ? record! : throw new JsonException("An entry is null.");
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Format);

    /// <summary>
    /// The first match wins, and With replaces just that one: B in A, B, C keeps its place, while a
    /// new D goes to the end.
    /// </summary>
    public CharacterTattooData? Find(CharacterType type) => characterTattooDataList.FirstOrDefault(entry => entry.characterType == type);

    /// <summary>A copy in which the entry replaces its character's earlier one, or else comes last.</summary>
    public SaveStickers With(CharacterTattooData entry) => new()
    {
        characterTattooDataList = Find(entry.characterType) is { } earlier
            ? [.. characterTattooDataList.Select(other => ReferenceEquals(other, earlier) ? entry : other)]
            : [.. characterTattooDataList, entry],
    };

    public sealed record CharacterTattooData
    {
        public CharacterType characterType { get; init; }

        public StickerData[] frontTattooDataArray { get; init; } = [];

        public StickerData[] leftTattooDataArray { get; init; } = [];

        public StickerData[] rightTattooDataArray { get; init; } = [];

        public StickerData[] backTattooDataArray { get; init; } = [];

        /// <summary>
        /// The array a sticker lies in is the only record of its side. Within a side the saved
        /// order is kept, and InstantiateData creates the stickers in this sequence.
        /// </summary>
        public IEnumerable<(SideType Side, StickerData Sticker)> Placements() =>
        [
            .. frontTattooDataArray.Select(sticker => (SideType.Front, sticker)),
            .. leftTattooDataArray.Select(sticker => (SideType.Left, sticker)),
            .. rightTattooDataArray.Select(sticker => (SideType.Right, sticker)),
            .. backTattooDataArray.Select(sticker => (SideType.Back, sticker)),
        ];
    }

    /// <param name="TattoName">The sticker's number.</param>
    public sealed record StickerData(string TattoName = "", Triple position = default, Triple localScale = default);

    public readonly record struct Triple(float x, float y, float z)
    {
        /// <summary>
        /// Stickers lie in a plane, so z is supplied by the caller: SelectSticker passes 0 for
        /// positions and 1 for scales, and InPlane drops it again.
        /// </summary>
        public Triple(Vector2 plane, float z) : this(plane.X, plane.Y, z)
        {
        }

        public Vector2 InPlane() => new(x, y);
    }
}
