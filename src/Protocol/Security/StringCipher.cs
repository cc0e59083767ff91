using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace BrambleGlade.Protocol;

/// <summary>
/// Enciphers a text with a pass phrase: Rijndael in CBC mode, with a key as long as the block.
/// A cipher text is the Base64 of salt, initialisation vector and data.
/// </summary>
public static class StringCipher
{
    const int DerivationIterations = 1000;

    // Now and then a wrong key yields valid padding; what it yields is never valid UTF-8 as well.
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static string Encrypt(string plainText, string passPhrase, int blockSize)
    {
        var salt = GenerateNBitsOfRandomEntropy(blockSize);
        var iv = GenerateNBitsOfRandomEntropy(blockSize);
        var data = Cipher(encrypting: true, passPhrase, salt, iv, blockSize).DoFinal(Encoding.UTF8.GetBytes(plainText));
        return Convert.ToBase64String([.. salt, .. iv, .. data]);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">It is damaged, or has another pass phrase or block size.</exception>
    public static string Decrypt(string cipherText, string passPhrase, int blockSize)
    {
        var n = blockSize / 8;
        var bytes = Convert.FromBase64String(cipherText);
        if (bytes.Length < 3 * n)
            throw new CryptographicException("The cipher text is too short.");

        var cipher = Cipher(encrypting: false, passPhrase, bytes[..n], bytes[n..(2 * n)], blockSize);
        try
        {
            return StrictUtf8.GetString(cipher.DoFinal(bytes, 2 * n, bytes.Length - 2 * n));
        }
        catch (Exception e) when (e is CryptoException or DecoderFallbackException)
        {
            throw new CryptographicException("The text is damaged, or was enciphered with another pass phrase.", e);
        }
    }

    internal static byte[] GenerateNBitsOfRandomEntropy(int blockSize) => RandomNumberGenerator.GetBytes(blockSize / 8);

    static PaddedBufferedBlockCipher Cipher(bool encrypting, string passPhrase, byte[] salt, byte[] iv, int blockSize)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(
            passPhrase,
            salt,
            DerivationIterations,
            HashAlgorithmName.SHA1,
            blockSize / 8
        );
        IBlockCipher engine = blockSize == 128 ? AesUtilities.CreateEngine() : new RijndaelEngine(blockSize);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(engine), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher;
    }
}
