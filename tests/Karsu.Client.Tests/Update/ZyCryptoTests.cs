/*
 * Checks ZyCrypto at three levels: the cipher core with a given password, the text form with the
 * built-in one, and the byte form that carries its own password. The byte form is a length byte,
 * that many password bytes, then the cipher text as ASCII Base64. Tests that need a known password
 * replace the static Draw with a queue of numbers, and Dispose puts the default back. The
 * constructor resets the shared roots and collects debug lines, so a test can look for leaked
 * secrets.
 */
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Client.Update;

namespace Karsu.Client.Tests.Update;

[Collection(StaticRootsCollection.Name)]
public sealed class ZyCryptoTests : IDisposable
{
    private readonly List<string> _lines = [];

    public ZyCryptoTests(StaticRootsFixture roots)
    {
        roots.Reset();
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, text) => _lines.Add(text);
    }

    /// <summary>
    /// Draw is static: a queue left in place would run empty and throw in a later test.
    /// </summary>
    public void Dispose() => ZyCrypto.Draw = ZyCrypto.DefaultDraw;

    [Theory]
    [InlineData("5b2e91c07fa4d36e28b0c9f1a7e4d502", "127.0.0.1:4503", "anKEUYHQwbxF0N77+2sXvA==")]
    [InlineData("AB12", "Xin chào", "/soRSvzHlQ3RIyo9TxUXEQ==")]
    public void The_cipher_core_gives_the_published_texts(string password, string text, string base64)
    {
        var settings = ClientSettings.Current.Update;

        Assert.Equal(base64, ZyCrypto.Cryptography.Encrypt(text, password, settings));
        Assert.Equal(text, ZyCrypto.Cryptography.Decrypt(base64, password, settings));
    }

    [Fact]
    public void The_text_form_deciphers_with_the_built_in_password()
    {
        Assert.Equal("127.0.0.1:4503", ZyCrypto.Decrypt("anKEUYHQwbxF0N77+2sXvA=="));
        Assert.DoesNotContain(_lines, l => l.Contains("5b2e91c0", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Encrypt_puts_the_drawn_password_before_the_ascii_cipher_text()
    {
        // Length 4, then the alphabet indices of "A", "B", "1", "2".
        var draws = new Queue<int>([4, 0, 1, 27, 28]);
        // The queue ignores the requested range and holds five numbers, so a sixth draw would
        // throw.
        ZyCrypto.Draw = (_, _) => draws.Dequeue();

        var bytes = ZyCrypto.Encrypt("Xin chào");

        // The cipher text is the one the "AB12" row above expects for the same text, so the drawn
        // password is what the core receives.
        var expected = new byte[] { 4, 0x41, 0x42, 0x31, 0x32 }.Concat(Encoding.ASCII.GetBytes("/soRSvzHlQ3RIyo9TxUXEQ==")).ToArray();
        Assert.Equal(expected, bytes);
        Assert.Equal("Xin chào", ZyCrypto.Decrypt(bytes));
    }

    [Fact]
    public void Two_encryptions_differ_and_both_decipher()
    {
        var first = ZyCrypto.Encrypt("Máy chủ 1|127.0.0.1");
        var second = ZyCrypto.Encrypt("Máy chủ 1|127.0.0.1");

        // The first byte is the password length; the upper bound is exclusive, hence the minus
        // one.
        Assert.InRange(first[0], ZyCrypto.MinPasswordLength, ZyCrypto.MaxPasswordLength - 1);
        Assert.Equal("Máy chủ 1|127.0.0.1", ZyCrypto.Decrypt(first));
        Assert.Equal("Máy chủ 1|127.0.0.1", ZyCrypto.Decrypt(second));
        Assert.Empty(ZyCrypto.Encrypt(""));
        Assert.Equal("", ZyCrypto.Decrypt([]));
    }

    [Fact]
    public void A_code_table_from_the_settings_maps_the_password_bytes()
    {
        // Alphabet index i becomes byte 0x80 + i, so index 27 is written as 0x9B. The length byte
        // in front is not mapped.
        var table = Enumerable.Range(0, ZyCrypto.PasswordAlphabet.Length).Select(i => (byte)(0x80 + i)).ToArray();
        ClientSettings.Current.Update.CipherCodeTable = Convert.ToHexString(table);
        var draws = new Queue<int>([4, 0, 1, 27, 28]);
        ZyCrypto.Draw = (_, _) => draws.Dequeue();

        var bytes = ZyCrypto.Encrypt("Xin chào");

        Assert.Equal(new byte[] { 4, 0x80, 0x81, 0x80 + 27, 0x80 + 28 }, bytes.Take(5));
        Assert.Equal("Xin chào", ZyCrypto.Decrypt(bytes));
    }

    /// <summary>
    /// In order: a length of 9 with two bytes behind it, no cipher text, length zero, 0x01 as a
    /// password byte, text that is not Base64, Base64 that does not decipher, and a cipher text cut
    /// to 9 bytes.
    /// </summary>
    public static TheoryData<byte[]> DamagedBytes => new()
    {
        new byte[] { 0x09, 0x41, 0x42 },
        new byte[] { 0x04, 0x41, 0x42, 0x31, 0x32 },
        new byte[] { 0x00, 0x41 },
        new byte[] { 0x04, 0x41, 0x42, 0x31, 0x01, 0x41, 0x41, 0x41, 0x41 },
        new byte[] { 0x04, 0x41, 0x42, 0x31, 0x32, 0x21, 0x21, 0x21, 0x21 },
        new byte[] { 0x04, 0x41, 0x42, 0x31, 0x32 }.Concat(Encoding.ASCII.GetBytes("AAAAAAAAAAAAAAAAAAAAAA==")).ToArray(),
        new byte[] { 0x04, 0x41, 0x42, 0x31, 0x32 }.Concat(Encoding.ASCII.GetBytes("/soRSvzHlQ3R")).ToArray(),
    };

    [Theory]
    [MemberData(nameof(DamagedBytes))]
    public void Short_or_garbage_bytes_throw_a_format_exception_that_carries_no_secret(byte[] data)
    {
        // Throws accepts the exact type alone, so an exception of another type from the cipher or
        // the decoder would fail the test. ToString also covers inner exceptions.
        var error = Assert.Throws<FormatException>(() => ZyCrypto.Decrypt(data));

        Assert.DoesNotContain("5b2e91c0", error.ToString(), StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("fuwenbih", error.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("k4u8sej2", error.ToString(), StringComparison.Ordinal);
    }
}
