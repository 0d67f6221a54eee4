using System.Globalization;

namespace Trimora.Engine.Localisation;

/// <summary>The selected locale and the table that localised texts are looked up in.</summary>
public sealed class Localiser
{
    readonly HashSet<string> reportedMissing = [];
    Task<StringTable>? loading;

    /// <summary>Ends when the table can be used without delay.</summary>
    public Task Initialisation => loading ?? Task.CompletedTask;

    /// <summary>Null until the table has been read: a text drawn before then shows its key rather than stall the frame.</summary>
    public StringTable? Table => loading is { IsCompleted: true } ? loading.Outcome() : null;

    public CultureInfo Culture =>
        Table is { } table ? CultureInfo.GetCultureInfo(table.Locales[SelectedLocale]) : CultureInfo.InvariantCulture;

    /// <summary>The position of the locale among the table's. Changing it redraws every localised text.</summary>
    public int SelectedLocale
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var text in App.Stage.Root.FindAll<Text>())
                text.InvalidateLayout();
        }
    }

    public void Initialise(Task<StringTable> table) => loading = table;

    public bool Knows(string key) => Table?.Find(key, SelectedLocale) is not null;

    /// <summary>The entry's text, with any arguments filled in. A missing entry is a defect: it is logged, and the key is shown.</summary>
    public string Translate(string key, params object[] arguments)
    {
        var text = Table is { } table && key != "" ? table.Find(key, SelectedLocale) : key;
        if (text is null && reportedMissing.Add(key))
            App.Log.Exception(new KeyNotFoundException($"{Table!.Name} has no entry \"{key}\"."));

        return arguments.Length == 0 ? text ?? key : string.Format(Culture, text ?? key, arguments);
    }
}
