using System.Collections;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;

namespace Karsu.Client.Net.Login;

/// <summary>
/// Remembers the account name of the last login that asked to be saved and fills it in again. Only the name
/// is kept: a password is never stored.
/// </summary>
public sealed class LoadSavedAccountInfo : Behaviour
{
    public const string AccountKey = "SavedAccountName";

    /// <summary>Called with the saved account and an empty password when there is a saved account.</summary>
    public Action<string, string>? Done { get; set; }

    public Action<string>? Faild { get; set; }

    public IEnumerator ReadData()
    {
        yield return null;
        var account = Preferences.GetString(AccountKey, "");
        if (account.Length > 0) Done?.Invoke(account, "");
    }

    /// <summary>Keeps the account name; the password is taken and dropped.</summary>
    public void SaveData(string account, string password) => Preferences.SetString(AccountKey, account ?? "");

    public void DeleteData() => Preferences.DeleteKey(AccountKey);
}
