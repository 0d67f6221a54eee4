namespace Trimora.Game.Gallery;

static class Plural
{
    /// <summary>For the gallery's plain English texts.</summary>
    public static string Of(int count, string noun) => FormattableString.Invariant($"{count} {noun}{(count == 1 ? "" : "s")}");

    /// <summary>A like count, in English exactly as <see cref="Of"/> words it, and in the player's language otherwise.</summary>
    public static string Likes(int count) => App.Localiser.Translate(count == 1 ? "{0} Like" : "{0} Likes", count);
}
