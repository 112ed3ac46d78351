/*
 * Encrypt and Decrypt both run through WithCipher, which derives key and vector from the password
 * and salt, lends the cipher to the given function and turns failures into null. Text is handled
 * as UTF-16 bytes throughout.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quandrix.Frame;

/// <summary>AES-256 in CBC mode under a password. A failure is logged as a warning and gives nothing.</summary>
public static class EncryptionHelper
{
    private const int KeyBytes = 32;
    private const int VectorBytes = 16;

    public static byte[]? Encrypt(string dataToEncrypt, string password, string salt) =>
        WithCipher(password, salt, aes => aes.EncryptCbc(Encoding.Unicode.GetBytes(dataToEncrypt), aes.IV));

    public static string? Decrypt(byte[] dataToDecrypt, string password, string salt) =>
        WithCipher(password, salt, aes => Encoding.Unicode.GetString(aes.DecryptCbc(dataToDecrypt, aes.IV)));

    private static T? WithCipher<T>(string password, string salt, Func<Aes, T> use) where T : class
    {
        try
        {
            var saltBytes = Encoding.Unicode.GetBytes(salt);
            // UTF-16 takes two bytes a character, so a salt needs at least four. A shorter one is
            // caught below and gives null.
            ArgumentOutOfRangeException.ThrowIfLessThan(saltBytes.Length, 8, nameof(salt));
            // One derivation yields 48 bytes: the first 32 are the key, the other 16 the vector.
            // The vector is therefore not stored, and changing the count, hash or encoding makes
            // existing files unreadable.
            var derived = Rfc2898DeriveBytes.Pbkdf2(password, saltBytes, 1000, HashAlgorithmName.SHA1, KeyBytes + VectorBytes);
            using var aes = Aes.Create();
            aes.Key = derived[..KeyBytes];
            aes.IV = derived[KeyBytes..];
            return use(aes);
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            Log.Warning(error.Message);
            return null;
        }
    }
}

/// <summary>Has no members; the cipher is <see cref="EncryptionHelper"/>.</summary>
public sealed class Encryption;
