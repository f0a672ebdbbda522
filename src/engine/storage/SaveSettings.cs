using System.Security.Cryptography;

namespace Forecourt.Engine;

/// <summary>How a save file's text is kept on disk. Not a record, so that printing one never shows the password.</summary>
public sealed class SaveSettings
{
    public static readonly SaveSettings Plain = new(password: null);

    private const int BlockBytes = 16;
    private const int KeyIterations = 100;

    private readonly string? password;

    private SaveSettings(string? password) => this.password = password;

    /// <summary>A fresh initialisation vector, which also salts the key, followed by the AES-128-CBC ciphertext.</summary>
    public static SaveSettings Encrypted(string password) => new(password);

    internal byte[] Seal(byte[] text)
    {
        if (password is null)
            return text;
        var vector = RandomNumberGenerator.GetBytes(BlockBytes);
        using var cipher = Cipher(password, vector);
        return [.. vector, .. cipher.EncryptCbc(text, vector)];
    }

    internal byte[] Unseal(byte[] stored)
    {
        if (password is null)
            return stored;
        if (stored.Length < 2 * BlockBytes)
            throw new SaveFormatException("The file is too short to be encrypted.");
        var vector = stored[..BlockBytes];
        using var cipher = Cipher(password, vector);
        try
        {
            return cipher.DecryptCbc(stored.AsSpan(BlockBytes), vector);
        }
        catch (CryptographicException exception)
        {
            throw new SaveFormatException("The file cannot be decrypted.", exception);
        }
    }

    private static Aes Cipher(string password, byte[] salt)
    {
        var cipher = Aes.Create();
        cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, salt, KeyIterations, HashAlgorithmName.SHA1, BlockBytes);
        return cipher;
    }
}
