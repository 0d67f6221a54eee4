using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trimora.Game.Haircut;

/// <summary>Everything that the content says about the characters. Each gameplay scene reads a copy of its own, and may edit it.</summary>
/// <param name="customers">In the order of the choice screen.</param>
/// <param name="selfieStyles">The characters whose hair the photo haircut offers.</param>
sealed record Catalogue(
    List<CharacterInfo> characterInfos,
    List<Customer> customers,
    List<CharacterType> selfieStyles,
    List<CharacterProperies> placements,
    List<scaleMultiplier> brushFactors)
{
    // A vector's coordinates are fields.
    static readonly JsonSerializerOptions Format = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    public static Catalogue Load() =>
        JsonSerializer.Deserialize<Catalogue>(File.ReadAllBytes(App.Assets.PathOf("catalogue.json")), Format)!;
}

/// <param name="Gender"><see cref="CharacterType.Male"/> or <see cref="CharacterType.Female"/>.</param>
sealed record Customer(CharacterType CharacterType, string Name, CharacterType Gender);
