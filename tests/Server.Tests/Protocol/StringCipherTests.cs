using System.Security.Cryptography;
using System.Text;

namespace BrambleGlade.Server.Tests;

public sealed class StringCipherTests
{
    [Theory]
    [InlineData("", 256, 96)]
    [InlineData("", 128, 48)]
    [InlineData("thirty-two bytes, to the letter.", 256, 128)]
    [InlineData("Лиса שועל", 256, 96)]
    public void A_text_comes_back_from_cipher_texts_that_differ(string text, int blockSize, int length)
    {
        var cipherText = StringCipher.Encrypt(text, "phrase", blockSize);

        Assert.Equal(length, Convert.FromBase64String(cipherText).Length);
        Assert.Equal(text, StringCipher.Decrypt(cipherText, "phrase", blockSize));
        Assert.NotEqual(cipherText, StringCipher.Encrypt(text, "phrase", blockSize));
    }

    [Fact]
    public void Blocks_of_128_bits_are_plain_AES_after_salt_and_vector()
    {
        var bytes = Convert.FromBase64String(StringCipher.Encrypt("hello", "phrase", 128));
        using var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2("phrase", bytes[..16], 1000, HashAlgorithmName.SHA1, 16);

        Assert.Equal("hello", Encoding.UTF8.GetString(aes.DecryptCbc(bytes[32..], bytes[16..32])));
    }

    [Fact]
    public void A_wrong_phrase_or_a_damaged_text_fails()
    {
        var cipherText = StringCipher.Encrypt("a save of some length, more than a block", "phrase", 256);

        Assert.Throws<CryptographicException>(() => StringCipher.Decrypt(cipherText, "other", 256));
        Assert.Throws<CryptographicException>(() => StringCipher.Decrypt(cipherText, "phrase", 128));
        Assert.Throws<CryptographicException>(() => StringCipher.Decrypt(cipherText[..^8], "phrase", 256));
        Assert.Throws<CryptographicException>(() => StringCipher.Decrypt(cipherText[..40], "phrase", 256));
        Assert.Throws<FormatException>(() => StringCipher.Decrypt("{not Base64}", "phrase", 256));
    }
}
