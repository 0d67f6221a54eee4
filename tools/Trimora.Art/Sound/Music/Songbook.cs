/*
 * Holds the songs as data: chords, melodies and patterns in the shorthand that Notation parses,
 * with tempo, key, swing and drum levels. Each method joins shared opening bars to different
 * endings and builds its sections from them. Everything is written in C, and Key shifts tune and
 * chords alike when the song is played. The strings are parsed only then, so a melody bar that
 * doesn't add up to eight eighths throws during rendering, not here.
 */
using static Trimora.Art.Sound.Music.Drums;
using static Trimora.Art.Sound.Music.Instruments;

namespace Trimora.Art.Sound.Music;

/// <summary>The shop's three tunes. Each ends at home on a rest, so it leads as well into the next as into its own start.</summary>
static class Songbook
{
    /// <summary>
    /// The position in this list sets a song's file number and its place in the playlist, so
    /// reordering renames the output.
    /// </summary>
    public static IReadOnlyList<Song> All { get; } = [FreshFade(), HotTowelBossa(), SaturdayShuffle()];

    /// <summary>
    /// Three sections of eight bars make 384 steps, or about 62.6 seconds at 92 beats a minute.
    /// </summary>
    static Song FreshFade()
    {
        // The closing "|" lets a two-bar ending follow directly. Endings differ in chords but must
        // add the same number of bars as the melody's ending, because the chords alone set a
        // section's length.
        const string Changes = "Fmaj7 | Em7 | Dm7 G7 | Cmaj7 | Fmaj7 | Em7 A7 |";
        // Each bar adds up to eight eighths, rests included: 1+1+1+3+1+1 in the first. C5 reads as
        // MIDI 72 and sounds as 70 in this song's key of -2.
        const string Theme = "- A4 C5 E5/3 D5 C5 | D5/3 B4 G4/4 | - F4 A4 C5 B4/2 D5 E5 | E5/2 D5 G4/3 -/2 |"
            + "- A4 C5 E5/2 G5/2 E5 | D5/3 B4 C#5/2 E5/2 |";
        const string Bridge = "E5/2 G5 A5/3 G5 E5 | F#5/3 E5 D5/4 | - C5 E5 G5/3 E5 C5 | D5 E5/5 -/2 |"
            + "E5/2 G5 A5/3 C6 B5 | A5/3 F#5 E5/2 D5/2 | F5/2 E5 D5/2 C5 A4 C5 | D5/4 -/4";

        return new()
        {
            Title = "Fresh Fade",
            BeatsPerMinute = 92,
            Key = -2,
            Swing = (2, 0.58),
            Sections =
            [
                new(Changes + "Dm7 | G7", Theme + "F5/3 E5 D5 C5 A4/2 | B4/2 D5/4 -/2", Vibraphone),
                new("Am7 | D7 | Fmaj7 | Cmaj7 | Am7 | D7 | Dm7 | G7", Bridge, Guitar),
                new(Changes + "Dm7 G7 | C6", Theme + "F5/2 E5 D5 B4/2 D5/2 | C5/4 -/4", Vibraphone),
            ],
            Comping = (ElectricPiano, "X-----..x----...|X--..x-.x---.o-."),
            BassLine = "R-----.R5---..5-|R----.R.R--.5-.A",
            Drums =
            [
                new(Kick, "X......ox.x.....|X.....o.x.......", -3),
                new(Snare, "....X.......X...|....X....o..X..o", -10, Fill: "....X.....o.Xox."),
                new(Hat, "X.x.X.xoX.x.X.xo", -19, Pan: 0.35f),
            ],
        };
    }

