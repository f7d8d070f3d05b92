using System.Collections.Concurrent;
using Karsu.Client.World;
using Karsu.Engine.Platform;

namespace Karsu.Client.Net.Login;

/// <summary>
/// The boxes of a refused entry into the game (a negative role id in the role record), shared by the entry
/// before play and the one after a reconnection. Every box ends the application when confirmed; each message's
/// OK action is made once and kept.
/// </summary>
public static class InitGameRefusals
{
    public const string Title = "Lỗi";
    public const string NoRecordText = "Không tìm thấy dữ liệu nhân vật. Hãy thử ấn OK và khởi động lại trò chơi.";
    public const string BannedText = "Tài khoản đã bị khóa vĩnh viễn do vi phạm quy định của trò chơi.";
    public const string SecondPasswordText = "Mật khẩu cấp 2 chưa được kiểm chứng.";
    public const string LockedText = "Tài khoản tạm thời bị khóa. Hãy liên lạc với BQT để được hỗ trợ.";
    public const string FailedText = "Khởi tạo dữ liệu đăng nhập thất bại.";

    /// <summary>Codes that show no box: -40 changes nothing, -60 reloads the game where there is one.</summary>
    public const int SilentCode = -40;
    public const int ReloadCode = -60;

    private static readonly ConcurrentDictionary<string, Action> s_okActions = new();

    /// <summary>The box text of a refusal code; none for the codes that show no box.</summary>
    public static string? Text(int code) => code switch
    {
        -10 => BannedText,
        -30 => SecondPasswordText,
        -70 => LockedText,
        SilentCode or ReloadCode => null,
        _ => FailedText,
    };

    /// <summary>Shows the box of the text; its OK quits the application.</summary>
    public static void Show(string text) => Super.ShowMessageBox(Title, text, OkAction(text));

    /// <summary>The one OK action of that message.</summary>
    public static Action OkAction(string text) => s_okActions.GetOrAdd(text, static _ => Application.Quit);
}
