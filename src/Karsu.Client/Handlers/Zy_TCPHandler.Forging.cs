/*
 * Builds the requests of the forging and crafting windows and applies the server's answers to the
 * windows held by PlayZone.Instance. The server drives much of the flow: a message with a window
 * name opens or closes that window, and ask records bring the texts and tag for an input window,
 * whose request carries a tag as well. Result replies then clear, refresh or close the window
 * concerned. Without a zone, or with a record that cannot be read as an object, the handlers
 * change nothing on screen.
 */
using System.Text;
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Forging requests and replies, and the item windows that the server opens and closes.</summary>
public static partial class Zy_TCPHandler
{
    /// <summary>Rates reach the client in hundredths.</summary>
    private const double RatePerCent = 100.0;

    /// <summary>
    /// The equipment goes as its database id and the stones as the ids that RequestText.GoodsIDs
    /// builds from the list, so the server gets references and not item contents. equip must not be
    /// null, because its Id is read here.
    /// </summary>
    public static void SendEquipEnhance(GoodsData equip, List<GoodsData> crystalStones, int moneyType) =>
        SendRecord(CMD_EQUIP_ENHANCE, RequestOptions.InPlay, new EquipEnhance
        {
            EquipDbID = equip.Id,
            CrystalStonesDbID = RequestText.GoodsIDs(crystalStones),
            MoneyType = moneyType,
        });

    public static void SendComposeCrystalStones(List<GoodsData> crystalStones, int moneyType) =>
        SendRecord(CMD_COMPOSE_CRYSTALSTONES, RequestOptions.InPlay, new CrystalStoneCompose
        {
            CrystalStonesDbID = RequestText.GoodsIDs(crystalStones),
            MoneyType = moneyType,
        });

    public static void SendSplitCrystalStones(GoodsData equip, int moneyType) =>
        SendRecord(CMD_SPLIT_CRYSTALSTONES, RequestOptions.InPlay, new CrystalStoneSplit { EquipDbID = equip.Id, MoneyType = moneyType });

    /// <summary>
    /// Three arguments are sent as ids of items the caller holds, while productID is a goods id
    /// that names the wanted result. Both equip and recipe must be set, since their Id is read
    /// before anything is sent.
    /// </summary>
    public static void SendEquipRefine(GoodsData equip, GoodsData recipe, List<GoodsData> crystalStones, int productID) =>
        SendRecord(CMD_CLIENT_DO_REFINE, RequestOptions.InPlay, new G2C_EquipRefine
        {
            CrystalStoneDbIDs = RequestText.GoodsIDs(crystalStones),
            EquipDbID = equip.Id,
            RecipeDbID = recipe.Id,
            ProductGoodsID = productID,
        });

    public static void SendEquipRefineIntoFS(GoodsData equip) =>
        SendText(CMD_C2G_SPLIT_EQUIP_INTO_FS, RequestOptions.InPlay | RequestOptions.Ascii, equip.Id);

    public static void SendSignetEnhance(int signetDbID) =>
        SendRecord(CMD_SIGNET_ENHANCE, RequestOptions.None, new C2G_SignetEnhance { SignetDbID = signetDbID });

    /// <summary>
    /// Unlike the enhance and refine requests, this one carries the item record itself together
    /// with the chosen lines.
    /// </summary>
    public static void SendReforgeGoldFactionEquip(GoodsData goodsData, List<int> lines) =>
        SendRecord(CMD_REFORGE_GOLD_FACTION_EQUIPS, RequestOptions.None, new C2G_ReforgeGoldFactionEquip { Item = goodsData, Lines = lines });

    /// <summary>The server upgrades every line it can: the lines shown are not sent.</summary>
    public static void SendUpgradePlatinaEquip(GoodsData goodsData, List<int> lines)
    {
        // The role id comes first and the item's database id second; without a current role
        // nothing is sent.
        if (OwnRole() is { } own) SendText(CMD_UPGRADE_PLATINA_EQUIP, RequestOptions.None, own.RoleID, goodsData.Id);
    }

    public static void SendCraftPurpleEquip(List<GoodsData> items, string tag) =>
        SendRecord(CMD_CRAFT_PURPLE_EQUIP, RequestOptions.None, new C2G_CraftPurpleItems { Items = items, Tag = tag });

    public static void SendInputItems(List<GoodsData> items, string tag) =>
        SendRecord(CMD_SHOW_INPUTITEMS, RequestOptions.None, new C2G_InputItems { Items = items, Tag = tag });

