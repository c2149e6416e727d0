using System.Security.Cryptography;
using System.Text;

namespace Zingo.Undersea;

// Digests, the pass-phrase cipher and text files in the data folder, which keep the player's profile.
public static partial class UtilitiesGubbly
{
    public static string Encrypt(string plainText, string passPhrase) => Utilities.Encrypt(plainText, passPhrase);

    public static string Decrypt(string cipherText, string passPhrase) => Utilities.Decrypt(cipherText, passPhrase);

    public static byte[] Generate256BitsOfRandomEntropy() => Utilities.Generate256BitsOfRandomEntropy();

    public static string SHA256_Encryption(string value) => Utilities.SHA256_Encryption(value);

    /// <summary>A checksum that tells texts apart, which guards nothing: the cipher and SHA-256 do that.</summary>
#pragma warning disable CA5351
    public static string Md5Sum(string strToEncrypt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));
#pragma warning restore CA5351

    public static string? GetFilePath(string fileName) => DataFolder.Current.PathOf(fileName);

    /// <summary>
    /// Replaces the file whole, so that a failure leaves the old text rather than an empty or half-written one; answers
    /// whether it was written.
    /// </summary>
    public static bool WriteDataToFile(string fileName, string data)
    {
        if (DataFolder.Current.WriteText(fileName, data))
            return true;
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.NoLimit,
            "[UtilitiesGubbly-WriteDataToFile] Error - Could not write " + fileName);
        return false;
    }

    /// <summary>
    /// The file's text; the empty text when there is no such file, or one larger than <paramref name="mostBytes"/>, which is
    /// set aside, and null when it is there but cannot be read, so that a damaged profile is not taken for a first visit and
    /// written over.
    /// </summary>
    public static string? ReadDataFromFile(string fileName, long mostBytes = long.MaxValue)
    {
        if (!DataFolder.Current.Exists(fileName))
            return "";
        if (DataFolder.Current.ReadText(fileName, mostBytes) is { } text)
            return text.TrimStart('\uFEFF');
        if (!DataFolder.Current.Exists(fileName))
            return "";
        CCustomLog.Log(CCustomLog.LogDependentCompilation.EditorOnly, CCustomLog.LogType.Error, CCustomLog.LogLimit.NoLimit,
            "[UtilitiesGubbly-ReadDataFromFile] Error - Could not read " + fileName);
        return null;
    }
}
