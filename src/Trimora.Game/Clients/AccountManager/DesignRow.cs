namespace Trimora.Game.Clients;

/// <summary>The rows of a design list. <see cref="BarberResultPhotoInfo"/> gives their fields a meaning.</summary>
static class DesignRow
{
    public const string FieldSeparator = "@";
    public const string LineSeparator = ";";
    public const string FourSides = "FourSides";
    public const string BeforeAfter = "BeforeAfter";
    public const string UnknownLocation = "Unknown";

    const int ShortestRow = 4;

    public static IEnumerable<string[]> Split(string text, string fieldSeparator, string lineSeparator) =>
        text.Split(lineSeparator).Where(row => row.Length >= ShortestRow).Select(row => row.Split(fieldSeparator));

    /// <summary>Every design names one of the two templates, so the list is counted without being read.</summary>
    public static int Count(string text) => text.AsSpan().Count(BeforeAfter) + text.AsSpan().Count(FourSides);
}
