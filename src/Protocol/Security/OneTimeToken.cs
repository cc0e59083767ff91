using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace BrambleGlade.Protocol;

/// <summary>The bearer token of one request: it ties an account's token to a moment and to a body.</summary>
public sealed class OneTimeToken
{
    const int BlockSize = 128;

    public DateTimeOffset tokenTime { get; set; }
    public string token { get; set; } = "";
    public string checksum { get; set; } = "";

    /// <summary>The checksum of a body. Both sides count a character outside ASCII as "?".</summary>
    public static string CreateMD5(string body) => Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(body)));

    /// <summary>The token that a text holds, or null when it holds none.</summary>
    public static OneTimeToken? Decipher(string cipherText, string passPhrase)
    {
        try
        {
            return Wire.Read<OneTimeToken>(StringCipher.Decrypt(cipherText, passPhrase, BlockSize));
        }
        catch (Exception e) when (e is FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>Names one enciphering, however its Base64 is spelled: the salt, which cannot be altered unnoticed.</summary>
    public static byte[] Nonce(string cipherText) => Convert.FromBase64String(cipherText)[..(BlockSize / 8)];

    public string Encipher(string passPhrase) =>
        StringCipher.Encrypt(JsonConvert.SerializeObject(this, Formatting.Indented), passPhrase, BlockSize);
}
