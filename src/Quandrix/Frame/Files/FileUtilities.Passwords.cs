/*
 * Saves and loads text, and objects as JSON, with or without a password. Objects pass through the
 * text methods, which call EncryptionHelper only when a password is given. Loading must use the
 * same choice as saving, since nothing in the file says which was made.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quandrix.Frame;

// Files under a password hold a random salt, a colon and the cipher bytes, both in Base64. Without one they are plain text.
public static partial class FileUtilities
{
    public static string? SaveFileWithPassword(string content, string filePath, string? password, bool isAbsolutePath = false)
    {
        if (!string.IsNullOrEmpty(password))
        {
            // Twelve bytes make 16 Base64 characters, well over the four that EncryptionHelper
            // requires.
            var salt = Convert.ToBase64String(RandomNumberGenerator.GetBytes(12));
            // A failed encryption returns before SaveFile, so an existing file stays as it was.
            if (EncryptionHelper.Encrypt(content, password, salt) is not { } cipher) return null;

            content = $"{salt}:{Convert.ToBase64String(cipher)}";
        }

        return SaveFile(Encoding.UTF8.GetBytes(content), filePath, isAbsolutePath);
    }

    public static string? LoadFileWithPassword(string filePath, string? password, bool isAbsolutePath = false)
    {
        if (LoadFile(filePath, isAbsolutePath) is not { } bytes) return null;

        var text = TextOf(bytes);
        if (string.IsNullOrEmpty(password)) return text;

        // Base64 decodes to fewer bytes than it has characters, so the text's length is room
        // enough.
        var cipher = new byte[text.Length];
        // Base64 contains no colon, so the first one ends the salt. Text without a colon gives
        // null.
        if (text.Split(':', 2) is not [var salt, var encoded] || !Convert.TryFromBase64String(encoded, cipher, out var length)) return null;

        // An empty result also counts as failure: empty text saved under a password loads as null,
        // but without one as "".
        return EncryptionHelper.Decrypt(cipher[..length], password, salt) is { Length: > 0 } plain ? plain : null;
    }

    public static void SerializeObjectToFile<T>(T? data, string fileName, string? password, bool isAbsoluteFilePath = false) where T : class
    {
        // Null data writes nothing and leaves any earlier file in place.
        if (data is not null) SaveFileWithPassword(Json.Write(data), fileName, password, isAbsoluteFilePath);
    }

    public static T? DeserializeObjectFromFile<T>(string fileName, string? password, bool isAbsolutePath = false) where T : class
    {
        if (!IsFileExist(fileName, isAbsolutePath))
        {
            Log.Info(fileName + " not exist, returning null");
            return null;
        }

        if (LoadFileWithPassword(fileName, password, isAbsolutePath) is { } text) return DeserializeObjectFromText<T>(text);

        Log.Warning("Can't decrypt file " + fileName);
        return null;
    }

    public static T? DeserializeObjectFromText<T>(string? text) where T : class
    {
        if (!string.IsNullOrEmpty(text)) return Json.Read<T>(text);

        Log.Warning("Trying to de-serialize object from empty text T_T, wtf man?");
        return null;
    }
}
