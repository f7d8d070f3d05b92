/*
 * Checks how FontLocator finds and recognises a font file and how HostText normalises text. The
 * search tests fill a temporary folder with empty files, which is enough because Find chooses by
 * name and existence, not by content.
 */
using Karsu.Engine.MonoGame;

namespace Karsu.Desktop.Tests;

public sealed class FontLocatorTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "karsu-fonts-" + Guid.NewGuid().ToString("N"));

    public FontLocatorTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Dejavu_is_preferred_to_noto_whatever_folder_comes_first()
    {
        var first = Directory.CreateDirectory(Path.Combine(_folder, "a")).FullName;
        var second = Directory.CreateDirectory(Path.Combine(_folder, "b")).FullName;
        File.WriteAllText(Path.Combine(first, "NotoSans-Regular.ttf"), "");
        File.WriteAllText(Path.Combine(second, "DejaVuSans.ttf"), "");

        // The name's rank outweighs the folder's place: DejaVu in the second folder beats Noto in
        // the first.
        Assert.Equal(Path.Combine(second, "DejaVuSans.ttf"), FontLocator.Find(null, new[] { first, second }));
        Assert.Null(FontLocator.Find(null, new[] { Path.Combine(_folder, "missing") }));
    }

    [Fact]
    public void Configured_path_wins_and_must_exist()
    {
        var own = Path.Combine(_folder, "Own.ttf");
        File.WriteAllText(own, "");
        File.WriteAllText(Path.Combine(_folder, "DejaVuSans.ttf"), "");

        Assert.Equal(own, FontLocator.Find(own, new[] { _folder }));
        // A configured path that is missing gives null, even though the folder holds a usable
        // DejaVuSans.ttf; there is no falling back.
        Assert.Null(FontLocator.Find(Path.Combine(_folder, "gone.ttf"), new[] { _folder }));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("/nowhere/font.ttf")]
    public void Not_found_message_names_the_setting(string? configured)
    {
        var message = FontLocator.NotFoundMessage(configured);
        Assert.Contains(HostOptions.FontPathSetting, message);
        if (configured is not null) Assert.Contains(configured, message);
    }

    /// <summary>
    /// The last row begins with the same four bytes as the first but ends there, so a matching
    /// start is not enough when the data is that short.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, true)]
    [InlineData(new byte[] { (byte)'O', (byte)'T', (byte)'T', (byte)'O', 0, 0, 0, 0, 0, 0, 0, 0 }, true)]
    [InlineData(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0, 0, 0, 0, 0, 0, 0, 0 }, false)]
    [InlineData(new byte[] { 0, 1, 0, 0 }, false)]
    public void Font_files_are_told_from_other_files(byte[] start, bool isFont) =>
        Assert.Equal(isFont, FontLocator.LooksLikeFont(start));

    [Fact]
    public void Text_is_composed_to_nfc()
    {
        // FormD splits accented letters into base letters and combining marks, so the input
        // differs from the expected text until it is composed again.
        var decomposed = "Hóa giải Đang tải".Normalize(System.Text.NormalizationForm.FormD);
        Assert.Equal("Hóa giải Đang tải", HostText.Normalise(decomposed));
        Assert.Equal("", HostText.Normalise(null));
    }
}
