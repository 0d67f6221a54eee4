using System.Text.Json;

namespace Trimora.Engine.Localisation;

/// <summary>Translations by entry key. The key is itself the text of the first locale.</summary>
public sealed class StringTable(string name, params IReadOnlyList<string> locales)
{
    readonly Dictionary<string, string[]> entries = [];

    public string Name => name;

    /// <summary>The culture names of the available locales; a locale's number is its position here.</summary>
    public IReadOnlyList<string> Locales => locales;

    /// <summary>Adds a JSON object that maps each key to its translations, in the order of the locales after the first.</summary>
    public void Read(Stream json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            string[] texts = [entry.Name, .. entry.Value.EnumerateArray().Select(text => text.GetString()!)];
            if (texts.Length != locales.Count)
                throw new InvalidDataException($"\"{entry.Name}\" needs {locales.Count - 1} translations.");

            entries.TryAdd(entry.Name, texts);
        }
    }

    public string? Find(string key, int locale) => entries.GetValueOrDefault(key)?[locale];
}
