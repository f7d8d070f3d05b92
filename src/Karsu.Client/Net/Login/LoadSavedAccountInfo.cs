using System.Collections;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;

namespace Karsu.Client.Net.Login;

/// <summary>
/// The account of the last login that asked to be saved, filled in again by every later login window. Reading
/// leaves the file alone, so a start that ends without a login still finds it next time; only the next saving
/// login replaces it and only <see cref="DeleteData"/> removes it. The password is kept sealed
/// (<see cref="SavedPassword"/>), never in the clear.
/// </summary>
public sealed class LoadSavedAccountInfo : Behaviour
{
    public const string FileName = "SavedData.dat";

    /// <summary>Where an older client kept the account name alone; moved into the file once.</summary>
    public const string AccountKey = "SavedAccountName";

    /// <summary>Written in front of the element; "&lt;!--" in front of it makes it an XML comment.</summary>
    internal const string Marker = "KarsuAccount\n\n\n-->";

    // The file holds one short element; anything larger is not ours.
    private const int MaxFileBytes = 64 * 1024;

    public static string FilePath => Path.Combine(Global.PersistentDataPath, FileName);

    /// <summary>Called with the account and the password when the file was read.</summary>
    public Action<string, string>? Done { get; set; }

    /// <summary>Called with the reason when the file could not be read.</summary>
    public Action<string>? Faild { get; set; }

    public IEnumerator ReadData()
    {
        MoveOlderAccountName();
        yield return null;
        var failure = Read(out var account, out var password);
        if (failure is null) Done?.Invoke(account, password);
        else Faild?.Invoke(failure);
    }

    /// <summary>Writes the account and the sealed password; a failure is dropped, the login goes on.</summary>
    public void SaveData(string account, string password)
    {
        try
        {
            account ??= "";
            var element = new XElement("AccountInfo",
                new XAttribute("Account", account),
                new XAttribute("Password", SavedPassword.Seal(account, password ?? "")));
            var bytes = new UTF8Encoding(false).GetBytes(Marker + element.ToString(SaveOptions.DisableFormatting));
            // Written beside and renamed over the old one, so a failed save keeps the account saved before.
            StoredFile.ReplaceBytes(FilePath, ResourceCrypto.Encrypt(bytes));
        }
        catch (Exception e)
        {
            ZyDebug.LogWarning("The account could not be saved: {0}", e.GetType().Name);
        }
    }

    public void DeleteData()
    {
        try
        {
            if (File.Exists(FilePath)) File.Delete(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            ZyDebug.LogWarning("The saved account could not be deleted: {0}", e.Message);
        }
    }

    /// <summary>Null when read; else the reason.</summary>
    private string? Read(out string account, out string password)
    {
        (account, password) = ("", "");
        byte[] bytes;
        try
        {
            var path = Global.ToLocalPath(Global.WebPath(FileName));
            if (path is null || !File.Exists(path)) return "There is no saved account";
            if (new FileInfo(path).Length > MaxFileBytes) return "The saved account file is too large";
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
        // A damaged file stays too: it reads as no account and the next good save replaces it.
        try
        {
            var text = Encoding.UTF8.GetString(ResourceCrypto.Decrypt(bytes));
            if (text.Length > 0 && text[0] == '\uFEFF') text = text.Replace("\uFEFF", "", StringComparison.Ordinal);
            var element = ParseElement("<!--" + text);
            account = element.Attribute("Account")?.Value ?? throw new FormatException("The saved account has no account");
            var sealedPassword = element.Attribute("Password")?.Value ?? throw new FormatException("The saved account has no password");
            password = SavedPassword.Open(account, sealedPassword);
            return null;
        }
        catch (Exception e) when (e is XmlException or FormatException or ArgumentException or InvalidOperationException)
        {
            (account, password) = ("", "");
            return e.Message;
        }
    }

    private static XElement ParseElement(string text)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        return XElement.Load(reader);
    }

    /// <summary>An account name kept in the preferences by an older client becomes the saved file, once.</summary>
    private void MoveOlderAccountName()
    {
        if (!Preferences.HasKey(AccountKey)) return;
        var account = Preferences.GetString(AccountKey);
        if (account.Length > 0 && !File.Exists(FilePath)) SaveData(account, "");
        Preferences.DeleteKey(AccountKey);
    }
}
