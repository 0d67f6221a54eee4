/*
 * Turns the bake's command line into an output folder, an optional journal folder and the job
 * names, which are the arguments left over.
 */
namespace Trimora.Art.Baking;

sealed record BakeOptions(string Out, string? Journal, IReadOnlyList<string> JobNames)
{
    /// <summary>Null when the command line makes no sense.</summary>
    public static BakeOptions? Parse(string[] args)
    {
        string? output = null;
        string? journal = null;
        var names = new List<string>();

        for (var i = 0; i < args.Length; i++)
        {
            // An option in last place has no value and is refused as unknown, so "--out" alone
            // gives null.
            var hasValue = i + 1 < args.Length;
            if (args[i] == "--out" && hasValue)
                output = args[++i];
            else if (args[i] == "--journal" && hasValue)
                journal = args[++i];
            else if (args[i].StartsWith('-'))
                return null;
            else
                names.Add(args[i]);
        }

        return output is null ? null : new BakeOptions(output, journal, names);
    }
}
