/*
 * Checks how the bot settings (a base64 text of a serialized record) and the display settings
 * (numbers parted by bars) are read from the role record, repaired and saved. Each test writes a
 * stored text straight onto `_role`, which the constructor makes the current role, then loads or
 * reads the settings. Requests that reach the peer show whether a load also stored something. The
 * settings and the property table are static, so `Dispose` resets them after each test.
 */
using System.Text;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Tests.Handlers;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Auto;

/// <summary>The bot and display settings the server keeps as two texts of the role record.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class BotSettingsTests : RequestPeerTest
{
    private readonly RoleData _role = new() { RoleID = 7 };

    public BotSettingsTests(StaticRootsFixture roots)
    {
        _ = roots;
        Global.Data!.RoleData = _role;
        GameInstance.Game.CurrentSession.PlayGame = true;
        // These three ids are the whole table of known properties; tests use 99999 as an unknown
        // one. The range 1 to 999 differs from the ranges in the texts, which shows where a value
        // came from.
        foreach (var id in new[] { 85, 89, 90 })
        {
            Loader.TotalAutoMagicAttrib[id] = new AutoMagicAttribXML.MagicAttrib { MAGIC_ID = id, Name = "n" + id, MagicName = "m" + id, MA1Min = 1, MA1Max = 999 };
        }
    }

    public override void Dispose()
    {
        ZySystemSetting.ResetState();
        ZyAutoAttackSetting.Config = ZyAutoAttackSetting.Empty();
        Loader.TotalAutoMagicAttrib = new();
        Global.MainCamera = null;
        base.Dispose();
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not base64 !")]
    public void Missing_or_unreadable_bot_settings_give_the_defaults_and_store_them(string? stored)
    {
        _role.AutoSettings = stored;

        ZyAutoAttackSetting.SetAutoConfig();

        var config = ZyAutoAttackSetting.Config;
        Assert.Equal((500, 800, 15, 45, 2, 100),
            (config.Farm!.ScanRange, config.PK!.ScopeOfFindingOpponents, config.Support!.AutoBuyHPQuantity,
             config.Support.AutoBuyMPQuantity, config.PickAndSell!.SelectedPickUpOption, config.PickAndSell.ScanRadius));
        Assert.Equal([1, 2, 3, 4, 5], config.PK.SeriesPriorityList!);
        Assert.True(config.General!.AutoReflect && config.Farm.FarmAround && config.PK.NoChaseTarget);
        Assert.Equal(ZyAutoAttackSetting.DefaultAutoMagicAttr, config.PickAndSell.AutoMagicAttr);

        // The text sent is the very text now on the role. Decoding it gives the defaults again,
        // and no second save may follow.
        AssertNextText(CMD_C2G_SAVEAUTOSETTINGS, _role.AutoSettings!, Encoding.ASCII);
        var bytes = Convert.FromBase64String(_role.AutoSettings!);
        var sent = DataHelper.BytesToObject<AutoSettingData>(bytes, 0, bytes.Length)!;
        Assert.Equal(500, sent.Farm!.ScanRange);
        AssertNothingSentBefore();
    }

    [Fact]
    public void Unknown_wanted_properties_are_skipped_without_resetting_the_player_settings()
    {
        var stored = ZyAutoAttackSetting.Defaults();
        stored.Farm!.ScanRange = 321;
        // Entries are id, minimum and maximum. 99999 is not in the table and the minimum of 90 is
        // no number, so only 85 and 89 survive.
        stored.PickAndSell!.AutoMagicAttr = "85,120,200;99999,1,2;89,4,6;90,x,3";
        _role.AutoSettings = Convert.ToBase64String(DataHelper.ObjectToBytes(stored));

        ZyAutoAttackSetting.SetAutoConfig();

        // 321 differs from the default of 500, so it proves that bad entries do not throw the
        // whole record back to the defaults.
        Assert.Equal(321, ZyAutoAttackSetting.Config.Farm!.ScanRange);
        Assert.Equal([85, 89], ZyAutoAttackSetting.TotalAutoMagicAttr.Keys);
        // The names come from the table, the two bounds from the stored text.
        Assert.Equal(("n85", "m85", 120, 200), Parts(ZyAutoAttackSetting.TotalAutoMagicAttr[85]));
        // The text is rewritten in memory without the dropped entries, but loading does not send
        // it to the server.
        Assert.Equal("85,120,200;89,4,6", ZyAutoAttackSetting.Config.PickAndSell!.AutoMagicAttr);
        AssertNothingSentBefore();
    }

    [Fact]
    public void A_wanted_text_with_no_known_entry_wants_nothing_and_is_kept_as_it_was()
    {
        var stored = ZyAutoAttackSetting.Defaults();
        stored.PickAndSell!.AutoMagicAttr = "99999,1,2";
        _role.AutoSettings = Convert.ToBase64String(DataHelper.ObjectToBytes(stored));

        ZyAutoAttackSetting.SetAutoConfig();

        Assert.Empty(ZyAutoAttackSetting.TotalAutoMagicAttr);
        // Unlike a text with some good entries, this one is not rewritten. An empty text would
        // mean the opposite, namely that the whole table is wanted.
        Assert.Equal("99999,1,2", ZyAutoAttackSetting.Config.PickAndSell!.AutoMagicAttr);
        AssertNothingSentBefore();
    }

    [Fact]
    public void Missing_sub_records_are_made_empty()
    {
        // Only the one flag is set, so the five sub-records are null in what is stored, and
        // loading has to create them before other code reads through them.
        _role.AutoSettings = Convert.ToBase64String(DataHelper.ObjectToBytes(new AutoSettingData { EnableAutoPK = true }));

        ZyAutoAttackSetting.SetAutoConfig();

        var config = ZyAutoAttackSetting.Config;
        Assert.True(config.EnableAutoPK);
        Assert.All(new object?[] { config.Farm, config.PK, config.PickAndSell, config.General, config.Support }, Assert.NotNull);
    }

    [Fact]
    public void An_empty_wanted_text_wants_a_copy_of_the_whole_table()
    {
        // Leaves a single entry in the dictionary first, so the next call has to replace it and
        // not merely fill an empty one.
        ZyAutoAttackSetting.ConvertStringAutoMagicToDict("85,1,2");
        ZyAutoAttackSetting.ConvertStringAutoMagicToDict("");

        Assert.Equal([85, 89, 90], ZyAutoAttackSetting.TotalAutoMagicAttr.Keys);
        // Changing a wanted bound must leave the table at 1. With shared records, a player's
        // choice would alter the table for everything that reads it.
        ZyAutoAttackSetting.TotalAutoMagicAttr[85].MA1Min = 50;
        Assert.Equal(1, Loader.TotalAutoMagicAttrib[85].MA1Min);
        Assert.Equal("85,50,999;89,1,999;90,1,999", ZyAutoAttackSetting.ConvertDictAutoMagicToString(ZyAutoAttackSetting.TotalAutoMagicAttr));
    }

    [Theory]
    [InlineData(190, 8, true)]
    [InlineData(190, 9, false)]
    [InlineData(183, 1, true)]
    [InlineData(396, 12, true)]
    [InlineData(384, 0, false)]
    [InlineData(195, 0, false)]
    public void Crystals_are_picked_from_the_lowest_wanted_level(int goodsID, int minLevel, bool picked)
    {
        // 190 counts as level 8: picked when the lowest wanted level is 8, left when it is 9. 384
        // and 195 are refused even at 0, so for them the id decides and not the level.
        Assert.Equal(picked, ZyAutoAttackSetting.IsCanPickCrytalItem(goodsID, minLevel));
    }

    [Theory]
    [InlineData("", 100, 100, 450)]
    [InlineData("50|60|350|0|0|0|0|0|0|0|0|0|0|0|0|0|0", 100, 100, 450)]
    [InlineData("50|60|x|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0", 50, 60, 300)]
    [InlineData("a|b|350|0|0|0|0|0|0|0|0|0|0|0|0|0|0|0", 100, 100, 350)]
    public void System_text_gives_the_volumes_and_view(string text, int music, int skill, int view)
    {
        _role.SystemSettings = text;

        // No load is called: reading a setting takes up the role's current text. An empty text, or
        // one a field short, is dropped whole and gives 100, 100 and 450. In a text of full length
        // each field falls back alone: an unreadable volume becomes 100, an unreadable view 300
        // and not 450.
        Assert.Equal((music, skill, view), (ZySystemSetting.MusicVolume, ZySystemSetting.SkillVolume, ZySystemSetting.FieldOfView));
        Assert.False(ZySystemSetting.HideNPC || ZySystemSetting.HidePlayerChat || ZySystemSetting.ReducedGraphicalCharacters);
    }

    [Fact]
    public void Switches_are_on_only_at_1_and_save_as_they_read()
    {
        // The last field holds 2, which reads as off and is therefore saved as 0 below.
        _role.SystemSettings = "50|60|350|1|0|0|0|0|0|0|0|0|0|0|0|1|0|2";

        Assert.True(ZySystemSetting.HideOtherName && ZySystemSetting.HidePlayerChat);
        Assert.False(ZySystemSetting.ReducedGraphicalCharacters);
        ZySystemSetting.HideNPC = true;
        ZySystemSetting.SaveSettings();

        // Against the text read, only the eighth field (`HideNPC`, now 1) and the last one differ;
        // everything else is written back as it came.
        Assert.Equal("50|60|350|1|0|0|0|1|0|0|0|0|0|0|0|1|0|0", _role.SystemSettings);
        AssertNextText(CMD_C2G_SAVESYSTEMSETTINGS, _role.SystemSettings, Encoding.ASCII);
        // A new text on the role also discards the switch set by hand above.
        _role.SystemSettings = "";
        Assert.False(ZySystemSetting.HideNPC);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Apply_sets_the_view_and_glow_of_the_main_camera(bool hideEnhance)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        var glow = camera.GameObject.AddComponent<PostProcessGlow>();
        // Starts the glow in the state opposite to the expected one, so the test passes only if
        // `Apply` really changes it.
        glow.Enabled = hideEnhance;
        Global.MainCamera = camera;
        _role.SystemSettings = $"100|100|420|0|0|0|0|0|0|0|0|0|0|{(hideEnhance ? 1 : 0)}|0|0|0|0";

        ZySystemSetting.Apply();

        Assert.Equal(!hideEnhance, glow.Enabled);
        Assert.Equal(420f, camera.OrthographicSize);
        GameObject.Destroy(camera.GameObject);
    }

    private static (string, string, int, int) Parts(AutoMagicAttribXML.MagicAttrib a) => (a.Name, a.MagicName, a.MA1Min, a.MA1Max);
}
