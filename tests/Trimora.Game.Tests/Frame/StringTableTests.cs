/*
 * Checks the translation tables built into the game's assembly, without starting the game. All
 * embedded string tables are read into one list of entries, each with the English text as its name
 * and an array of translations as its value. One test looks for European Portuguese words, the
 * other for repeated entries and lost placeholders.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Trimora.Game.Tests.Frame;

public class StringTableTests
{
    /// <summary>The translations follow English in the order French, German, Portuguese, Spanish.</summary>
    const int Portuguese = 2;

    /// <summary>Words and forms of Portugal's Portuguese, where Brazil says "arquivo", "salvo", "tela", "você", "Comece"...</summary>
    static readonly string[] European =
    [
        "ficheiros?", "guardad[oa]s?", "ecrã", "telemóvel", "utilizador(es)?", "palavra-passe", "partilh\\w*", "definições",
        "a personagem", "esta personagem", "tu", "teus?", "tuas?", "podes", "estás", "tens", "queres", "rodar",
        "escolhe", "começa", "ajusta", "tenta", "toca", "larga",
    ];

    /// <summary>
    /// The JSON documents are not disposed, because the returned properties still read from them.
    /// </summary>
    static List<JsonProperty> Entries()
    {
        var game = typeof(TrimoraGame).Assembly;
        return game.GetManifestResourceNames().Where(name => name.EndsWith(".strings.json"))
            .SelectMany(name => JsonDocument.Parse(game.GetManifestResourceStream(name)!).RootElement.EnumerateObject())
            .ToList();
    }

    [Fact]
    public void The_Portuguese_texts_are_Brazilian()
    {
        // The look-arounds accept whole words only and count a hyphen as part of a word, so "tu"
        // is not found inside "atual".
        var european = new Regex($@"(?<![\w-])({string.Join('|', European)})(?![\w-])", RegexOptions.IgnoreCase);

        var found = Entries().Select(entry => entry.Value[Portuguese].GetString()!).Where(text => european.IsMatch(text)).ToList();

        Assert.True(found.Count == 0, string.Join('\n', found));
    }

    [Fact]
    public void Every_entry_stands_once_and_keeps_its_placeholders_in_every_language()
    {
        var entries = Entries();

        // Since the list spans all tables, a name repeated in another table counts as well as one
        // repeated in the same table.
        Assert.Empty(entries.CountBy(entry => entry.Name).Where(count => count.Value > 1).Select(count => count.Key));
        Assert.All(entries, entry =>
            Assert.All(entry.Value.EnumerateArray(), text => Assert.Equal(Placeholders(entry.Name), Placeholders(text.GetString()!))));

        // Sorting lets a translation change the order of its placeholders: "{0} of {1}" matches
        // "{1}: {0}", while a missing or doubled one fails.
        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{[^}]*\}").Select(match => match.Value).Order();
    }
}
