/*
 * Converts between the tagged records that SaveFile keeps in memory and the bytes on the disk.
 * Parse takes a whole file and returns its records by tag; Write puts out one record per call, in
 * whatever order the caller chooses. Values pass through undecoded, still encrypted if they were,
 * and SaveRecord decodes them later. Write and ParseRecord mirror each other, so a change to one
 * needs the same change in the other.
 */
namespace Questfall.Engine.Storage;

/// <summary>
/// The bytes of a save file: a sequence of records, each
/// <c>126, tag, length of the rest, [127 if encrypted], [83 if a list], 255, type code, [ciphertext length], value, 123</c>.
/// Integers are 32 bits, little-endian; texts are UTF-8 behind their length in 7-bit groups.
/// </summary>
internal static class SaveFormat
{
    private const byte RecordStart = 126;
    private const byte Encrypted = 127;
    private const byte List = 83;
    private const byte TypeFollows = 255;
    private const byte RecordEnd = 123;

    public static Dictionary<string, SaveRecord> Parse(ReadOnlySpan<byte> bytes)
    {
        var records = new Dictionary<string, SaveRecord>();
        var input = new ByteReader(bytes);
        while (!input.IsAtEnd)
        {
            input.Expect(RecordStart, "A record does not begin where the one before it ends.");
            var tag = input.ReadString();
            if (!records.TryAdd(tag, ParseRecord(input.Take(input.ReadInt32()))))
            {
                throw new SaveDataException($"The tag \"{tag}\" is stored twice.");
            }
        }

        return records;
    }

    public static void Write(BinaryWriter output, string tag, SaveRecord record)
    {
        var markers = 2 + (record.IsEncrypted ? 1 : 0) + (record.Type.IsList ? 1 : 0);
        var integers = record.IsEncrypted ? 2 : 1;

        output.Write(RecordStart);
        output.Write(tag);
        // The length covers all that follows it, end byte included: 2 + 4 + 4 = 10 for a plain
        // int, 4 + 8 + 32 = 44 for an encrypted list with 32 bytes of ciphertext.
        output.Write(markers + integers * sizeof(int) + record.Stored.Length);
        if (record.IsEncrypted)
        {
            output.Write(Encrypted);
        }

        if (record.Type.IsList)
        {
            output.Write(List);
        }

        output.Write(TypeFollows);
        output.Write(record.Type.Code);
        if (record.IsEncrypted)
        {
            output.Write(record.Stored.Length);
        }

        output.Write(record.Stored);
        output.Write(RecordEnd);
    }

    private static SaveRecord ParseRecord(ReadOnlySpan<byte> bytes)
    {
        var input = new ByteReader(bytes);
        var isEncrypted = input.Accept(Encrypted);
        var isList = input.Accept(List);
        input.Expect(TypeFollows, "A record does not say what type its value is.");
        var type = SaveValueType.FromCode((uint)input.ReadInt32(), isList);
        // A plain value has no length of its own. It is all that is left but the end byte, so 4 of
        // the last 5 bytes for an int.
        var stored = input.Take(isEncrypted ? input.ReadInt32() : input.Remaining - 1);
        input.Expect(RecordEnd, "A record does not end where its length says.");
        input.ExpectEnd();
        return new SaveRecord(type, isEncrypted, stored.ToArray());
    }
}
