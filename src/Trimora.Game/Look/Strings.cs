namespace Trimora.Game.Look;

/// <summary>The game's one string table, put together from the .strings.json file of every feature.</summary>
static class Strings
{
    public const string TableName = "StringExampleTable";

    public static StringTable Read()
    {
        var table = new StringTable(TableName, "en", "fr", "de", "pt", "es");
        var assembly = typeof(Strings).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.EndsWith(".strings.json")).Order())
        {
            using var file = assembly.GetManifestResourceStream(name)!;
            table.Read(file);
        }

        return table;
    }
}