    public static void SendInputEquipAndMaterials(GoodsData equip, List<GoodsData> items, string tag) =>
        SendRecord(CMD_SHOW_INPUTEQUIPANDMATERIALS, RequestOptions.None, new C2G_InputEquipAndMaterials { Equip = equip, Materials = items, Tag = tag });

    /// <summary>The code is a field of a ':'-joined text, so a code holding ':' is refused before it could split.</summary>
    public static void SendInputGiftCode(string inputString)
    {
        // The role is checked first, so without one the typed code is not examined at all.
        if (OwnRole() is { } own) SendText(CMD_SPR_GETSONGLIGIFT, RequestOptions.None, own.RoleID, RequestText.Typed(inputString));
    }

    /// <summary>The server opens a window by its exact class name; any other name opens nothing.</summary>
    public static void ReceiveOpenUI(int cmdID, byte[] bytes, int length)
    {
        var open = DataHelper.BytesToObject<G2C_OpenUI>(bytes, 0, length);
        if (open is null || PlayZone.Instance is not { } zone) return;
        // The match is case-sensitive and covers the whole name, so a new window needs its own
        // case here.
        switch (open.UIName)
        {
            case "UIEnhance":
                zone.OpenUIEnhance();
                break;
            case "UIEquipLevelUp":
                zone.OpenUIEquipLevelUp();
                break;
            case "UISplitCrystalStone":
                (int minLevel, double rate) = SplitParameters(open);
                // With parameters 3 and 1250 the window gets minimum level 3 and rate 12.5.
                zone.OpenUISplitCrystalStone(minLevel, rate);
                break;
            // The sections of a switch share one scope, so this case assigns the minLevel and rate
            // declared in the case above. Moving it before that case, or removing that case, stops
            // the code from compiling.
            case "UISplitEquipCrystalStones":
                (minLevel, rate) = SplitParameters(open);
                zone.OpenUISplitEquipCrystalStones(minLevel, rate);
                break;
            case "UICrystalStoneSynthesis":
                zone.OpenUICrystalStoneSynthesis();
                break;
            case "UICreateGuild":
                zone.OpenUICreateGuild();
                break;
            case "UICrafting":
                zone.ShowUICrafting();
                break;
            case "UIGiftCode":
                zone.OpenUIGiftCode();
                break;
            case "UIEquipRefineToFS":
                zone.OpenUIEquipRefineToFS();
                break;
        }
    }

    public static void ReceiveCloseUI(int cmdID, byte[] bytes, int length)
    {
        // The payload is the bare name in ASCII, not a serialized record as in ReceiveOpenUI, so
        // one extra byte would make it match no case.
        string name = Encoding.ASCII.GetString(bytes, 0, length);
        if (PlayZone.Instance is not { } zone) return;
        // Fewer names are handled than in ReceiveOpenUI. UIEquipLevelUp, for one, is closed by
        // ReceiveEquipRefine instead.
        switch (name)
        {
            case "UIEnhance":
                zone.CloseUIEnhance();
                break;
            case "UICrystalStoneSynthesis":
                zone.CloseUICrystalStoneSynthesis();
                break;
            case "UISplitEquipCrystalStones":
                zone.CloseUISplitEquipCrystalStones();
                break;
            case "UISplitCrystalStone":
                zone.CloseUISplitCrystalStone();
                break;
        }
    }

    /// <summary>Result -1 changes nothing; any other empties the stone grid, and 1 (success) also shows the effect.</summary>
    public static void ReceiveEquipEnhance(string[] fields)
    {
        int result = ReplyFields.Int(fields, 0);
        if (result == -1 || PlayZone.Instance?.UIEnhance is not { } window) return;
        // This runs before the success test because the stones leave the grid on failure too: a
        // result of 0 empties the grid and then stops at the next line.
        window.EmptyCrystalStoneGrid();
        if (result != 1) return;
        window.PlayEquipEnhanceSuccessEffect();
        window.RefreshEnhanceEquip();
    }

    public static void ReceiveComposeCrystalStones(string[] fields)
    {
        // Any result other than 1 leaves the frame as it is, so the player's stones stay in place;
        // a closed window is skipped.
        if (ReplyFields.Int(fields, 0) == 1) PlayZone.Instance?.UICrystalStoneSynthesis?.EmptyFrame();
    }

    public static void ReceiveSplitCrystalStones(string[] fields)
    {
        // One reply serves both split windows and does not say which one asked, so each is tested
        // on its own below and both are updated if both are open.
        if (ReplyFields.Int(fields, 0) != 1 || PlayZone.Instance is not { } zone) return;
        if (zone.UISplitEquipCrystalStones is { } equipSplit)
        {
            equipSplit.EmptyCrystalStoneGrid();
            // The equipment stays in its window after the split and is only redrawn, whereas the
            // stone window below drops its source stone.
            equipSplit.RefreshEquip();
        }
        if (zone.UISplitCrystalStone is { } stoneSplit)
        {
            stoneSplit.EmptyCrystalStoneGrid();
            stoneSplit.RemoveSourceCrystalStone();
        }
    }

