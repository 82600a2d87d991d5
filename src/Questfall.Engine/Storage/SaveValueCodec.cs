/*
 * Gives values the byte form that SaveRecord stores or encrypts, and rebuilds them from it.
 * SaveWriter calls Encode, which writes the bytes and returns the type to keep beside them,
 * because the bytes of a value do not name it. SaveRecord passes that type back to Decode, which
 * must read just what Encode wrote.
 */
namespace Questfall.Engine.Storage;

/// <summary>Turns values into their plain bytes and back.</summary>
internal static class SaveValueCodec
{
    private const byte ListStart = 0;

    public static SaveValueType Encode<T>(T value, BinaryWriter output)
    {
        // The runtime type decides, not T, and null matches no case but the last.
        switch (value)
        {
            case int number:
                output.Write(number);
                return SaveValueType.Int;
            case float number:
                output.Write(number);
                return SaveValueType.Float;
            case double number:
                output.Write(number);
                return SaveValueType.Double;
            case bool flag:
                output.Write(flag);
                return SaveValueType.Bool;
            case string text:
                output.Write(text);
                return SaveValueType.String;
            case DateTime time:
                output.Write(time.Ticks);
                return SaveValueType.DateTime;
            case IEnumerable<string> texts:
                // The count goes in front of the texts, so a sequence without one is first run
                // through once into a list.
                EncodeList(texts as IReadOnlyCollection<string> ?? [.. texts], output);
                return SaveValueType.StringList;
            default:
                throw new ArgumentException($"A save file can't hold {value?.GetType().Name ?? "null"}.", nameof(value));
        }
    }

    public static object Decode(SaveValueType type, ReadOnlySpan<byte> bytes)
    {
        var input = new ByteReader(bytes);
        // DateTime and a list share no type, so each branch is boxed as it is. Among numbers
        // alone, an int would be widened to double, and SaveReader's test for T would fail.
        object value =
            type == SaveValueType.Int ? input.ReadInt32() :
            type == SaveValueType.Float ? BitConverter.Int32BitsToSingle(input.ReadInt32()) :
            type == SaveValueType.Double ? BitConverter.Int64BitsToDouble(input.ReadInt64()) :
            type == SaveValueType.Bool ? input.ReadByte() != 0 :
            type == SaveValueType.String ? input.ReadString() :
            type == SaveValueType.DateTime ? ToUtcTime(input.ReadInt64()) :
            DecodeList(ref input);
        input.ExpectEnd();
        return value;
    }

    private static void EncodeList(IReadOnlyCollection<string> texts, BinaryWriter output)
    {
        output.Write(ListStart);
        output.Write(texts.Count);
        foreach (var text in texts)
        {
            output.Write(text);
        }
    }

    /// <summary>
    /// The reader comes by reference so that Decode's check for the end sees how far the list went.
    /// </summary>
    private static List<string> DecodeList(ref ByteReader input)
    {
        input.Expect(ListStart, "A list does not begin as lists do.");
        var count = input.ReadInt32();
        // Even an empty text takes a length byte, so a count above the bytes left must be wrong.
        // Checking first keeps a garbled count from reserving huge memory.
        if (count < 0 || count > input.Remaining)
        {
            throw new SaveDataException("A list is longer than its record.");
        }

        var texts = new List<string>(count);
        while (texts.Count < count)
        {
            texts.Add(input.ReadString());
        }

        return texts;
    }

    // The file keeps no kind; all times that are saved are UTC.
    private static DateTime ToUtcTime(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
        ? new DateTime(ticks, DateTimeKind.Utc)
        : throw new SaveDataException("A time lies outside the calendar.");
}
