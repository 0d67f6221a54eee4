namespace Trimora.Art.Sound.Music;

/// <summary>Balances the band by measured level, seats it from left to right, and puts it in one room.</summary>
static class Mixer
{
    /// <param name="Level">In decibels against the tune.</param>
    /// <param name="Pan">From -1, left, to 1, right.</param>
    /// <param name="Room">How much of it reverberates.</param>
    sealed record Track(float[] Samples, double Level, float Pan, float Room)
    {
        public float Gain { get; } = Signal.Gain(Level) / Samples.Level();
    }

    public static float[][] Stereo(Song song)
    {
        var band = new Performance(song);
        Track[] tracks =
        [
            new(band.Tune(), Level: 0, Pan: 0.15f, Room: 0.5f),
            new(band.Chords().HighPass(130), Level: -3, Pan: -0.3f, Room: 0.35f),
            new(band.Bass(), Level: -0.5, Pan: 0, Room: 0),
            .. song.Drums.Select(line => new Track(band.Drum(line), line.Level, line.Pan, Room: 0.2f)),
        ];

        var send = Sum(track => track.Room).HighPass(280).LowPass(6000);
        return [Ear(0), Ear(1)];

        float[] Ear(int ear) => Sum(track => MathF.Sqrt((1 + (2 * ear - 1) * track.Pan) / 2)).Plus(send.Room(ear)).LowPass(13000);

        float[] Sum(Func<Track, float> share) =>
            tracks.Aggregate(new Loop(band.Seconds).Samples, (sum, track) => sum.Plus(track.Samples, track.Gain * share(track)));
    }
}