    /// <summary>
    /// Four sections of eight bars make 512 steps, which last exactly 60 seconds at 128 beats a
    /// minute. Swing is left at its straight default.
    /// </summary>
    static Song HotTowelBossa()
    {
        const string Changes = "Cmaj7 | Am7 | Dm7 | G7 | Em7 | A7 |";
        const string Theme = "G5/3 E5/2 D5 E5/2 | C5/5 - A4 C5 | F5/3 E5/2 D5 A4/2 | B4/6 -/2 | G5/3 E5/2 D5 B4/2 | C#5/3 E5/2 G5/3 |";
        const string Bridge = "A5/5 G5 F5 G5 | Ab5/3 F5/2 D5/3 | G5/5 E5 D5 E5 | C5/6 -/2 |"
            + "- D5 E5 F#5/2 A5/3 | F#5/3 E5/2 D5/3 | - F5 E5 D5/2 C5 A4/2 | B4/3 D5/3 -/2";
        // Played twice, the first time with only its lead instrument replaced.
        var home = new Section(Changes + "Dm7 G7 | C6", Theme + "F5/2 E5 D5/2 B4 D5/2 | C5/5 -/3", Flute);

        // The comping hit at step 14 is held across the "|" for four steps, so Chords looks two
        // steps ahead and already plays the next bar's chord.
        return new()
        {
            Title = "Hot Towel Bossa",
            BeatsPerMinute = 128,
            Key = 2,
            Sections =
            [
                new(Changes + "Dm7 | G7", Theme + "F5/3 A5/2 F5 E5/2 | D5/6 -/2", Flute),
                home with { Lead = ElectricPiano },
                new("Fmaj7 | Fm6 | Cmaj7 | Am7 | D7 | D7 | Dm7 | G7", Bridge, Vibraphone),
                home,
            ],
            Comping = (Guitar, "X---x--...X---x-|--x---X---..x--."),
            BassLine = "R-----R-5-----5-",
            Drums =
            [
                new(Kick, "X.....o.x.....o.", -9),
                new(Rim, "X.....x.....X...|....x.....X.....", -16, Pan: -0.2f),
                new(Shaker, "X.o.x.x.X.o.x.x.", -19, Pan: 0.5f, Fill: "X.o.x.x.XoxoXoxo"),
            ],
        };
    }

    /// <summary>
    /// The swing spans four steps, not two, so it is the eighths that swing: at 126 beats a minute
    /// the first of a pair lasts 0.305 s and the second 0.171 s.
    /// </summary>
    static Song SaturdayShuffle()
    {
        const string Changes = "C6 | C7 | F6 | F#dim | C6 A7 | D7 G7 |";
        const string Theme = "E5 G5 - E5 G5/2 A5 G5 | Bb5/2 G5 E5/3 -/2 | F5 A5 - F5 D5/2 C5 D5 | Eb5/2 C5 A4/3 -/2 |"
            + "G4 C5 E5 G5 - E5 C#5/2 | D5 F#5 A5/2 G5 F5 D5/2 |";
        // A rest at a bar's start, such as "-/4", must still be written out, since the reader
        // checks the running total after each bar.
        const string Bridge = "D5/3 F5/3 D5/2 | E5/2 G5 Bb5/3 G5/2 | A5/3 F5 D5 C5/3 | -/4 A4 C5 D5 D#5 |"
            + "E5/3 G5/3 E5/2 | F#5/2 A5 C6/3 A5/2 | A5/2 F5 D5/3 F5/2 | G5/2 - G5 -/4";
        var home = new Section(Changes + "C6 F6 | C6", Theme + "C5 E5 G5/2 A5 F5 D5/2 | C5/3 -/5", Marimba);

        return new()
        {
            Title = "Saturday Shuffle",
            BeatsPerMinute = 126,
            Key = -5,
            Swing = (4, 0.64),
            Sections =
            [
                new(Changes + "Em7 A7 | Dm7 G7", Theme + "E5/2 G5 E5 C#5/2 A4/2 | D5 F5 - D5 B4/2 -/2", Marimba),
                home with { Lead = Clarinet },
                new("Gm7 | C7 | F6 | F6 | Am7 | D7 | Dm7 | G7", Bridge, Clarinet),
                home,
            ],
            Comping = (Organ, "X--...x---..o-..|....X-....x--..."),
            BassLine = "R---3---5---3---|R---5---3---A---",
            Drums =
            [
                new(Kick, "x.......x.......", -11),
                new(BrushedSnare, "....X.......X...|....X.....o.X...", -15, Pan: -0.15f, Fill: "....X.o.x.x.X..."),
                new(Ride, "x...X.o.x...X.o.", -18, Pan: 0.4f),
            ],
        };
    }
}
