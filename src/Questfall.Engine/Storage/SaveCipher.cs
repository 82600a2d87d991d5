using System.Security.Cryptography;

namespace Questfall.Engine.Storage;

/// <summary>The cipher of one password. Deriving the key is the slow part, so one cipher serves all values of a file.</summary>
/// <remarks>It keeps a casual editor out and no more. The parameters are part of the file format.</remarks>
public sealed class SaveCipher : IDisposable
{
    private const int BlockSize = 16;
    private const int Iterations = 50;

    private readonly Aes aes = Aes.Create();
    private readonly ICryptoTransform encryptor;

    // Kept, as the encryptor is: a one-shot call sets the key up anew for each of a large save's thousands of values.
    private readonly ICryptoTransform decryptor;

    public SaveCipher(string password)
    {
        var derived = Rfc2898DeriveBytes.Pbkdf2(password, "questfall-saves"u8, Iterations, HashAlgorithmName.SHA1, 2 * BlockSize);
        aes.Key = derived[..BlockSize];
        aes.IV = derived[BlockSize..];
        encryptor = aes.CreateEncryptor();
        decryptor = aes.CreateDecryptor();
    }

    internal byte[] Encrypt(byte[] plain) => encryptor.TransformFinalBlock(plain, 0, plain.Length);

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
