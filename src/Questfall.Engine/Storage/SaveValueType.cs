/*
 * Holds the closed set of storable types as shared instances, each with a code hashed from its
 * name. SaveValueCodec picks an instance when encoding, SaveFormat writes its code, and FromCode
 * finds the same instance again on loading. Types are compared by reference, so the private
 * constructor matters: an equal copy would not match.
 */
namespace Questfall.Engine.Storage;

/// <summary>One of the types that a tag can hold, with the code that stands for it in the file.</summary>
internal sealed class SaveValueType
{
    public static readonly SaveValueType Int = new("int");
    public static readonly SaveValueType Float = new("float");
    public static readonly SaveValueType Double = new("double");
    public static readonly SaveValueType Bool = new("bool");
    public static readonly SaveValueType String = new("string");
    public static readonly SaveValueType DateTime = new("DateTime");
    /// <summary>
    /// Has the same code as String; only the list marker in the file tells them apart.
    /// </summary>
    public static readonly SaveValueType StringList = new("string", isList: true);

    /// <summary>
    /// Static fields are set in textual order, so this must stay below the types it lists. FromCode
    /// rejects a type that is left out.
    /// </summary>
    private static readonly SaveValueType[] All = [Int, Float, Double, Bool, String, DateTime, StringList];

    private readonly string name;

    private SaveValueType(string name, bool isList = false)
    {
        this.name = name;
        Code = Hash(name);
        IsList = isList;
    }

    /// <summary>For a list, the code of its elements.</summary>
    public uint Code { get; }

    public bool IsList { get; }

    public static SaveValueType FromCode(uint code, bool isList)
    {
        foreach (var type in All)
        {
            if (type.Code == code && type.IsList == isList)
            {
                return type;
            }
        }

        throw new SaveDataException($"The type code {code} is unknown.");
    }

    public override string ToString() => IsList ? $"list of {name}" : name;

    // SuperFastHash, over UTF-16 units.
    private static uint Hash(string text)
    {
        // Saved files hold these codes, so changing a name or any step here makes them unreadable.
        var hash = (uint)text.Length;
        for (var i = 0; i + 1 < text.Length; i += 2)
        {
            hash += text[i];
            hash ^= (hash << 16) ^ ((uint)text[i + 1] << 11);
            hash += hash >> 11;
        }

        // The loop takes units in pairs; for "int" it mixes 'i' and 'n', and 't' is left for here.
        if (text.Length % 2 == 1)
        {
            hash += text[^1];
            hash ^= hash << 11;
            hash += hash >> 17;
        }

        hash ^= hash << 3;
        hash += hash >> 5;
        hash ^= hash << 4;
        hash += hash >> 17;
        hash ^= hash << 25;
        hash += hash >> 6;
        return hash;
    }
}
