/*
 * Renders a song's tune, chords, bass and drum lines as separate sample arrays. Tune and Drum walk
 * the sections through Form, while Chords and Bass run one pattern across the joined harmony.
 * Pitched parts go through Play, which reuses notes it has already rendered. All parts draw on one
 * seeded random sequence, so changing the order of the calls, or the notes of one part, alters the
 * touch of those rendered later.
 */
using Trimora.Art.Kit;

namespace Trimora.Art.Sound.Music;

/// <summary>Plays a song's parts, each into a loop of its own, with a human's small differences in touch.</summary>
sealed class Performance(Song song)
{
    const int LowestBassRoot = 34, LowestChordTone = 53;

    /// <summary>
    /// One chord per step of the song. Each chord of a bar gets 16 / count steps, so the count must
    /// divide sixteen: three chords would fill only 15 steps and shift all that follows.
    /// </summary>
    readonly Chord[] harmony = [.. song.Sections.SelectMany(section => Notation.Harmony(section.Chords))];
    /// <summary>
    /// Later notes with the same key share the array, so nothing may write to it.
    /// </summary>
    readonly Dictionary<(Instrument, int Pitch, int Samples), float[]> played = [];
    readonly Random touch = new(1);

    public double Seconds => song.SecondsAt(harmony.Length);

    /// <summary>Each section is brought to the same level, whichever instrument has it.</summary>
    public float[] Tune()
    {
        var tune = new Loop(Seconds);
        foreach (var (section, start, steps) in Form())
        {
            var solo = new Loop(song.SecondsAt(steps + Notation.StepsPerBar));
            foreach (var note in Notation.Melody(section.Melody))
                Play(solo, section.Lead, note with { Pitch = note.Pitch + song.Key }, note.Steps > 2 ? 1 : 0.82f);

            // The gain divides by the measured level, so a section's melody needs at least one
            // sounding note.
            tune.Add(solo.Samples, song.SecondsAt(start), 1 / solo.Samples.Level());
        }

        return tune.Samples;
    }

    /// <summary>Folding every chord into one octave makes its voices move by small steps.</summary>
    public float[] Chords()
    {
        const double Strum = 0.007;
        var loop = new Loop(Seconds);
        foreach (var (step, steps, sign) in Notation.Rhythm(song.Comping.Pattern, harmony.Length))
        {
            // A chord struck just before a change anticipates it.
            var chord = ChordAt(step + Math.Min(steps - 1, 2));
            // Fmaj7 in a key of -2 folds to 55, 58, 62 and 53; sorting makes the strum run upwards
            // from 53.
            var voicing = chord.Intervals.Select(interval => Folded(chord.Root + interval, LowestChordTone)).Order();
            foreach (var (voice, pitch) in voicing.Index())
                Play(loop, song.Comping.Instrument, new(step, steps, pitch), Strength(sign), late: voice * Strum);
        }

        return loop.Samples;
    }

    public float[] Bass()
    {
        var loop = new Loop(Seconds);
        foreach (var (step, steps, sign) in Notation.Rhythm(song.BassLine, harmony.Length))
        {
            var chord = ChordAt(step);
            var root = Folded(chord.Root, LowestBassRoot);
            // A note on the first step of a new chord plays the root whatever its sign: in Fresh
            // Fade's bar "Dm7 G7", the "5" at step 8 sounds G7's root. Chords compare by root and
            // by the shared array in Qualities, so "D7 | D7" counts as no change.
            var pitch = (chord == ChordAt(step - 1) ? sign : 'R') switch
            {
                '3' => root + chord.Intervals[0],
                '5' => root + chord.Intervals[1],
                'A' => Folded(ChordAt(step + steps).Root, LowestBassRoot) - 1,
                _ => root,
            };
            Play(loop, Instruments.Bass, new(step, steps, pitch), sign == 'R' ? 1 : 0.8f);
        }

        return loop.Samples;
    }

    public float[] Drum(DrumLine line)
    {
        var loop = new Loop(Seconds);
        var hits = Enumerable.Range(0, 5).Select(seed => line.Drum(seed)).ToArray();
        foreach (var (_, start, steps) in Form())
        {
            var lastBar = steps - Notation.StepsPerBar;
            var groove = Notation.Rhythm(line.Pattern, steps).Where(hit => hit.Step < lastBar);
            // The fill is repeated from the section's start too, so a one-bar fill lines up with
            // the last bar.
            var fill = Notation.Rhythm(line.Fill ?? line.Pattern, steps).Where(hit => hit.Step >= lastBar);
            foreach (var (step, _, sign) in groove.Concat(fill))
                loop.Add(touch.OneOf(hits), song.SecondsAt(start + step), Strength(sign) * touch.Between(0.85f, 1));
        }

        return loop.Samples;
    }

    static float Strength(char sign) => sign switch { 'X' => 1, 'x' => 0.7f, _ => 0.35f };

    IEnumerable<(Section Section, int Start, int Steps)> Form()
    {
        var start = 0;
        foreach (var section in song.Sections)
        {
            var steps = Notation.Harmony(section.Chords).Count();
            yield return (section, start, steps);
            start += steps;
        }
    }

    /// <summary>
    /// Wraps at both ends, because the bass looks one step back from step 0 and "A" looks past the
    /// last step.
    /// </summary>
    Chord ChordAt(int step) => harmony[(step + harmony.Length) % harmony.Length];

    /// <summary>The semitone above C, moved into the song's key and into the octave from <paramref name="lowest"/> up.</summary>
    int Folded(int semitone, int lowest) => lowest + (semitone + song.Key - lowest + 120) % 12;

    void Play(Loop loop, Instrument instrument, Note note, float strength, double late = 0)
    {
        var start = song.SecondsAt(note.Step);
        // Swing makes equal step counts last differently, so the length is a difference of two
        // times: at 92 beats and a share of 0.58, step 0 lasts 0.189 s and step 1 lasts 0.137 s.
        var seconds = song.SecondsAt(note.Step + note.Steps) - start;
        var key = (instrument, note.Pitch, Signal.Samples(seconds));
        if (!played.TryGetValue(key, out var sound))
            played[key] = sound = instrument(440 * Math.Pow(2, (note.Pitch - 69) / 12.0), seconds);

        loop.Add(sound, start + late + touch.Between(0, 0.006f), strength * touch.Between(0.88f, 1));
    }
}
