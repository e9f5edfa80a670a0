using System.Buffers.Binary;
using System.Text;

namespace WispBrawlers.Platform.Storage;

/// <summary>
/// A value as it is stored: its text and a checksum, scrambled outside the plain store. This keeps a casual editor out
/// and shows up damage that SQLite would not notice. It is not encryption.
/// </summary>
static class ValueCodec
{
    const uint FnvOffset = 2166136261;
    const uint FnvPrime = 16777619;

    public static byte[] Encode(SaveKey key, string value)
    {
        var length = Encoding.UTF8.GetByteCount(value);
        var stored = new byte[length + sizeof(uint)];
        Encoding.UTF8.GetBytes(value, stored);
        BinaryPrimitives.WriteUInt32LittleEndian(stored.AsSpan(length), Hash(stored.AsSpan(0, length), Seed(key)));
        Scramble(key, stored);
        return stored;
    }

    /// <exception cref="InvalidDataException">The bytes are not what was stored under this key.</exception>
    public static string Decode(SaveKey key, Span<byte> stored)
    {
        Scramble(key, stored);
        var length = stored.Length - sizeof(uint);
        if (length < 0 || BinaryPrimitives.ReadUInt32LittleEndian(stored[length..]) != Hash(stored[..length], Seed(key)))
            throw new InvalidDataException($"The value of {key.Name} is damaged.");
        return Encoding.UTF8.GetString(stored[..length]);
    }

    /// <summary>Its own inverse.</summary>
    static void Scramble(SaveKey key, Span<byte> bytes)
    {
        if (key.Section == SaveSection.Plain)
            return;
        var state = Seed(key) | 1;
        foreach (ref var each in bytes)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            each ^= (byte)(state >> 24);
        }
    }

    static uint Seed(SaveKey key) => Hash(Encoding.UTF8.GetBytes(key.Name), FnvOffset + (uint)key.Section);

    static uint Hash(ReadOnlySpan<byte> bytes, uint hash)
    {
        foreach (var each in bytes)
            hash = (hash ^ each) * FnvPrime;
        return hash;
    }
}
