namespace Trimora.Art.Sound.Music;

/// <summary>Some bars of chords, and the tune that one instrument plays over them.</summary>
sealed record Section(string Chords, string Melody, Instrument Lead);

/// <param name="Pattern">"X" is an accent, "x" a plain hit and "o" a ghost note.</param>
/// <param name="Fill">Replaces the pattern in the last bar of each section.</param>
/// <param name="Level">In decibels against the tune.</param>
sealed record DrumLine(Drum Drum, string Pattern, double Level, float Pan = 0, string? Fill = null);

/// <summary>A tune written in C, and how the band plays it.</summary>
sealed record Song
{
    public required string Title { get; init; }
    public required double BeatsPerMinute { get; init; }

    /// <summary>Semitones up from C.</summary>
    public required int Key { get; init; }

    /// <summary>Of each span of so many steps, the share that its first half takes: 0.5 is straight, 0.67 a triplet feel.</summary>
    public (int Steps, double Share) Swing { get; init; } = (2, 0.5);

    public required Section[] Sections { get; init; }
    public required (Instrument Instrument, string Pattern) Comping { get; init; }

    /// <summary>"R" is the root, "3" and "5" are the chord's tones, and "A" leads into the next root.</summary>
    public required string BassLine { get; init; }

    public required DrumLine[] Drums { get; init; }

    public double SecondsAt(int step)
    {
        var (span, within) = Math.DivRem(step, Swing.Steps);
        var halves = 2.0 * within / Swing.Steps;
        var swung = halves <= 1 ? halves * Swing.Share : double.Lerp(Swing.Share, 1, halves - 1);
        return (span + swung) * Swing.Steps * 15 / BeatsPerMinute;
    }
}
