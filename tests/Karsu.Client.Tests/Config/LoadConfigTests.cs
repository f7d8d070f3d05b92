/*
 * Runs the whole configuration loading on a headless host, from a scrambled bundle on disk to the
 * filled static tables. A test writes the bundle under the persistent data path, Start creates the
 * loader with its two callbacks, and the host is then stepped until the end callback has run or a
 * frame or time limit is reached. The scrambling key has to be set before a bundle is written and
 * stay the same until it is read. The tests cover a complete run, one with generated sample data,
 * entries that are missing or refused, and the two failures that stop loading with a message box.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Data;
using Karsu.Client.Factory;
using Karsu.Client.Settings;
using Karsu.Client.Update;
using Karsu.SampleData;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Config;

[Collection(StaticRootsCollection.Name)]
public sealed class LoadConfigTests : IDisposable
{
    private const string MessageBoxTemplate = CanvasManager.TemplateRoot + "MainGame/UIMessageBox";

    /// <summary>
    /// Created here for each test instead of being injected. As the first field it is set up before
    /// the log and the host, and Dispose releases the three in reverse order.
    /// </summary>
    private readonly StaticRootsFixture _roots = new();
    private readonly ConfigTestLog _log = new();
    private readonly HeadlessHost _host = new();
    private readonly CanvasManager _canvas;
    private readonly List<int> _progress = [];
    private int _finished;

    public LoadConfigTests()
    {
        // Lets the message box be built without its real template; the two tests of a stopped
        // loading look for this component.
        Templates.Register(MessageBoxTemplate, () =>
        {
            var g = new GameObject("UIMessageBox");
            g.AddComponent<UIMessageBox>();
            return g;
        });
        _canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        _canvas.DynamicUIRoot = new GameObject("DynamicUIRoot").Transform;
        // The failure tests search for the box under this root.
        _canvas.OnTopUIRoot = new GameObject("OnTopUIRoot").Transform;
        ConfigTables.Clear();
        // Any key will do; start-up stores the real one from the settings.
        ResourceCrypto.SetKey(string.Concat(Enumerable.Range(0, ResourceCrypto.KeyLength).Select(i => ((byte)(i * 7 + 1)).ToString("X2"))));
    }

    public void Dispose()
    {
        Templates.Unregister(MessageBoxTemplate);
        ConfigTables.Clear();
        _host.Dispose();
        _log.Dispose();
        _roots.Dispose();
    }

    /// <summary>
    /// The percentages of a complete run, in order. The middle row is the item task's own sequence,
    /// so a change to its steps must be made here and in the item table tests. The list has 62
    /// entries, which is why a limit of 100 frames is enough for a run that waits for nothing.
    /// </summary>
    private static readonly int[] StepReports =
        [0, 1, 3, 4, 5, 6, 7, 10, 12, 15, 16, 18, 19, 20, 23, 24, 25, 30, 31, 32, 33, 35, 36, 37, 39, 40, 41, 42, 45, 46, 50,
         52, 54, 56, 58, 60, 60, 62, 64, 66, 67, 68, 70, 73, 74, 75, 76, 78, 80, 84, 86, 89,
         90, 91, 92, 93, 94, 95, 96, 97, 98, 100];

    private static void WriteBundle(byte[] bytes) => WriteData(Consts.GAME_CONFIG_FILE, bytes);

    /// <summary>
    /// The name is relative to the Data directory and may contain directories of its own, so the
    /// parent of the full path is created, not just Data.
    /// </summary>
    private static void WriteData(string name, byte[] bytes)
    {
        var path = Path.Combine(Global.PersistentDataPath, "Data", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Works on a clone, so the caller's bytes stay unscrambled whatever Encrypt does with its
    /// argument.
    /// </summary>
    private static byte[] Scrambled(byte[] bundle) => ResourceCrypto.Encrypt((byte[])bundle.Clone());

    /// <summary>
    /// The callbacks are attached after the component is added but before the host's first step,
    /// early enough to catch the opening report of 0.
    /// </summary>
    private LoadConfig Start()
    {
        var loader = new GameObject(LoadConfig.ObjectName).AddComponent<LoadConfig>();
        loader.OnProgressBarReport = _progress.Add;
        loader.OnLoadFinish = () => _finished++;
        return loader;
    }

    /// <summary>
    /// Inside this class the method hides the engine's Bundle type, so that type has to be written
    /// with its full namespace.
    /// </summary>
    private static byte[] Bundle(params (string Name, string Text)[] entries)
    {
        var writer = new BundleWriter();
        foreach (var (name, text) in entries) writer.AddText(name, text);
        return writer.ToArray();
    }

    [Fact]
    public void Each_step_takes_a_frame_and_reports_its_percent_and_the_end_runs_once()
    {
        // A single small table is enough here: the entries missing from the bundle still take
        // their step and report their percent.
        WriteBundle(Scrambled(Bundle((Consts.XML_FACTION_FILE, """<Factions><Faction ID="3" Name="f" Series="1" Gender="-1" /></Factions>"""))));
        var loader = Start();
        var perFrame = new List<int[]>();
        for (var frame = 0; frame < 100 && _finished == 0; frame++)
        {
            // The count before and after the step isolates the reports of this one frame.
            var before = _progress.Count;
            _host.Step();
            perFrame.Add(_progress.Skip(before).ToArray());
        }

        Assert.Equal(StepReports, _progress);
        // At most one report a frame, not exactly one, since a frame may pass without any.
        Assert.All(perFrame, reports => Assert.True(reports.Length <= 1));
        Assert.Equal(1, _finished);
        // A completed loader destroys its own object and lets go of the bundle. A stopped one
        // keeps its object, as the test of the repeated item id shows.
        Assert.False(GameObject.Exists(loader.GameObject));
        Assert.Null(loader.GameConfigAssetBundle);
        Assert.DoesNotContain(Karsu.Engine.Assets.Bundle.AllLoadedBundles, b => b.Name.Contains(Consts.GAME_CONFIG_FILE, StringComparison.Ordinal));
        Assert.Equal([3], Loader.Factions.Keys);
        // Some frames more, to show that the end callback does not run a second time.
        _host.Step(5);
        Assert.Equal(1, _finished);
    }

    [Fact]
    public void The_generated_bundle_loads_every_entry_with_the_step_table_and_fills_the_tables()
    {
        var settings = ClientSettings.Current;
        // Replaces the constructor's arbitrary key with the one the generated bundle is scrambled
        // with. The download is already scrambled, so it is written as it comes, without
        // Scrambled.
        ResourceCrypto.SetKey(Convert.ToHexString(UpdateSetGenerator.ScramblerKey(settings.Update)));
        WriteBundle(UpdateSetGenerator.Create("http://127.0.0.1:9/", settings).Download(UpdateSetGenerator.ConfigBundleName));
        foreach (var (name, bundle) in ConfigSet.SoundBundles()) WriteData(name, bundle);
        // The last step's element, icon and title pictures, as the base pack brings them.
        foreach (var (path, bundle) in BasePack.Bundles()) WriteData(path["Data/".Length..], bundle);
        // Has to exist before loading starts, since the sound bundles are looked up in this cache
        // at the end.
        var cache = new GameObject("ResourceManager").AddComponent<ResourceManager>();
        Start();

        // The skill cast sounds are read on a worker thread: let real time pass between frames, five seconds at most.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Limited by elapsed time and not by frames, because the number of frames needed depends
        // on how fast the worker thread gets on.
        while (_finished == 0 && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            _host.Step();
            if (_finished == 0) Thread.Sleep(1);
        }
        Assert.Equal(1, _finished);

        Assert.Equal(StepReports, _progress);
        // A missing entry or a refused value would leave a line, so an empty log shows that the
        // generated bundle is complete and well formed.
        Assert.Empty(_log.Lines);
        // The wanted properties of the bot settings' default text.
        Assert.Equal(42, Loader.TotalAutoMagicAttrib.Count);
        Assert.Contains(4394, Loader.TotalAutoMagicAttrib.Keys);
        Assert.Contains(124, Loader.TotalAutoMagicAttrib.Keys);
        // Assert.Subset takes the larger set first: each wanted property must be a defined one,
        // though not each defined one is wanted.
        Assert.Subset(PropertyDefine.PropertiesByID.Keys.Select(k => (int)k).ToHashSet(), Loader.TotalAutoMagicAttrib.Keys.ToHashSet());
        var townNpcs = Karsu.SampleData.TownSet.CityNpcs.Select(n => n.ID).ToHashSet();
        // The town NPCs land in the same table as the monsters, so they are taken out before the
        // ids above 1000 are compared.
        Assert.Subset(Loader.ListMonsters.Keys.ToHashSet(), townNpcs);
        Assert.Equal([1001, 1002, 1003, 1004, 1005], Loader.ListMonsters.Keys.Where(k => k is > 1000 and < Karsu.SampleData.MonsterSets.FoldedMonsterID && !townNpcs.Contains(k)).Order());
        Assert.Equal(Karsu.SampleData.MonsterSets.Folded, Loader.ListMonsters[Karsu.SampleData.MonsterSets.FoldedMonsterID].ResID);
        Assert.Equal([10, 20, 30, 40, 50], Loader.ListMonsters.Keys.Where(k => k < 1000).Order());
        Assert.Equal([2, 3, 4, LaterMapPacks.Hill.ID, LaterMapPacks.Lake.ID], Loader.Maps.Keys.Order());
        Assert.Equal(Enumerable.Range(1, 11), Loader.Factions.Keys.Order());
        Assert.Equal([ConfigSet.JumpSkill, ConfigSet.StrikeSkill, 101, 102, 103, 104, ConfigSet.LeaderMeleeSkill, ConfigSet.LeaderBulletSkill, ConfigSet.LeaderBuffSkill,
                ConfigSet.AuraSkill, ConfigSet.PetBiteSkill, ConfigSet.PetRoarSkill, ConfigSet.BlinkSkill, ConfigSet.TeamHealSkill, ConfigSet.HandAttackSkill, ConfigSet.SwordAttackSkill],
            Loader.Skills.Keys.Order());
        // The skill bar's sample skills: the newbie attacks follow the weapon, the aura is one.
        Assert.Equal([11], Loader.Skills[ConfigSet.HandAttackSkill].WeaponLimit);
        Assert.Equal([12], Loader.Skills[ConfigSet.SwordAttackSkill].WeaponLimit);
        Assert.True(Loader.Skills[ConfigSet.AuraSkill].IsArua);
        Assert.Equal((ConfigSet.SkillIconBundle, "skill_14000"), (Loader.Skills[ConfigSet.HandAttackSkill].IconBundleDir, Loader.Skills[ConfigSet.HandAttackSkill].Icon));
        // The sample pet's two skills cool as the pet chooses by: the roar longer than the bite.
        Assert.Equal((3000, 8000), (Karsu.Client.Objects.SkillManager.GetSkillCooldown(Loader.Skills[ConfigSet.PetBiteSkill], 1),
            Karsu.Client.Objects.SkillManager.GetSkillCooldown(Loader.Skills[ConfigSet.PetRoarSkill], 1)));
        // The leader's skills carry cost, cooldown and reach by level: 5 mana and 150 px at level 1, 10 and 175 at 6.
        int Value(int skill, int level, Karsu.Client.Config.Enum.MAGIC_ATTRIB a) =>
            Loader.Skills[skill].Properties[level].Get<KMagicAttrib>((ushort)a)!.nValue![0];
        // Value compares only the first of an attribute's three numbers.
        Assert.Equal((5, 18, 150), (Value(1001, 1, Karsu.Client.Config.Enum.MAGIC_ATTRIB.magic_skill_cost_v), Value(1001, 1, Karsu.Client.Config.Enum.MAGIC_ATTRIB.magic_skill_mintimepercast_v), Value(1001, 1, Karsu.Client.Config.Enum.MAGIC_ATTRIB.magic_skill_attackradius)));
        Assert.Equal((10, 175), (Value(1001, 6, Karsu.Client.Config.Enum.MAGIC_ATTRIB.magic_skill_cost_v), Value(1001, 6, Karsu.Client.Config.Enum.MAGIC_ATTRIB.magic_skill_attackradius)));
        Assert.True(Loader.Skills[ConfigSet.LeaderBuffSkill].IsSkillNoTarget);
        Assert.Equal([1, 2, 3, 4, ConfigSet.SideTaskID, ConfigSet.GuildTaskID, ConfigSet.NextGuildTaskID], Loader.Tasks.Keys.Order());
        Assert.Equal(1, Loader.Tasks[ConfigSet.SideTaskID].TaskClass);
        Assert.Equal((1, 1001, 7, 5001), (Loader.Tasks[1].TargetType, Loader.Tasks[1].TargetNPC, Loader.Tasks[2].TargetType, Loader.Tasks[2].TargetNPC));
        Assert.Equal(100, Loader.PetConfig.BaseAttackSkillID);
        // The sample route city → field → village, or one jump with item 303.
        var paths = Views.New<Karsu.Client.Auto.AutoPathManager>();
        // The order matters: the manager is prepared after the tables are loaded and before the
        // first search.
        paths.PrepareData();
        Assert.Equal([2, 4, 3], paths.SearchRoute(null, 2, [3]));
        Assert.Equal([2, 3], paths.SearchRoute(303, 2, [3]));
        Karsu.Engine.Core.GameObject.Destroy(paths.GameObject);
        Assert.Equal(["Kim", "Mộc", "Thổ", "Thủy", "Hỏa"], new[] { Loader.ElementXML.Metal, Loader.ElementXML.Wood, Loader.ElementXML.Earth, Loader.ElementXML.Water, Loader.ElementXML.Fire }.Select(e => e.Name));
        Assert.Equal(ConfigSet.ItemIDs().Order(), Loader.Items.Keys.Order());
        // Crystal stones come with the highest id first, unlike the medicines below, which ascend.
        Assert.Equal(Enumerable.Range(ForgingSet.FirstStoneGoodsID, ForgingSet.StoneLevels).Reverse(), ZyGlobal.ListCrystalStones.Select(s => s.ItemID));
        Assert.Equal([2501, 2502], ZyGlobal.ListHPMedicines.Select(m => m.ItemID));
        // Every class of goods the forging windows tell apart has a sample kind: ores and property stones in plain
        // and hidden grades, the seven purple materials, FS, and gold, platinum, jewellery and signet pieces.
        var ids = Loader.Items.Keys.ToList();
        Assert.Equal([309, 310, 311, 312, 313, 314], ids.Where(ZyGlobal.IsStone).Order());
        // The hidden grades are a part of the stones above, not a separate class: 310, 312 and 314
        // lie within 309 to 314. The property stones below follow the same pattern.
        Assert.Equal([310, 312, 314], ids.Where(ZyGlobal.IsStoneHidden).Order());
        Assert.Equal([360, 361, 362, 363, 364, 365], ids.Where(ZyGlobal.IsStoneProperty).Order());
        Assert.Equal([361, 363, 365], ids.Where(ZyGlobal.IsStoneHiddenProperty).Order());
        Assert.Equal([282, 283, 284, 558, 6025, 6026, 6027], ids.Where(ZyGlobal.IsPurpleEquipMaterials).Order());
        Assert.Contains(Karsu.Client.UI.Forging.UIEquipRefineToFS.FSItemID, ids);
        // Each rule has to match at least one sample item; a rule without any would leave its
        // forging window nothing to show.
        Assert.All(new Func<int, bool>[] { ZyGlobal.IsGoldEquip, ZyGlobal.IsPlatinaEquip, ZyGlobal.IsJewelry, ZyGlobal.IsSignet },
            rule => Assert.Contains(ids, id => rule(id)));
        Assert.Equal([ConfigSet.PlatinaRingID], ids.Where(ZyGlobal.IsPlatinaEquip));
        var artifact = Assert.Single(Loader.Items.Values, i => i.IsArtifact);
        Assert.Equal((10, 16), (artifact.Level, ZyGlobal.CalculateEquipMaxEnhanceLevel(artifact)));
        // The suite names its rings by text, so these item names must be the same as its Ring1 and
        // Ring2, checked just below.
        Assert.Equal(["Nhẫn Kim Ấn", "Nhẫn Ngọc Ấn"], Loader.Items.Values.Where(i => i.SuiteID == ConfigSet.RingSuiteID).Select(i => i.Name).Order());
        var suite = Assert.Single(Loader.SuiteActiveProps);
        Assert.Equal(("Nhẫn Kim Ấn", "Nhẫn Ngọc Ấn"), (suite.Ring1, suite.Ring2));
        Assert.Equal(10, Loader.g_anEquipActive.Count);
        Assert.Equal(Karsu.Engine.Core.Color.FromRgba(255, 0, 0, 128), Loader.WeaponEnhanceConfigXMLs[12].EffectsBySeries[Karsu.Client.Config.Enum.Elemental.METAL].EffectsByLevel[1].BodyGlowColorFrom);
        // Compared to five decimals, because 0.80 has no exact float value.
        Assert.Equal(0.80f, Loader.WeaponEnhanceConfigXMLs[21].EffectsBySeries[Karsu.Client.Config.Enum.Elemental.FIRE].EffectsByLevel[16].BodyAlpha, 5);
        Assert.Equal(5, CharacterAnimationManager.MaleSounds.Count);
        Assert.Equal(ConfigSet.BulletSoundBundle, Loader.BulletActionSetXML.SoundBundleDir);
        // Pets, titles, activities, the wheel, reputation, the layer table and the item values come whole.
        Assert.Equal((100, 60, 5), (Loader.PetConfig.MaxLevel, Loader.PetConfig.CallFightRequireJoyOver, Loader.PetConfig.LevelUpExps.Count));
        Assert.Equal([501, 502], Loader.ListPets[1].Skills);
        Assert.Equal("20:00", Loader.Activities[1].GetActivityTimes());
        Assert.Equal([0, 6, 12], Loader.SeashellCircleInfo.TreasurePosition);
        Assert.Equal(3, Loader.Reputes.Camp[0].Class[0].Level.Count);
        Assert.Equal(["office1_0"], Loader.OfficeTitles[0].SpriteNames);
        // Facing away the right weapon (part 9) lies behind; the attack's third frame draws it in front.
        Assert.Equal(1, Loader.CharacterActionSetLayerSort.GetLayer(1, 0, 4, "Run", 9));
        Assert.Equal(10, Loader.CharacterActionSetLayerSort.GetLayer(0, 2, 4, "Attack1", 9));
        Assert.Equal(2, Loader.ItemValues.List_Equip_Type_Rate.Count);
        Assert.All(ConfigSet.SoundBundles(), b => Assert.True(cache.HasBundle(b.Name), b.Name));
        Assert.All(cache.Cache_AssetBundles.Values, b => Assert.Equal(ResourceCacheType.CachedPermenently, b.CacheType));
        // These bundles are cached permanently, so the test unloads them itself. An entry may hold
        // no bundle, hence the null check.
        foreach (var entry in cache.Cache_AssetBundles.Values) entry.Bundle?.Unload(true);
    }

    [Fact]
    public void A_missing_monster_table_is_logged_by_name_and_loading_completes()
    {
        // The bundle holds only the NPC file. NPCs go into the monster table too, so id 10 is
        // there although Monster.xml is missing.
        WriteBundle(Scrambled(Bundle((Consts.XML_NPC_FILE, """<NPCs><NPC ID="10" ResName="npc" Name="Thợ rèn" /></NPCs>"""))));
        Start();

        Assert.True(_host.StepUntil(() => _finished == 1, 100));
        Assert.Contains("AssetBundle do not contains item - Assets/Config/Monster.xml", _log.Lines);
        Assert.Equal([10], Loader.ListMonsters.Keys);
    }

    [Fact]
    public void A_document_type_and_a_bad_number_are_logged_and_the_rest_loads()
    {
        // Two degrees of damage: a document type makes the reader refuse the whole monster file,
        // entity and all, while the bad id "4x" costs only its own Faction element and leaves 3 in
        // place.
        WriteBundle(Scrambled(Bundle(
            (Consts.XML_MONSTER_FILE, """<!DOCTYPE m [<!ENTITY a "aaaa">]><Monsters><Monster ID="1" Name="&a;" /></Monsters>"""),
            (Consts.XML_FACTION_FILE, """<Factions><Faction ID="3" Name="f" Series="1" Gender="-1" /><Faction ID="4x" Name="f" Series="1" Gender="-1" /></Factions>"""))));
        Start();

        Assert.True(_host.StepUntil(() => _finished == 1, 100));
        Assert.Empty(Loader.ListMonsters);
        Assert.Equal([3], Loader.Factions.Keys);
        Assert.Contains(_log.Lines, l => l.StartsWith(Consts.XML_MONSTER_FILE + ": refused", StringComparison.Ordinal));
        Assert.Contains(_log.Lines, l => l.StartsWith(Consts.XML_FACTION_FILE + ": <Faction> attribute ID=\"4x\"", StringComparison.Ordinal));
    }

    [Fact]
    public void An_item_id_read_twice_stops_the_loading_at_the_file_before_with_the_item_box()
    {
        // Both files are correct by themselves; the fault appears only when armor.xml brings id
        // 100 again after amulet.xml.
        WriteBundle(Scrambled(Bundle(
            (Consts.BasicItem_amulet, """<Items><Item ItemID="100" Name="Ngọc bội" /></Items>"""),
            (Consts.BasicItem_armor, """<Items><Item ItemID="100" Name="Áo giáp" /></Items>"""))));
        var loader = Start();
        // More frames than a complete run needs, so an end callback that has not run means loading
        // stopped, not that time was short.
        _host.Step(100);

        var box = Assert.Single(_canvas.OnTopUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>());
        Assert.Equal(("Toác VKL", "Toác ITEM VKL: 100 - Áo giáp", false, false), (box.Title, box.Content, box.ShowButtonOK, box.ShowButtonCancel));
        // The reports never decrease, so TakeWhile gives the sequence up to amulet.xml, the last
        // file read without error.
        Assert.Equal(StepReports.TakeWhile(p => p <= 52), _progress);
        Assert.Equal(0, _finished);
        Assert.True(GameObject.Exists(loader.GameObject));
        // The bundle is released even though loading stopped halfway and the loader's object
        // stays.
        Assert.Null(loader.GameConfigAssetBundle);
        Assert.Contains(_log.Lines, l => l.StartsWith(Consts.BasicItem_armor + ": item 100", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bundle_that_cannot_be_opened_shows_a_box_without_buttons_and_reads_nothing()
    {
        var bytes = Scrambled(Bundle((Consts.XML_FACTION_FILE, """<Factions><Faction ID="3" Name="f" Series="1" Gender="-1" /></Factions>""")));
        // Half of the scrambled bytes cannot be opened as a bundle, although the file exists and
        // the key is right.
        WriteBundle(bytes[..(bytes.Length / 2)]);
        Start();
        _host.Step(60);

        var box = Assert.Single(_canvas.OnTopUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>());
        Assert.Equal(("Lỗi tải dữ liệu", "Không thể tải dữ liệu từ file Config.bundle. Hãy kiểm tra!", false, false),
            (box.Title, box.Content, box.ShowButtonOK, box.ShowButtonCancel));
        // The 0 is reported before the bundle's first entry is read, so it is the only percent
        // that still appears.
        Assert.Equal([0], _progress);
        Assert.Equal(0, _finished);
        Assert.Empty(Loader.Factions);
        // Shows that loading ends at the failed opening. Going on without a bundle would log each
        // entry as missing.
        Assert.DoesNotContain(_log.Lines, l => l.StartsWith("AssetBundle do not contains item", StringComparison.Ordinal));
    }
}
