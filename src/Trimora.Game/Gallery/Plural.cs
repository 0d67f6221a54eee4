namespace Trimora.Game.Gallery;

static class Plural
{
    /// <summary>For the gallery's plain English texts.</summary>
    public static string Of(int count, string noun) => FormattableString.Invariant($"{count} {noun}{(count == 1 ? "" : "s")}");
}
