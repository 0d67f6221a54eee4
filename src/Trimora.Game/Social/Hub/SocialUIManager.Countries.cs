using System.Globalization;

namespace Trimora.Game.Social.Hub;

// The country list of the sign-up panel.
sealed partial class SocialUIManager
{
    const string FlagFolder = "Flags";

    /// <summary>From a country's English name to its two-letter code. Reading every culture takes a while, so it is done once.</summary>
    static readonly Lazy<Dictionary<string, string>> countryCodeMap = new(LoadCountryCodeMapping);

    readonly Dictionary<string, Sprite> countryFlags = [];

    public required Dropdown countryDropdown { get; init; }
    public required Image flagImage { get; init; }

    public void UpdateFlag(int index)
    {
        if (FlagOf(countryDropdown.Options[index].Text) is not { } flag)
            return;

        flagImage.Picture = flag;
        flagImage.Active = true;
    }

    void FillCountryList()
    {
        LoadCountryFlags();
        PopulateDropdown();
        countryDropdown.ValueChanged += UpdateFlag;
    }

    /// <summary>Leaves out regions such as "World" and "Europe", whose codes are numbers.</summary>
    static Dictionary<string, string> LoadCountryCodeMapping() => CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .Select(culture => new RegionInfo(culture.Name))
        .Where(region => region.TwoLetterISORegionName.All(char.IsAsciiLetter))
        .DistinctBy(region => region.EnglishName)
        .ToDictionary(region => region.EnglishName, region => region.TwoLetterISORegionName.ToLowerInvariant());

    void LoadCountryFlags()
    {
        foreach (var name in App.Assets.NamesIn(FlagFolder))
        {
            if (App.Assets.FindSprite($"{FlagFolder}/{name}") is { } flag)
                countryFlags[name.ToLowerInvariant()] = flag;
        }
    }

    void PopulateDropdown() => countryDropdown.Options =
        [.. countryCodeMap.Value.Keys.Order(StringComparer.InvariantCulture).Select(name => new DropdownOption(name, FlagOf(name)))];

    Sprite? FlagOf(string country) => countryFlags.GetValueOrDefault(countryCodeMap.Value.GetValueOrDefault(country, ""));
}
