using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Questfall.Engine.Storage;

/// <summary>Reads bytes that can't be trusted: every length is checked against what is left before anything is allocated.</summary>
internal ref struct ByteReader(ReadOnlySpan<byte> bytes)
{
    private ReadOnlySpan<byte> rest = bytes;

    public readonly bool IsAtEnd => rest.IsEmpty;

    public readonly int Remaining => rest.Length;

    public ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > rest.Length)
        {
            throw new SaveDataException("The data ends too early.");
        }

        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }

    public byte ReadByte() => Take(1)[0];

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));

    public string ReadString()
    {
        var text = Take(ReadStringLength());
        return Utf8.IsValid(text) ? Encoding.UTF8.GetString(text) : throw new SaveDataException("A text is not UTF-8.");
    }

    /// <summary>Steps over <paramref name="marker"/> if it is the next byte.</summary>
    public bool Accept(byte marker)
    {
        if (rest.IsEmpty || rest[0] != marker)
        {
            return false;
        }

        rest = rest[1..];
        return true;
    }

    /// <param name="fault">What it means that the marker is not there, in words a player can follow.</param>
    public void Expect(byte marker, string fault)
    {
        if (!Accept(marker))
        {
            throw new SaveDataException(fault);
        }
    }

    public readonly void ExpectEnd()
    {
        if (!IsAtEnd)
        {
            throw new SaveDataException("A record is longer than its value.");
        }
    }

    private int ReadStringLength()
    {
        long length = 0;
        for (var shift = 0; shift < 35; shift += 7)
        {
            var group = ReadByte();
            length |= (long)(group & 0x7F) << shift;
            if (group < 0x80)
            {
                return (int)Math.Min(length, int.MaxValue);
            }
        }

        throw new SaveDataException("A text's length has no end.");
    }
}
