/*
 * Opens the second-password windows and wires them to the network. Each Open method puts callbacks
 * on its window, and each callback sends one request through Zy_TCPHandler, then closes the window
 * it came from. No result is looked at between those two calls, so the window is gone before any
 * answer is handled.
 */
using Karsu.Client.Handlers;

namespace Karsu.Client.PlayZones;

/// <summary>The four second-password windows: each checks the key it is given and hands it to its request.</summary>
public sealed partial class PlayZone
{
    public void OpenUISecondPassword_Main(int removeSecLeft) => Windows.UISecondPassword_Main.Open(w => w.AutoRemoveSecLeft = removeSecLeft, w =>
    {
        // Only asks the server and closes this window; the change window is opened by a separate
        // call to OpenUISecondPassword_Change.
        w.Change = () =>
        {
            Zy_TCPHandler.SendOpenChangeSecondPassword();
            CloseUISecondPassword_Main();
        };
        w.RequestRemove = () =>
        {
            Zy_TCPHandler.SendRequestRemoveSecondPassword();
            CloseUISecondPassword_Main();
        };
        w.CancelRemove = () =>
        {
            Zy_TCPHandler.SendCancelRequestRemoveSecondPassword();
            CloseUISecondPassword_Main();
        };
    });

    public void CloseUISecondPassword_Main() => Windows.UISecondPassword_Main.Close();

    /// <summary>
    /// Both entries go to the sender just as the window hands them over.
    /// </summary>
    public void OpenUISecondPassword_Set() => Windows.UISecondPassword_Set.Open(bind: w => w.Submit = (key, again) =>
    {
        Zy_TCPHandler.SendSetSecondPassword(key, again);
        CloseUISecondPassword_Set();
    });

    public void CloseUISecondPassword_Set() => Windows.UISecondPassword_Set.Close();

    public void OpenUISecondPassword_Change() => Windows.UISecondPassword_Change.Open(bind: w => w.Submit = (old, key, again) =>
    {
        Zy_TCPHandler.SendChangeSecondPassword(old, key, again);
        CloseUISecondPassword_Change();
    });

    public void CloseUISecondPassword_Change() => Windows.UISecondPassword_Change.Close();

    /// <summary>
    /// Carries the same request and cancel pair as the main window, but each callback must close
    /// this window, not that one.
    /// </summary>
    public void OpenUISecondPassword_Input(int removeSecLeft) => Windows.UISecondPassword_Input.Open(w => w.AutoRemoveSecLeft = removeSecLeft, w =>
    {
        w.Submit = key =>
        {
            Zy_TCPHandler.SendInputSecondPassword(key);
            CloseUISecondPassword_Input();
        };
        w.RequestRemove = () =>
        {
            Zy_TCPHandler.SendRequestRemoveSecondPassword();
            CloseUISecondPassword_Input();
        };
        w.CancelRemove = () =>
        {
            Zy_TCPHandler.SendCancelRequestRemoveSecondPassword();
            CloseUISecondPassword_Input();
        };
    });

    public void CloseUISecondPassword_Input() => Windows.UISecondPassword_Input.Close();
}
