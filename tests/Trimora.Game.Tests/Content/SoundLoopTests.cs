/*
 * Reads baked WAV loops as raw 16-bit samples and checks that their peak is audible yet below full
 * scale, and that the wrap from the end to the start is no rougher than the sound around it.
 */
using System.Runtime.InteropServices;
using Trimora.Server.Hosting;

namespace Trimora.Game.Tests.Content;

public class SoundLoopTests
{
    const int HeaderSize = 44, ChannelCountOffset = 22;

    public static TheoryData<string> Loops =>
    [
        "Music/1", "Music/2", "Music/3",
        "Sounds/Scissors", "Sounds/Clippers", "Sounds/Fade", "Sounds/Razor", "Sounds/Brush", "Sounds/Comb", "Sounds/TattoGun",
    ];

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_is_audible_and_neither_clips_nor_clicks_at_its_seam(string name)
    {
        const int Neighbourhood = 64;
        var wav = File.ReadAllBytes(Path.Combine(BakedContent.FindFolder()!, name + ".wav"));
        var channels = BitConverter.ToInt16(wav, ChannelCountOffset);
        var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(HeaderSize)).ToArray();

        // Dividing first gives a double, so a sample of -32768 becomes 1 instead of overflowing
        // Math.Abs for a short.
        Assert.InRange(samples.Max(sample => Math.Abs(sample / 32768.0)), 0.05, 0.9);
        for (var channel = 0; channel < channels; channel++)
        {
            // A click is a jump from the last frame to the first that is greater than any on either side of it.
            var nearby = Enumerable.Range(1, Neighbourhood).Max(frame => Math.Max(JumpInto(frame), JumpInto(-frame)));
            Assert.InRange(JumpInto(0), 0, nearby);

            int JumpInto(int frame) => Math.Abs(At(frame) - At(frame - 1));
            // Adding the length before the modulo keeps negative frames in range: in stereo, frame
            // -1 of channel 0 is index Length - 2, so JumpInto(0) measures the seam.
            int At(int frame) => samples[(samples.Length + frame * channels + channel) % samples.Length];
        }
    }
}
