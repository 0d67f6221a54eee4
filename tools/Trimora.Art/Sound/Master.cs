/*
 * Turns finished loops into the bytes of a WAV file. Wav filters the channels, scales them by one
 * common gain, passes each sample through Limited and writes them interleaved behind the header.
 * It needs at least one channel, and all of the same length, since the first one sets the number
 * of frames.
 */
namespace Trimora.Art.Sound;

static class Master
{
    /// <summary>
    /// Samples up to Knee pass unchanged; louder ones are bent towards Ceiling, about -1 dBFS.
    /// </summary>
    const float Knee = 0.5f, Ceiling = 0.89f;

    /// <summary>A 16-bit WAV file of the looping channels, free of rumble, at the level in dBFS, with the peaks rounded off.</summary>
    public static byte[] Wav(double level, params float[][] channels)
    {
        var clean = Array.ConvertAll(channels, channel => channel.HighPass(30));
        // One gain from the average of the channels' levels, so that the balance between them is
        // kept. The limiter comes later and can leave loud material slightly below the level.
        var gain = Signal.Gain(level) / clean.Average(Signal.Level);

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        WriteHeader(writer, (short)clean.Length, clean[0].Length);
        for (var i = 0; i < clean[0].Length; i++)
        {
            foreach (var channel in clean)
                writer.Write((short)MathF.Round(Limited(gain * channel[i]) * short.MaxValue));
        }

        return file.ToArray();
    }

    static float Limited(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        // Tanh has a slope of 1 at zero, so the curve leaves the knee without a kink: 0.7 becomes
        // 0.5 + 0.39 × tanh(0.2 / 0.39) ≈ 0.68, and -0.7 its mirror image.
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }

    static void WriteHeader(BinaryWriter writer, short channels, int frames)
    {
        const short Pcm = 1, Bits = 16;
        const int FormatSize = 16, HeaderAfterSize = 36;
        var frameSize = (short)(channels * sizeof(short));

        // Written as UTF-8 bytes because BinaryWriter would put a length before a string. Its
        // numbers are little-endian, as the format requires.
        writer.Write("RIFF"u8);
        // Counts what follows this field: the other 36 bytes of the header and the samples.
        writer.Write(HeaderAfterSize + frames * frameSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write(channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameSize);
        writer.Write(frameSize);
        writer.Write(Bits);
        writer.Write("data"u8);
        writer.Write(frames * frameSize);
    }
}
