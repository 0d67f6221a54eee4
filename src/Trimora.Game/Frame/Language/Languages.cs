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

/// <summary>A component that selects a locale once the string table is ready. It drops a request made while another is waiting.</summary>
abstract class LocaleChanger : Component
{
    bool active;

    public async void ChangeLocale(int localeID)
    {
        if (active)
            return;

        active = true;
        await App.Localiser.Initialisation;
        App.Localiser.SelectedLocale = localeID;
        active = false;
        OnLocaleChanged(localeID);
    }

    protected virtual void OnLocaleChanged(int localeID)
    {
    }
}
