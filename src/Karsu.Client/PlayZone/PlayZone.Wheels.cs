/*
 * Opens, exposes and closes the windows of five chance games. Data that comes with an opening is
 * passed in a capturing callback, while the commands are attached in a static one that depends on
 * nothing but the window. The windows hold no reference to the network code themselves: their
 * buttons reach it through the delegates set here. Which reopening rule applies to each window is
 * decided by its row in WindowCatalog, not here.
 */
using Karsu.Client.Handlers;
using Karsu.Client.UI.Shops;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The wheels and draws: each window starts and claims through its own command; the server picks every result.</summary>
public sealed partial class PlayZone
{
    public UILuckyCircle? UILuckyCircle => Windows.UILuckyCircle.Current;

    public UITurnPlate? UITurnPlate => Windows.UITurnPlate.Current;

    public UISeashellCircle? UISeashellCircle => Windows.UISeashellCircle.Current;

    public UIPlayerPray? UIPlayerPray => Windows.UIPlayerPray.Current;

    public UIYouLong? UIYouLong => Windows.UIYouLong.Current;

    /// <summary>
    /// The data callback captures this call's argument, so it has to be a separate lambda from the
    /// static one that sets the commands.
    /// </summary>
    public void OpenUILuckyCircle(G2C_LuckyCircle data) => Windows.UILuckyCircle.Open(w => w.Data = data, static w =>
    {
        w.StartTurn = Zy_TCPHandler.SendStartLuckyCircleTurn;
        w.GetAward = Zy_TCPHandler.SendGetLuckyCircleAward;
    });

    public void CloseUILuckyCircle() => Windows.UILuckyCircle.Close();

    /// <summary>
    /// Items is a list of item and count pairs; the turn and claim callbacks carry no index of a
    /// chosen item from here.
    /// </summary>
    public void OpenUITurnPlate(List<(int ItemID, int Count)> items) => Windows.UITurnPlate.Open(w => w.Items = items, static w =>
    {
        w.StartTurn = Zy_TCPHandler.SendStartTurnPlateTurn;
        w.GetAwards = Zy_TCPHandler.SendGetTurnPlateAward;
    });

    public void CloseUITurnPlate() => Windows.UITurnPlate.Close();

    /// <summary>
    /// The four numbers travel together as one state of the game; adding another means extending
    /// both this signature and the data callback.
    /// </summary>
    public void OpenSeashellCircle(int currentBet, int currentPos, int currentStage, int serverTotalSeashells) =>
        Windows.UISeashellCircle.Open(w =>
        {
            w.CurrentBet = currentBet;
            w.CurrentPos = currentPos;
            w.CurrentStage = currentStage;
            w.ServerTotalSeashells = serverTotalSeashells;
        }, static w =>
        {
            w.StartTurn = Zy_TCPHandler.SendStartSeashellCircleTurn;
            w.GetAward = Zy_TCPHandler.SendGetSeashellCircleAward;
            w.GetSeashell = Zy_TCPHandler.SendExchangeSeashellCircleSeashell;
        });

    public void CloseSeashellCircle() => Windows.UISeashellCircle.Close();

    /// <summary>
    /// Takes no data, so only the binding callback is passed, by name. The result may be null, and
    /// callers have to check it before using the window.
    /// </summary>
    public UIPlayerPray? OpenUIPlayerPray() => Windows.UIPlayerPray.Open(bind: static w =>
    {
        w.StartPray = Zy_TCPHandler.SendStartTurnPlayerPray;
        w.GetAward = Zy_TCPHandler.SendGetPlayerPrayAward;
    });

    public void CloseUIPlayerPray() => Windows.UIPlayerPray.Close();

    /// <summary>A claim without a chosen award takes one at random from the list.</summary>
    public UIYouLong? OpenUIYouLong() => Windows.UIYouLong.Open(bind: static w =>
    {
        w.GetAward = static index =>
        {
            // A negative index means no award was chosen. For example, -1 sends the random claim,
            // while 0 is a real choice and is sent as index 0.
            if (index < 0) Zy_TCPHandler.SendYouLongGetRandomAwardFromList();
            else Zy_TCPHandler.SendYouLongGetAward(index);
        };
        w.ExchangeCoin = Zy_TCPHandler.SendYouLongExchangeCoin;
        w.TryAgain = Zy_TCPHandler.SendYouLongTryAgain;
        w.NextRound = Zy_TCPHandler.SendYouLongNextRound;
        w.Exit = Zy_TCPHandler.SendYouLongExit;
    });

    public void CloseUIYouLong() => Windows.UIYouLong.Close();
}
