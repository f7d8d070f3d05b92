/*
 * Exercises saving, reading and deleting the login account through LoadSavedAccountInfo, against
 * real files in the persistent data folder. The file is scrambled with ResourceCrypto, and the
 * password inside it is sealed a second time with a key kept in its own file. Read runs the
 * component's coroutine to its end and keeps whichever callback arrived: Done with account and
 * password, or Failure with a message. The tests then damage one layer at a time to see what can
 * still be read.
 */
using System.Collections;
using System.Text;
using Karsu.Client.Net.Login;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;

namespace Karsu.Client.Tests.Net.Login;

/// <summary>The saved account file: kept by reading, the password sealed to this installation.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SavedAccountTests : IDisposable
{
    private const string Password = "Mật khẩu 123";
    private readonly StaticRootsFixture _roots = new();
    private readonly GameObject _owner = new("Login");
    private readonly LoadSavedAccountInfo _saved;

    public SavedAccountTests()
    {
        // Builds a repeatable hex key of KeyLength bytes, two digits each, starting 00, 25, 4a. It
        // has to be set before anything is saved or read.
        ResourceCrypto.SetKey(string.Concat(Enumerable.Range(0, ResourceCrypto.KeyLength).Select(i => (i * 37 % 256).ToString("x2"))));
        _saved = _owner.AddComponent<LoadSavedAccountInfo>();
    }

    public void Dispose()
    {
        ResourceCrypto.SetKey("");
        GameObject.Destroy(_owner);
        _roots.Dispose();
    }

    private (string Account, string Password)? Done { get; set; }

    private string? Failure { get; set; }

    /// <summary>
    /// Clears both results first, so that an answer from an earlier read cannot pass for this one.
    /// No engine loop runs here, so the coroutine is stepped by hand.
    /// </summary>
    private void Read()
    {
        (Done, Failure) = (null, null);
        _saved.Done = (a, p) => Done = (a, p);
        _saved.Faild = m => Failure = m;
        IEnumerator task = _saved.ReadData();
        while (task.MoveNext()) { }
    }

    private static byte[] FileBytes() => File.ReadAllBytes(LoadSavedAccountInfo.FilePath);

    private static byte[] Utf8(string s) => Encoding.UTF8.GetBytes(s);

    [Fact]
    public void A_saved_account_reads_back_until_deleted_and_the_password_is_in_no_file_in_the_clear()
    {
        _saved.SaveData("tuan.nguyen", Password);
        var stored = FileBytes();
        // Decrypts a clone, because the stored bytes are compared with the file again later and
        // must not change if decryption works in place.
        var unscrambled = ResourceCrypto.Decrypt((byte[])stored.Clone());
        Assert.StartsWith(LoadSavedAccountInfo.Marker + "<AccountInfo Account=\"tuan.nguyen\" Password=\"gcm1:", Encoding.UTF8.GetString(unscrambled));
        foreach (var path in Directory.EnumerateFiles(AppPaths.PersistentDataPath, "*", SearchOption.AllDirectories))
            Assert.Equal(-1, File.ReadAllBytes(path).AsSpan().IndexOf(Utf8(Password)));
        // The scrambling alone would hide a plain password from the file scan above, so the
        // unscrambled text is searched as well.
        Assert.Equal(-1, unscrambled.AsSpan().IndexOf(Utf8(Password)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(SavedPassword.KeyPath));

        Read();
        Assert.Equal(("tuan.nguyen", Password), Done);
        // Reading must not rewrite the file.
        Assert.Equal(stored, FileBytes());

        Read();
        Assert.Equal(("tuan.nguyen", Password), Done);

        _saved.DeleteData();
        Read();
        Assert.Null(Done);
        Assert.NotNull(Failure);
    }

    [Fact]
    public void A_text_led_by_a_byte_order_mark_still_reads()
    {
        _saved.SaveData("tuan.nguyen", Password);
        var text = Encoding.UTF8.GetString(ResourceCrypto.Decrypt(FileBytes()));
        // A byte order mark in front of the marker must be skipped, or the marker would not be
        // found at the start of the text.
        File.WriteAllBytes(LoadSavedAccountInfo.FilePath, ResourceCrypto.Encrypt(Utf8("\uFEFF" + text)));

        Read();
        Assert.Equal(("tuan.nguyen", Password), Done);
    }

    public static TheoryData<string> Tamperings => ["deleted key", "other key", "flipped byte", "changed account", "short key"];

    /// <summary>
    /// The outer file stays readable in each case and only the sealed password fails, so the read
    /// ends in Done with the account alone, not in Failure.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tamperings))]
    public void A_password_that_cannot_be_opened_here_gives_the_account_alone(string tampering)
    {
        _saved.SaveData("tuan.nguyen", Password);
        var text = Encoding.UTF8.GetString(ResourceCrypto.Decrypt(FileBytes()));
        switch (tampering)
        {
            case "deleted key": File.Delete(SavedPassword.KeyPath); break;
            case "other key": File.WriteAllBytes(SavedPassword.KeyPath, new byte[SavedPassword.KeyLength]); break;
            case "short key": File.WriteAllBytes(SavedPassword.KeyPath, new byte[16]); break;
            case "flipped byte":
                // The prefix gcm1: is 5 characters long, so adding 10 lands on the sixth character
                // of the sealed text. Swapping in A or B guarantees a real change.
                var at = text.IndexOf("gcm1:", StringComparison.Ordinal) + 10;
                text = text[..at] + (text[at] == 'A' ? 'B' : 'A') + text[(at + 1)..];
                break;
            // The seal is tied to the account name, so moving it to another account makes the
            // password unreadable.
            case "changed account": text = text.Replace("tuan.nguyen", "tuan.nguyen2", StringComparison.Ordinal); break;
        }
        File.WriteAllBytes(LoadSavedAccountInfo.FilePath, ResourceCrypto.Encrypt(Utf8(text)));

        Read();
        Assert.Equal((tampering == "changed account" ? "tuan.nguyen2" : "tuan.nguyen", ""), Done);

        // The next save replaces a key that cannot be one.
        _saved.SaveData("tuan.nguyen", Password);
        Read();
        Assert.Equal(("tuan.nguyen", Password), Done);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_or_truncated_bytes_fail_without_an_exception(int kind)
    {
        _saved.SaveData("tuan.nguyen", Password);
        var bytes = FileBytes();
        // The cases are half of a valid file, 300 bytes from a fixed seed so that each run is the
        // same, and an empty file.
        byte[] broken = kind switch
        {
            0 => bytes[..(bytes.Length / 2)],
            1 => new Random(7).GetItems<byte>(Enumerable.Range(0, 256).Select(i => (byte)i).ToArray(), 300),
            _ => [],
        };
        File.WriteAllBytes(LoadSavedAccountInfo.FilePath, broken);

        Read();
        Assert.Null(Done);
        Assert.NotNull(Failure);
        // A failed read leaves the damaged file as it was instead of deleting or replacing it.
        Assert.Equal(broken, FileBytes());

        // Only a good save replaces it.
        _saved.SaveData("hoa", Password);
        Read();
        Assert.Equal(("hoa", Password), Done);
        // Saving must leave no side file next to the finished one.
        Assert.False(File.Exists(StoredFile.BesidePath(LoadSavedAccountInfo.FilePath)));
    }

    [Fact]
    public void An_account_name_kept_by_an_older_client_moves_into_the_file_once()
    {
        // With no account file present, the name comes from the preferences, and the entry is
        // removed once it has been read.
        Preferences.SetString(LoadSavedAccountInfo.AccountKey, "hoa");
        Read();
        Assert.Equal(("hoa", ""), Done);
        Assert.False(Preferences.HasKey(LoadSavedAccountInfo.AccountKey));
        _saved.SaveData("lan", "");
        Preferences.SetString(LoadSavedAccountInfo.AccountKey, "hoa");
        Read();
        // When a file exists it wins over the old entry, which is still removed so that it cannot
        // come back later.
        Assert.Equal(("lan", ""), Done);
        Assert.False(Preferences.HasKey(LoadSavedAccountInfo.AccountKey));
    }
}
