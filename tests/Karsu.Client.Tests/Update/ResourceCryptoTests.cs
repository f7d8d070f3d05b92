/*
 * Pins down the byte layout of ResourceCrypto's scrambling, how its key is stored, and its two MD5
 * helpers. The explicit forms take key and header size as arguments, while the plain Decrypt reads
 * the static key and the header setting. Because that state is static, the constructor resets it
 * before each test.
 */
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Client.Update;

namespace Karsu.Client.Tests.Update;

[Collection(StaticRootsCollection.Name)]
public sealed class ResourceCryptoTests
{
    private static readonly byte[] CountingKey = Enumerable.Range(0, 128).Select(i => (byte)i).ToArray();

    public ResourceCryptoTests(StaticRootsFixture roots) => roots.Reset();

    [Fact]
    public void Unscrambling_with_no_header_and_a_zero_key_only_swaps()
    {
        var data = Enumerable.Range(0, 13).Select(i => (byte)i).ToArray();

        var result = ResourceCrypto.Decrypt(data, new byte[128], headerSize: 0);

        // Decrypt works in place and returns the array it was given. A zero key makes the XOR a
        // no-op, so only the moves show: bytes 1 and 5, 3 and 7, and 8 and 12 change places.
        Assert.Same(data, result);
        Assert.Equal(Convert.FromHexString("00050207040106030C090A0B08"), data);
    }

    [Fact]
    public void Unscrambling_leaves_the_header_and_xors_the_payload_from_its_first_byte()
    {
        var data = Convert.FromHexString("AABB0001020304050607");

        ResourceCrypto.Decrypt(data, CountingKey, headerSize: 2);
        // Payload byte n equals key byte n, so an XOR before the moves would give only zeros. The
        // moves come first: 03 lands at payload position 1, and 03 XOR key byte 01 gives 02.
        Assert.Equal(Convert.FromHexString("AABB0002000202000200"), data);

        ResourceCrypto.Encrypt(data, CountingKey, headerSize: 2);
        Assert.Equal(Convert.FromHexString("AABB0001020304050607"), data);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(16, 10)]
    [InlineData(16, 16)]
    [InlineData(16, 17)]
    [InlineData(16, 19)]
    [InlineData(16, 20)]
    [InlineData(0, 1)]
    [InlineData(16, 1000)]
    [InlineData(3, 4099)]
    public void Scrambling_round_trips_and_a_short_array_stays_as_it_is(int header, int length)
    {
        // Seeding from the case's own numbers gives the same key and data on each run, so the
        // inequality check below cannot fail by chance.
        var random = new Random(length * 31 + header);
        var key = new byte[128];
        random.NextBytes(key);
        var original = new byte[length];
        random.NextBytes(original);
        var data = (byte[])original.Clone();

        ResourceCrypto.Encrypt(data, key, header);
        if (length > header) Assert.NotEqual(original, data);
        else Assert.Equal(original, data);
        Assert.Equal(original.Take(header), data.Take(header));

        ResourceCrypto.Decrypt(data, key, header);
        Assert.Equal(original, data);
    }

    [Fact]
    public void The_stored_key_and_the_header_setting_drive_the_plain_forms()
    {
        ClientSettings.Current.Update.ScramblerHeaderSize = 2;
        ResourceCrypto.SetKey(Convert.ToHexString(CountingKey));
        var data = Convert.FromHexString("AABB0001020304050607");

        ResourceCrypto.Decrypt(data);

        Assert.Equal(Convert.FromHexString("AABB0002000202000200"), data);
        Assert.Equal(CountingKey, ResourceCrypto.KeyBytesArray);
    }

    [Fact]
    public void A_key_that_is_not_256_hex_digits_leaves_no_key_and_is_not_logged()
    {
        var lines = new List<string>();
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, text) => lines.Add(text);
        ResourceCrypto.SetKey(Convert.ToHexString(CountingKey));
        // The length is right at 256 characters; the last one alone is not a hex digit. A valid
        // key was set before, so the empty key below shows that a bad one clears it.
        var bad = new string('7', 255) + "z";

        ResourceCrypto.Obsgac(bad);

        Assert.Empty(ResourceCrypto.KeyBytesArray);
        Assert.Equal("", ResourceCrypto.Key);
        Assert.Throws<ArgumentException>(() => ResourceCrypto.Decrypt(new byte[40]));
        var line = Assert.Single(lines);
        Assert.DoesNotContain("777", line);
    }

    [Fact]
    public void The_two_MD5_forms_agree_but_for_case()
    {
        var path = Path.Combine(Path.GetTempPath(), "karsu-md5-" + Guid.NewGuid().ToString("N"));
        File.WriteAllBytes(path, Encoding.ASCII.GetBytes("abc"));
        try
        {
            Assert.Equal("900150983CD24FB0D6963F7D28E17F72", ResourceCrypto.MakeMD5Hash("abc"));
            Assert.Equal("900150983cd24fb0d6963f7d28e17f72", ResourceCrypto.CalculateMD5(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}
