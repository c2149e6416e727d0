using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Zingo.Common;

// Text files in the data folder, the pass-phrase cipher and the test of e-mail addresses.
public static partial class Utilities
{
    /// <summary>Bits in the key and in a block. With blocks this long the cipher is Rijndael, not AES.</summary>
    public const int Keysize = 256;

    public const int DerivationIterations = 1000;
    const int BlockBytes = Keysize / 8;

    /// <summary>The full path of a file in the data folder; null for a name that leads out of it.</summary>
    public static string? GetFilePath(string fileName) => DataFolder.Current.PathOf(fileName);

    /// <returns>False, with the reason in the log, when the file could not be written.</returns>
    public static bool WriteDataToFile(string fileName, string text) => DataFolder.Current.WriteText(fileName, text);

    /// <summary>A file's text; empty when it is missing or cannot be read.</summary>
    public static string ReadDataFromFile(string fileName) => DataFolder.Current.ReadText(fileName)?.TrimStart('\uFEFF') ?? "";

    /// <summary>
    /// A file's text when it measures at most <paramref name="mostBytes"/>; empty when it is missing or cannot be read, and
    /// when it is larger, which sets it aside unread with a line in the log.
    /// </summary>
    public static string ReadDataFromFile(string fileName, long mostBytes) =>
        DataFolder.Current.ReadText(fileName, mostBytes)?.TrimStart('\uFEFF') ?? "";

    /// <summary>Base64 of a fresh salt, a fresh initialisation vector and the enciphered text.</summary>
    public static string Encrypt(string plainText, string passPhrase)
    {
        var (salt, vector) = (Generate256BitsOfRandomEntropy(), Generate256BitsOfRandomEntropy());
        var cipherText = Cipher(encrypting: true, passPhrase, salt, vector).DoFinal(Encoding.UTF8.GetBytes(plainText));
        return Convert.ToBase64String([.. salt, .. vector, .. cipherText]);
    }

    /// <exception cref="CryptographicException">The text is damaged or the pass phrase is wrong.</exception>
    public static string Decrypt(string cipherText, string passPhrase)
    {
        try
        {
            var bytes = Convert.FromBase64String(cipherText);
            var cipher = Cipher(encrypting: false, passPhrase, bytes[..BlockBytes], bytes[BlockBytes..(2 * BlockBytes)]);
            return Encoding.UTF8.GetString(cipher.DoFinal(bytes[(2 * BlockBytes)..]));
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException or Org.BouncyCastle.Crypto.CryptoException)
        {
            throw new CryptographicException("The text could not be deciphered.", failure);
        }
    }

    public static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(BlockBytes);

    public static string SHA256_Encryption(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    public static bool IsEmailValid(string? text) => text is not null && EmailPattern().Match(text) is { Success: true } match && match.Length == text.Length;

    static PaddedBufferedBlockCipher Cipher(bool encrypting, string passPhrase, byte[] salt, byte[] vector)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, DerivationIterations, HashAlgorithmName.SHA1, BlockBytes);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Keysize)), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(new KeyParameter(key), vector));
        return cipher;
    }

    [GeneratedRegex(@"^([\w-\.]+)@((\[[0-9]{1,3}\.[0-9]{1,3}\.[0-9]{1,3}\.)|(([\w-]+\.)+))([a-zA-Z]{2,4}|[0-9]{1,3})(\]?)$")]
    private static partial Regex EmailPattern();
}
