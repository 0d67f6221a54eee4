using Microsoft.Extensions.Configuration;

namespace Trimora.Desktop.Settings;

/// <summary>Every setting, checked: the defaults, overridden in turn by the file, the environment and the command line.</summary>
sealed record Configuration(DesktopSettings Desktop, GameSettings Game)
{
    public const string FileName = "appsettings.json";
    public const string EnvironmentPrefix = "TRIMORA_";

    public static Configuration Read(string file, string[] arguments, string environmentPrefix = EnvironmentPrefix)
    {
        var sources = new ConfigurationBuilder()
            .AddConfiguration(ReadFile(file))
            .AddEnvironmentVariables(environmentPrefix)
            .AddCommandLine(Checked(arguments))
            .Build();

        var configuration = new Configuration(new(), new());
        foreach (var section in sources.GetChildren())
        {
            // An empty value takes back what an earlier source has set, and a list in the file reads as its items with commas.
            var setting = Setting.Named(section.Key);
            var text = section.Value ?? string.Join(',', section.GetChildren().Select(item => item.Value));
            if (text != "")
                setting.Property.SetValue(configuration.OwnerOf(setting), setting.Parse(text));
        }

        var desktop = configuration.Desktop;
        return new(
            desktop with { DataFolder = FullPath(desktop.DataFolder), PicturesFolder = FullPath(desktop.PicturesFolder) },
            ServerAddresses.Checked(configuration.Game));
    }

    public object OwnerOf(Setting setting) => setting.Property.DeclaringType == typeof(GameSettings) ? Game : Desktop;

    static string FullPath(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    static IConfiguration ReadFile(string file)
    {
        try
        {
            var builder = new ConfigurationBuilder();
            return (File.Exists(file) ? builder.AddJsonFile(file) : builder).Build();
        }
        catch (Exception exception) when (exception is InvalidDataException || exception.IsFileFailure())
        {
            throw new CannotStartException($"{file} cannot be read: {exception.GetBaseException().Message}");
        }
    }

    /// <summary>The command line's reader would pass over a stray word, or a name without a value, in silence.</summary>
    static string[] Checked(string[] arguments)
    {
        for (var i = 0; i < arguments.Length; i++)
        {
            if (!arguments[i].StartsWith("--", StringComparison.Ordinal))
                throw new CannotStartException($"Argument {i + 1} is not of the form --<Name> value; --help lists the settings.");

            var parts = arguments[i][2..].Split('=', count: 2);
            var setting = Setting.Named(parts[0]);
            if (parts.Length == 1 && (++i == arguments.Length || arguments[i].StartsWith("--", StringComparison.Ordinal)))
                throw new CannotStartException($"--{setting.Name} needs a value.");
        }

        return arguments;
    }
}
