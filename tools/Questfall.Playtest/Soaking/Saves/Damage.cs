/*
 * Makes one random kind of damage to a save's bytes and says in words what it did. To draws a
 * stretch of bytes and a record up front, and each case uses what it needs of them. RecordsOf
 * finds the records by walking the file, so the input must be sound and hold at least one record.
 */
using System.Buffers.Binary;

namespace Questfall.Playtest.Soaking.Saves;

/// <summary>What disks, cables and careless editors do to a file.</summary>
public static class Damage
{
    /// <summary>
    /// DamagedSaves compares against this text to know when a shorter list of things is acceptable.
    /// </summary>
    public const string RecordDropped = "a whole record dropped";

    private const int Sector = 512;

    public static (string What, byte[] Bytes) To(byte[] sound, Random random)
    {
        // Some cases write in place, and the caller goes on using the sound bytes, so they work on
        // a copy.
        var bytes = sound.ToArray();
        var at = random.Next(bytes.Length);
        var end = Math.Min(bytes.Length, at + (int)random.Magnitude(1, 4 * Sector));
        var records = RecordsOf(sound);
        var record = random.Pick(records);
        switch (random.Next(12))
        {
            case 0:
                return ($"cut at {at}", bytes[..(random.OneIn(20) ? 0 : at)]);
            case 1:
                return ($"cut before the record at {record.Start}", bytes[..record.Start]);
            case 2:
                return (RecordDropped, [.. bytes[..record.Start], .. bytes[record.End..]]);
            case 3:
                return ($"{at} to {end} dropped", [.. bytes[..at], .. bytes[end..]]);
            case 4:
                // With 10 to 14 of 20 bytes, the result has 14 + 10 = 24, and bytes 10 to 13 stand
                // there twice.
                return ($"{at} to {end} repeated", [.. bytes[..end], .. bytes[at..]]);
            case 5:
                bytes.AsSpan(at..end).Clear();
                return ($"{at} to {end} zeroed", bytes);
            case 6:
                random.NextBytes(bytes.AsSpan(at..end));
                return ($"{at} to {end} overwritten", bytes);
            case 7:
                // Any of the lengths and counts that open a record.
                at = Math.Min(record.Length + random.Pick([0, 4, 10, 11]), bytes.Length - sizeof(int));
                // A reader that allocates 1 << 30 bytes on the file's word exceeds the memory
                // limit in DamagedSaves.
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at), random.Pick([-1, int.MinValue, int.MaxValue, 1 << 30]));
                return ($"huge number at {at}", bytes);
            case 8:
                // The few plain values and the areas' tags lie among thousands of the heroes', and would hardly ever be hit.
                record = random.Pick(records.FindAll(other => !sound.AsSpan(other.Start + 2).StartsWith("owned_"u8)));
                at = random.Next(record.Start, record.End);
                goto default;
            default:
                // Flipping with XOR changes the byte whatever it held. Draws 9 to 11 come here
                // with a place anywhere in the file.
                bytes[at] ^= (byte)(1 << random.Next(8));
                return ($"bit flipped at {at}", bytes);
        }
    }

    /// <summary>Where each record starts, where its length stands, and where it ends.</summary>
    private static List<(int Start, int Length, int End)> RecordsOf(byte[] bytes)
    {
        List<(int, int, int)> records = [];
        using var reader = new BinaryReader(new MemoryStream(bytes));
        for (var start = 0; start < bytes.Length;)
        {
            // A record is one byte, a string with its own length prefix, a four-byte length, and
            // the content. From 0, a four-letter name puts the length at 6, and 20 bytes of
            // content end the record at 30.
            reader.BaseStream.Position = start + 1;
            reader.ReadString();
            var length = (int)reader.BaseStream.Position;
            var end = length + sizeof(int) + reader.ReadInt32();
            records.Add((start, length, end));
            start = end;
        }

        return records;
    }
}
