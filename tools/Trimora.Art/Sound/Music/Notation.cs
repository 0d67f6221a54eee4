using System.Text.RegularExpressions;

namespace Trimora.Art.Sound.Music;

/// <summary>Times are in steps, sixteen to the bar, and pitches are MIDI numbers.</summary>
readonly record struct Note(int Step, int Steps, int Pitch);

/// <param name="Root">In semitones above C.</param>
/// <param name="Intervals">In semitones above the root: the third, the fifth, and the other two tones of its voicing.</param>
sealed record Chord(int Root, int[] Intervals);

/// <summary>Reads the songbook's shorthand, in which "|" separates bars.</summary>
static partial class Notation
{
    public const int StepsPerBar = 16;

    static readonly Dictionary<string, int[]> Qualities = new()
    {
        ["maj7"] = [4, 7, 11, 14],
        ["6"] = [4, 7, 9, 12],
        ["7"] = [4, 7, 10, 12],
        ["m7"] = [3, 7, 10, 12],
        ["m6"] = [3, 7, 9, 12],
        ["dim"] = [3, 6, 9, 12],
    };

    /// <summary>"E5/3 D5 -/4": a note lasts an eighth unless a count of eighths follows it, and "-" is a rest.</summary>
    public static IEnumerable<Note> Melody(string text)
    {
        var step = 0;
        foreach (var (index, bar) in Bars(text).Index())
        {
            foreach (var parts in bar.Select(word => word.Split('/')))
            {
                var steps = 2 * (parts.Length > 1 ? int.Parse(parts[1]) : 1);
                if (parts[0] != "-")
                {
                    var (semitone, octave) = Named(parts[0]);
                    yield return new(step, steps, semitone + 12 * (int.Parse(octave) + 1));
                }

                step += steps;
            }

            if (step != (index + 1) * StepsPerBar)
                throw new FormatException($"This bar doesn't add up: {string.Join(' ', bar)}");
        }
    }

    /// <summary>"Cmaj7 | Dm7 G7": the chord at every step. The chords of a bar share it equally.</summary>
    public static IEnumerable<Chord> Harmony(string text) =>
        from bar in Bars(text)
        from word in bar
        let name = Named(word)
        from chord in Enumerable.Repeat(new Chord(name.Semitone, Qualities[name.Suffix]), StepsPerBar / bar.Length)
        select chord;

    /// <summary>"X-..o...": a character a step, repeated to fill the length. "." is a rest, "-" holds, and any other is a hit.</summary>
    public static IEnumerable<(int Step, int Steps, char Sign)> Rhythm(string pattern, int length)
    {
        var steps = string.Concat(Enumerable.Repeat(pattern.Replace("|", ""), length))[..length];
        return Hit().Matches(steps).Select(hit => (hit.Index, hit.Length, hit.Value[0]));
    }

    static IEnumerable<string[]> Bars(string text) => text.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    static (int Semitone, string Suffix) Named(string word)
    {
        var accidental = word[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return ("C D EF G A B".IndexOf(word[0]) + accidental, word[(accidental == 0 ? 1 : 2)..]);
    }

    [GeneratedRegex("[^.-]-*")]
    private static partial Regex Hit();
}
