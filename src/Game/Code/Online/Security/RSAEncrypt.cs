using System.Security.Cryptography;
using System.Text;

namespace BrambleGlade.Online;

/// <summary>Encrypts a short text so that only the server can read it.</summary>
public static class RSAEncrypt
{
    const int keyLength = 2048;

    /// <summary>Null, after an error in the log, when there is no sound key or the text is longer than one block.</summary>
    public static byte[]? Encrypt(string DataToEncrypt, bool DoOAEPPadding)
    {
        try
        {
            using var key = RSA.Create(keyLength);
            key.FromXmlString(Globals.clientSecret.publicKey);
            var padding = DoOAEPPadding ? RSAEncryptionPadding.OaepSHA1 : RSAEncryptionPadding.Pkcs1;
            return key.Encrypt(Encoding.Unicode.GetBytes(DataToEncrypt), padding);
        }
        catch (Exception failure) when (failure is CryptographicException or FormatException or ArgumentException)
        {
            Log.Error(failure.Message);
            return null;
        }
    }
}
