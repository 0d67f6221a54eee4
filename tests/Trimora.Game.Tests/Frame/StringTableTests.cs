using System.Text.Json;
using System.Text.RegularExpressions;

namespace Trimora.Game.Tests.Frame;

public class StringTableTests
{
    [Fact]
    public void Every_entry_stands_once_and_keeps_its_placeholders_in_every_language()
    {
        var game = typeof(TrimoraGame).Assembly;
        var entries = game.GetManifestResourceNames().Where(name => name.EndsWith(".strings.json"))
            .SelectMany(name => JsonDocument.Parse(game.GetManifestResourceStream(name)!).RootElement.EnumerateObject())
            .ToList();

        Assert.Empty(entries.CountBy(entry => entry.Name).Where(count => count.Value > 1).Select(count => count.Key));
        Assert.All(entries, entry =>
            Assert.All(entry.Value.EnumerateArray(), text => Assert.Equal(Placeholders(entry.Name), Placeholders(text.GetString()!))));

        static IEnumerable<string> Placeholders(string text) => Regex.Matches(text, @"\{[^}]*\}").Select(match => match.Value).Order();
    }
}
