namespace Trimora.Art.Customers;

/// <summary>Where a character's pictures lie in the content folder.</summary>
static class CharacterFiles
{
    public static string Skin(Recipe recipe, Side side) => Of(recipe, $"{side}_Skin");

    public static string Whiskers(Recipe recipe, Side side) => Of(recipe, $"{side}_Whiskers");

    public static string Hair(Recipe recipe, Side side) => Of(recipe, $"{side}_Hair");

    /// <summary>Where the hair stands beyond the customer; the game finds it beside the hair.</summary>
    public static string HairBeyond(Recipe recipe, Side side) => Of(recipe, $"{side}_Hair_Beyond");

    public static string Expression(Recipe recipe, int index) => Of(recipe, $"Expression_{index}");

    public static string Portrait(Recipe recipe) => Of(recipe, "Portrait");

    public static string Style(Recipe recipe) => Of(recipe, "Style");

    /// <summary>The scalp outline of each side, for the catalogue; the game reads them from there.</summary>
    public static string Scalps(Recipe recipe) => $"Characters/{recipe.Type}/Scalps.json";

    static string Of(Recipe recipe, string picture) => $"Characters/{recipe.Type}/{picture}.png";
}
