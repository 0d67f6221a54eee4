using System.Buffers.Binary;

namespace Trimora.Engine.Audio;

/// <summary>Interleaved 16-bit little-endian samples.</summary>
public sealed record Samples(ReadOnlyMemory<byte> Bytes, int Channels, int Rate)
{
    public float Seconds => (float)Bytes.Length / (sizeof(short) * Channels * Rate);
}

/// <summary>A plain PCM wave file of the content. It is read when it is played and held only while it plays.</summary>
public sealed record AudioClip(string Path)
{
    const int ChannelsOffset = 22;
    const int RateOffset = 24;
    const int HeaderLength = 44;

    internal Samples Read()
    {
        var file = File.ReadAllBytes(Path);
        return new(
            file.AsMemory(HeaderLength),
            BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(ChannelsOffset)),
            BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(RateOffset)));
    }
}
