namespace Trimora.Engine.Graphics;

/// <summary>
/// The machine's own fonts. The Skia that needs no libraries on Linux knows of none, so there the font folders are searched.
/// </summary>
static class SystemFonts
{
    static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
    static readonly string[] Folders = ["/usr/share/fonts", "/usr/local/share/fonts", $"{Home}/.local/share/fonts", $"{Home}/.fonts"];
    static readonly string[] Variants = ["Bold", "Italic", "Oblique", "Light", "Thin", "Black", "Condensed"];
    static readonly Lazy<Lazy<SKTypeface?>[]> Installed = new(() => [.. FontFiles().Select(Open)]);

    public static SKTypeface? FaceWith(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint)
        ?? Installed.Value.Select(face => face.Value).FirstOrDefault(face => face is not null && face.Has(codePoint));

    public static bool Has(this SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }

    static Lazy<SKTypeface?> Open(string path) => new(() => SKTypeface.FromFile(path));

    /// <summary>The plain cuts only: coloured emoji first, then the fonts that go best with the game's own.</summary>
    static IEnumerable<string> FontFiles() =>
        from folder in Folders.Where(Directory.Exists)
        from path in Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
        let name = Path.GetFileName(path)
        where Path.GetExtension(name) is ".ttf" or ".otf" or ".ttc" && !Variants.Any(name.Contains)
        orderby name.Contains("Emoji") descending, name.Contains("Sans") descending, name.Length, name
        select path;
}
