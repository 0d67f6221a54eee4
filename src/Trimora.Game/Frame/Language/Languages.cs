namespace Trimora.Game.Frame;

static class Languages
{
    public const string Key = "Language";

    /// <summary>The stored names, in the order of their locales.</summary>
    public static readonly string[] languageOptions = ["English", "French", "German", "Portuguese", "Spanish"];

    /// <summary>What each language calls itself.</summary>
    public static readonly string[] OwnNames = ["English", "Français", "Deutsch", "Português", "Español"];

    public static int StoredLocale => Math.Max(0, Array.IndexOf(languageOptions, App.Stored.GetString(Key, languageOptions[0])));
}

/// <summary>
/// A component that selects a locale once the string table is ready. It drops a request made while its own is waiting; the requests
/// of several components are applied in the order they were made.
/// </summary>
abstract class LocaleChanger : Component
{
    // Each change waits for the one before, since the continuations of a single awaited task run in no promised order.
    static readonly RunLocal<Task> LatestChange = new(() => Task.CompletedTask);

    bool active;

    public void ChangeLocale(int localeID)
    {
        if (active)
            return;

        active = true;
        LatestChange.Value = ChangeAfter(LatestChange.Value, localeID);
    }

    protected virtual void OnLocaleChanged(int localeID)
    {
    }

    async Task ChangeAfter(Task previous, int localeID)
    {
        try
        {
            await previous;
            await App.Localiser.Initialisation;
            App.Localiser.SelectedLocale = localeID;
            OnLocaleChanged(localeID);
        }
        catch (Exception exception)
        {
            App.Log.Exception(exception);
        }
        finally
        {
            active = false;
        }
    }
}
