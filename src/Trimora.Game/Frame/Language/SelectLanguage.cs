/*
 * Stores the language of a pressed button and applies it, and ticks the stored language whenever
 * the list is enabled.
 */
namespace Trimora.Game.Frame;

/// <summary>One language button.</summary>
sealed class SelectLanguage : LocaleChanger
{
    public required string language { get; init; }

    public void SetLanguage()
    {
        // Stored first, because StoredLocale reads it back: "German" gives 2, an unknown name 0.
        App.Stored.SetString(Languages.Key, language);
        App.Stored.Save();
        ChangeLocale(Languages.StoredLocale);
    }
}

/// <summary>The list of language buttons, which ticks the chosen one.</summary>
sealed class LanguageSelect : Component
{
    public required IReadOnlyList<SceneObject> Ticks { get; init; }

    /// <summary>
    /// Ticks must follow the order of Languages.languageOptions.
    /// </summary>
    public void SelectLanguage(int langID)
    {
        for (var i = 0; i < Ticks.Count; i++)
            Ticks[i].Active = i == langID;
    }

    protected override void OnEnable() => SelectLanguage(Languages.StoredLocale);
}
