/*
 * Maps a command name to an action on the leader's character view and runs it with one text
 * argument. ResolveClientTestCommand looks the name up, checks the argument and the leader, and
 * reports the outcome as a notification. Failures of the expected kinds, whether from the checks
 * or from the command itself, end in one catch that logs the reason and shows a general text.
 */
using System.Globalization;
using Karsu.Client.Core;
using CharacterView = Karsu.Client.Objects.Character;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The chat's "/" commands: they change only how the player's own character is drawn and send nothing.
/// </summary>
public static class UIChat_Test
{
    public const string TextDone = "Thực hiện lệnh thành công!";
    public const string TextUnknownFormat = "Không tìm thấy lệnh '{0}'.";
    public const string TextFailedFormat = "Có lỗi khi thực hiện lệnh '{0}'.";

    /// <summary>
    /// Names are matched exactly, including case, so "changereshead" is unknown. A new command
    /// needs an entry here and should signal bad input with one of the exception types caught
    /// below.
    /// </summary>
    private static readonly Dictionary<string, Action<CharacterView, string>> Commands = new(StringComparer.Ordinal)
    {
        ["ChangeResMask"] = static (view, arg) => view.SetMaskID(arg),
        ["ChangeResMantle"] = static (view, arg) => view.ChangeMantle(Int(arg)),
        ["SetRideState"] = static (view, arg) =>
        {
            // The argument 1 means riding and any other integer means not riding; text that is no
            // integer fails the command.
            var riding = Int(arg) == 1;
            if (view.Data is not { } data) throw new InvalidOperationException("The character has no data");
            data.IsRiding = riding;
            // Setting IsRiding alone changes just the data; this call follows so that the view
            // takes it up.
            view.UpdateRoleData();
        },
        ["ChangeResHead"] = static (view, arg) => view.ChangeHelm(Int(arg)),
        ["ChangeResHorse"] = static (view, arg) => view.ChangeHorse(Int(arg)),
        ["ChangeResWeapon"] = static (view, arg) => view.ChangeWeapon(Int(arg)),
        ["ChangeResArmor"] = static (view, arg) => view.ChangeArmor(Int(arg)),
    };

    /// <summary>Runs the command <paramref name="name"/>; its argument is the second word.</summary>
    public static void ResolveClientTestCommand(string name, IReadOnlyList<string> words)
    {
        if (!Commands.TryGetValue(name ?? "", out var command))
        {
            ZyGlobal.AddNotification(string.Format(CultureInfo.InvariantCulture, TextUnknownFormat, name));
            return;
        }
        try
        {
            // The first word is skipped and words after the second are ignored. A null list fails
            // this pattern as well, so it ends in the failure text.
            if (words is not { Count: >= 2 }) throw new ArgumentException("The command needs an argument");
            if (Global.Data?.Leader?.ComponentCharacter is not { } view) throw new InvalidOperationException("There is no leader to change");
            command(view, words[1]);
            ZyGlobal.AddNotification(TextDone);
        }
        catch (Exception e) when (e is ArgumentException or FormatException or OverflowException or InvalidOperationException)
        {
            // The log gets the exact reason, while the player sees only the command's name.
            // Exceptions of other types are not caught and reach the caller.
            ZyDebug.LogWarning("Chat command {0} failed: {1}", name, e.Message);
            ZyGlobal.AddNotification(string.Format(CultureInfo.InvariantCulture, TextFailedFormat, name));
        }
    }

    /// <summary>
    /// Accepts surrounding spaces and a leading sign, independent of the system language. "1.5"
    /// throws FormatException and "3000000000" throws OverflowException, both of which the caller
    /// handles.
    /// </summary>
    private static int Int(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
