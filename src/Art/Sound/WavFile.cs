/*
 * Walks the chunks of a RIFF file in one pass and turns the first data chunk into a clip. The fmt
 * chunk has to come before it, because the format check uses values that stay zero until fmt is
 * read. Refused input gives a null clip and a reason.
 */
using System.Buffers.Binary;

namespace RunChase.Art.Sound;

/// <summary>Reads 16-bit PCM WAV files, mono or stereo, as clips; anything else is refused.</summary>
internal static class WavFile
{
    /// <summary>The clip in the bytes, or null with the reason when they are not 16-bit PCM WAV.</summary>
    public static (AudioClip? clip, string? problem) Read(string name, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length < 12 || !bytes[..4].SequenceEqual("RIFF"u8) || !bytes.Slice(8, 4).SequenceEqual("WAVE"u8)) return (null, "not a RIFF WAVE file");
        int rate = 0, channels = 0, bits = 0, format = 0;
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var id = bytes.Slice(at, 4);
            // The declared size is cut to the bytes left, so a truncated data chunk still yields
            // the samples present. Taking the minimum as uint keeps a huge size from turning
            // negative in the cast.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(at + 4, 4)), (uint)(bytes.Length - at - 8));
            var body = bytes.Slice(at + 8, size);
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(body);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(body[14..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (format != 1 || bits != 16 || channels is not (1 or 2) || rate <= 0) return (null, $"format {format}, {bits} bits, {channels} channels: only 16-bit PCM, mono or stereo");
                var samples = new short[size / 2];
                for (var i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(body[(2 * i)..]);
                return (new AudioClip(name, samples, rate, channels), null);
            }
            // Chunks are padded to even length: a size of 5 advances 8 + 5 + 1 = 14 bytes.
            at += 8 + size + (size & 1);
        }
        return (null, "no data chunk");
    }
}
