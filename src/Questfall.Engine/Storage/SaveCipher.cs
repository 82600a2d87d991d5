using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Questfall.Engine.Storage;

/// <summary>The cipher of one password. Deriving the key is the slow part, so one cipher serves all values of a file.</summary>
/// <remarks>It keeps a casual editor out and no more. The parameters are part of the file format.</remarks>
public sealed class SaveCipher : IDisposable
{
    private const int BlockSize = 16;
    private const int Iterations = 50;
    private const int KnownBlockSlots = 64;

    private readonly Aes aes = Aes.Create();
    private readonly ICryptoTransform encryptor;

    // Kept, as the encryptor is: a one-shot call sets the key up anew for each of a large save's thousands of values.
    private readonly ICryptoTransform decryptor;

    // One key and one IV make equal values equal ciphertext, and the thousands of values of a large batch are mostly a few
    // numbers, such as the rarity of things found. Each block costs a call into the system's library, so some are kept: each
    // slot the last block that fell into it, so that a stream of different values, such as times, can't pile up.
    private readonly (UInt128 Block, byte[]? Encrypted)[] knownBlocks = new (UInt128, byte[]?)[KnownBlockSlots];

    public SaveCipher(string password)
    {
        var derived = Rfc2898DeriveBytes.Pbkdf2(password, "questfall-saves"u8, Iterations, HashAlgorithmName.SHA1, 2 * BlockSize);
        aes.Key = derived[..BlockSize];
        aes.IV = derived[BlockSize..];
        encryptor = aes.CreateEncryptor();
        decryptor = aes.CreateDecryptor();
    }

    /// <remarks>The result may be shared with other values that are equal: it must not be changed.</remarks>
    internal byte[] Encrypt(byte[] plain)
    {
        if (plain.Length >= BlockSize)
        {
            return encryptor.TransformFinalBlock(plain, 0, plain.Length);
        }

        // The length in the top byte tells a short value from the same bytes followed by zeros.
        Span<byte> key = stackalloc byte[BlockSize];
        plain.CopyTo(key);
        key[^1] = (byte)plain.Length;
        var block = BinaryPrimitives.ReadUInt128LittleEndian(key);
        ref var known = ref knownBlocks[block.GetHashCode() & (KnownBlockSlots - 1)];
        if (known.Encrypted is null || known.Block != block)
        {
            known = (block, encryptor.TransformFinalBlock(plain, 0, plain.Length));
        }

        return known.Encrypted;
    }

    internal byte[] Decrypt(byte[] encrypted)
    {
        try
        {
            return decryptor.TransformFinalBlock(encrypted, 0, encrypted.Length);
        }
        catch (CryptographicException e)
        {
            throw new SaveDataException("A value can't be decrypted.", e);
        }
    }

    public void Dispose()
    {
        encryptor.Dispose();
        decryptor.Dispose();
        aes.Dispose();
    }
}
