/*
 * Builds the help text anew on each call from the same settings list that the configuration is
 * read with, so a new setting appears here by itself.
 */
using System.Text;

namespace Trimora.Desktop.Settings;

static class Help
{
    public static string Text
    {
        get
        {
            var text = new StringBuilder($"""
                {Product.Name} {Product.Version}

                Usage: Trimora.Desktop [--<Name> value]...
                A setting comes from {Configuration.FileName} beside the program, from {Configuration.EnvironmentPrefix}<Name>
                in the environment or from the command line. The last of these wins.


                """);
            var defaults = new Configuration(new(), new());
            foreach (var setting in Setting.All)
            {
                text.AppendLine($"  --{setting.Name}").AppendLine($"      {setting.Description}");
                // Null and empty defaults get no line: WindowSize shows none, while Editor shows
                // False.
                if (setting.Property.GetValue(defaults.OwnerOf(setting)) is { } standard and not "")
                    text.AppendLine($"      Default: {standard}");
            }

            return text.ToString();
        }
    }
}
