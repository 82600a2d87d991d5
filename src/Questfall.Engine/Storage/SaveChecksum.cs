using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Questfall.Engine.Storage;

/// <summary>
/// A record that vouches for all the others, whatever their order. Without it a garbled or missing tag passes for one that was
/// never written, and shows only much later, when the backup has been renewed from the damaged file.
/// </summary>
internal static class SaveChecksum
{
    public const string Tag = "checksum";

    public static SaveRecord RecordFor(Dictionary<string, SaveRecord> records)
    {
        uint sum = 0;
        foreach (var (tag, record) in records)
        {
            sum += record.Checksum ??= Crc(Crc(record.Type.Code, MemoryMarshal.AsBytes(tag.AsSpan())), record.Stored);
        }

        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, sum);
        return SaveRecord.Of(SaveValueType.Int, bytes, cipher: null);
    }

    /// <summary>Takes the checksum out of the records of a file, and holds the rest against it. A file need not have one.</summary>
    public static void Verify(Dictionary<string, SaveRecord> records)
    {
        if (records.Remove(Tag, out var stored) && !stored.Stored.AsSpan().SequenceEqual(RecordFor(records).Stored))
        {
            throw new SaveDataException("The contents don't match their checksum.");
        }
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        for (; bytes.Length >= sizeof(ulong); bytes = bytes[sizeof(ulong)..])
        {
            crc = BitOperations.Crc32C(crc, BinaryPrimitives.ReadUInt64LittleEndian(bytes));
        }

        foreach (var single in bytes)
        {
            crc = BitOperations.Crc32C(crc, single);
        }

        return crc;
    }
}
