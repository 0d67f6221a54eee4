using System.Text;
using System.Text.Json;

namespace Trimora.Engine.Storage;

/// <summary>
/// Small values that survive a restart. A key holds an integer or a text, and reads as the default when asked for the other kind.
/// Changes reach the disk on <see cref="Save"/>, when the window loses the focus, and at quit.
/// </summary>
public sealed class StoredSettings
{
    public const string FileName = "stored-settings.json";

    readonly Dictionary<string, object> values = [];
    readonly string path;
    readonly BackgroundWork work;
    readonly Log log;
    readonly Lock writing = new();
    Dictionary<string, object>? unwritten;
    bool changed;
    bool fileIsUntouchable;

    internal StoredSettings(string path, BackgroundWork work, Log log)
    {
        (this.path, this.work, this.log) = (path, work, log);
        if (File.Exists(path))
            Load();
    }

    /// <summary>Raised on the main loop when the settings could not be written.</summary>
    public event Action? SaveFailed;

    /// <summary>Whether the run began on defaults because the file could not be read.</summary>
    public bool WasUnreadable { get; private set; }

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Increment(string key, int amount = 1) => SetInt(key, int.CreateSaturating((long)GetInt(key) + amount));

    public void Delete(string key) => changed |= values.Remove(key);

    public void DeleteAll(params IEnumerable<string> except)
    {
        foreach (var key in values.Keys.Except(except).ToList())
            Delete(key);
    }

    /// <summary>Writes the present state off the main loop. Of several saves under way, the latest wins.</summary>
    public void Save()
    {
        if (!changed || fileIsUntouchable)
            return;

        changed = false;
        Volatile.Write(ref unwritten, new(values));
        _ = work.Run(WriteLatest);
    }

    void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    void WriteLatest()
    {
        try
        {
            lock (writing)
            {
                if (Interlocked.Exchange(ref unwritten, null) is { } latest)
                    SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(latest));
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            log.Error($"The settings could not be saved: {exception.Message}");
            work.Post(() =>
            {
                changed = true;
                SaveFailed?.Invoke();
            });
        }
    }

    void Load()
    {
        try
        {
            // Editors that save with a byte-order mark leave a file that is as readable as one without.
            var content = File.ReadAllBytes(path).AsMemory();
            if (content.Span.StartsWith(Encoding.UTF8.Preamble))
                content = content[Encoding.UTF8.Preamble.Length..];

            using var document = JsonDocument.Parse(content);
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetInt32();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException
            || exception.IsFileFailure())
        {
            values.Clear();
            WasUnreadable = true;
            SetAside();
        }
    }

    void SetAside()
    {
        try
        {
            log.Warning($"The settings could not be read and were set aside as {SafeFile.SetAside(path)}");
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            fileIsUntouchable = true;
            log.Error($"The settings can be neither read nor set aside, so none will be saved: {exception.Message}");
        }
    }
}
