/*
 * Finds the settings by reflection and turns text into their values. Configuration looks each key
 * up with Named, which refuses unknown names, and stores what Parse returns; Help lists All. Parse
 * wraps Convert so that a bad value becomes a refusal that says what was expected.
 */
using System.ComponentModel;
using System.Reflection;

namespace Trimora.Desktop.Settings;

/// <summary>A property with a description. Adding one to either settings record is all it takes to offer a new setting.</summary>
sealed record Setting(PropertyInfo Property, string Description)
{
    public static IReadOnlyList<Setting> All { get; } =
    [
        .. from owner in new[] { typeof(DesktopSettings), typeof(GameSettings) }
           from property in owner.GetProperties(BindingFlags.Instance | BindingFlags.Public)
           let description = property.GetCustomAttribute<DescriptionAttribute>()
           where description is not null
           select new Setting(property, description.Description),
    ];

    public string Name => Property.Name;

    /// <summary>
    /// A nullable property is treated as the type inside it, so WindowSize? is parsed and described
    /// as WindowSize.
    /// </summary>
    Type Type => Nullable.GetUnderlyingType(Property.PropertyType) ?? Property.PropertyType;

    string Expectation =>
        Type == typeof(WindowSize) ? $"a size from {WindowSize.Smallest} to {WindowSize.Largest}"
        : Type == typeof(bool) ? "true or false"
        : Type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(Type))}"
        : "a number";

    /// <summary>
    /// Case is ignored, so an environment variable in capitals finds its setting too.
    /// </summary>
    public static Setting Named(string name) =>
        All.FirstOrDefault(setting => setting.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new CannotStartException($"There is no setting \"{name}\"; --help lists them.");

    public object? Parse(string text)
    {
        try
        {
            return Convert(text);
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException)
        {
            throw new CannotStartException($"{Name} must be {Expectation}, not \"{text}\".");
        }
    }

    object? Convert(string text)
    {
        if (Type == typeof(string))
            return text;
        if (Type == typeof(WindowSize))
            return WindowSize.Parse(text);
        // The enum converter would also take a number such as 7, or several names joined by
        // commas, and yield a value that has no name. Only a single listed name gets past this
        // check.
        if (Type.IsEnum && !Enum.GetNames(Type).Contains(text, StringComparer.OrdinalIgnoreCase))
            throw new FormatException();

        return TypeDescriptor.GetConverter(Type).ConvertFromInvariantString(text);
    }
}