    public static void ReceiveShowInputItems(int cmdID, byte[] bytes, int length)
    {
        var ask = DataHelper.BytesToObject<G2C_InputItems>(bytes, 0, length);
        // Missing texts become empty strings, so the window never receives null from here.
        if (ask is not null)
            PlayZone.Instance?.OpenUIInputItems(ask.Title ?? "", ask.Description ?? "", ask.OtherDetail ?? "", ask.Tag ?? "");
    }

    public static void ReceiveShowInputEquipAndMaterials(int cmdID, byte[] bytes, int length)
    {
        var ask = DataHelper.BytesToObject<G2C_InputEquipAndMaterials>(bytes, 0, length);
        if (ask is not null)
            PlayZone.Instance?.OpenUIInputEquipAndMaterials(ask.Title ?? "", ask.Description ?? "", ask.OtherDetail ?? "",
                ask.MustIncludeMaterials, ask.Tag ?? "");
    }

    /// <summary>
    /// The reply has no fields to read: its arrival alone closes the window, whatever the outcome
    /// was.
    /// </summary>
    public static void ReceiveEquipRefine() => PlayZone.Instance?.CloseUIEquipLevelUp();

    /// <summary>
    /// The window stays open with its data cleared, ready for another item, unlike the one closed
    /// by ReceiveEquipRefine.
    /// </summary>
    public static void ReceiveEquipRefineIntoFS() => PlayZone.Instance?.UIEquipRefineToFS?.ClearData();

    /// <summary>
    /// The record type is the one ReceiveShowInputItems reads; only the command that brought it
    /// decides that the reforge window opens.
    /// </summary>
    public static void ReceiveShowReforgeGoldFactionEquip(int cmdID, byte[] bytes, int length)
    {
        var ask = DataHelper.BytesToObject<G2C_InputItems>(bytes, 0, length);
        if (ask is not null)
            PlayZone.Instance?.OpenUIReforgeGoldFactionEquip(ask.Title ?? "", ask.Description ?? "", ask.OtherDetail ?? "", ask.Tag ?? "");
    }

    public static void ReceiveShowCraftPurpleEquip() => PlayZone.Instance?.OpenUICraftPurpleEquip();

    public static void ReceiveShowCraftPurpleEquipPreview(int cmdID, byte[] bytes, int length)
    {
        var attributes = DataHelper.BytesToObject<List<CraftPurpleMagicAttrb>>(bytes, 0, length);
        // An empty list still opens the preview; only a null one is ignored.
        if (attributes is not null) PlayZone.Instance?.OpenUICraftPurpleEquipPreview(attributes);
    }

    public static void ReceiveShowSignetEnhance() => PlayZone.Instance?.OpenUISignetEnhance();

    public static void ReceiveSignetEnhance(int cmdID, byte[] bytes, int length)
    {
        var result = DataHelper.BytesToObject<G2C_SignetEnhance>(bytes, 0, length);
        // The result goes to the zone and not to a window, so this handler does not check whether
        // the signet window is open.
        if (result is not null) PlayZone.Instance?.onHandleSignetEnhance(result.signet, result.MagicID);
    }

    public static void ReceiveShowUpgradePlatinaEquip(int cmdID, byte[] bytes, int length)
    {
        var ask = DataHelper.BytesToObject<G2C_InputItems>(bytes, 0, length);
        if (ask is not null)
            PlayZone.Instance?.OpenUIUpgradePlatinaEquip(ask.Title ?? "", ask.Description ?? "", ask.OtherDetail ?? "", ask.Tag ?? "");
    }

    /// <summary>The split windows need two parameters: fewer end the handler before any window opens.</summary>
    private static (int MinLevel, double Rate) SplitParameters(G2C_OpenUI open)
    {
        // A missing list counts as empty, so it fails the count test below with a clear message
        // and not with a null reference.
        List<int> parameters = open.Parameters ?? [];
        if (parameters.Count < 2)
            throw new FormatException($"{open.UIName} came with {parameters.Count} parameters, two are read");
        // The divisor is a double, which keeps the fraction: 1250 gives 12.5, where integer
        // division would give 12. Parameters after the second are ignored.
        return (parameters[0], parameters[1] / RatePerCent);
    }
}
