namespace Questfall.Engine.Storage;

/// <summary>One tag's value as it lies in the file.</summary>
internal sealed class SaveRecord(SaveValueType type, bool isEncrypted, byte[] stored)
{
    // What the ciphertext is known to stand for. With it, rewriting a large save costs only the values that changed.
    private (SaveCipher Cipher, byte[] Plain)? decrypted;

    public SaveValueType Type => type;

    public bool IsEncrypted => isEncrypted;

    /// <summary>The ciphertext of an encrypted value, else the value's plain bytes.</summary>
    public byte[] Stored => stored;

    public static SaveRecord Of(SaveValueType type, byte[] plain, SaveCipher? cipher) => cipher is null
        ? new SaveRecord(type, isEncrypted: false, plain)
        : new SaveRecord(type, isEncrypted: true, cipher.Encrypt(plain)) { decrypted = (cipher, plain) };

    /// <summary>Whether writing that value in that way would give this very record.</summary>
    public bool Holds(SaveValueType valueType, ReadOnlySpan<byte> plain, SaveCipher? cipher)
    {
        if (valueType != type || isEncrypted != (cipher is not null))
        {
            return false;
        }

        return isEncrypted
            ? decrypted is { } known && known.Cipher == cipher && plain.SequenceEqual(known.Plain)
            : plain.SequenceEqual(stored);
    }

    public object Decode(SaveCipher? cipher)
    {
        if (!isEncrypted)
        {
            return SaveValueCodec.Decode(type, stored);
        }

        if (cipher is null)
        {
            throw new SaveDataException("The value is encrypted.");
        }

        if (decrypted?.Cipher != cipher)
        {
            decrypted = (cipher, cipher.Decrypt(stored));
        }

        return SaveValueCodec.Decode(type, decrypted.Value.Plain);
    }
}
