/*
 * Builds the play-screen HUD over a sample map in a real game window and checks it by reading
 * captured pixels and component state. The test first fills the static tables and Global with one
 * role, its items, buffs, pet and neighbours, then sets up the cameras and map, and last has
 * PlayZone create the HUD from that data. After waiting for the map to load it checks two states,
 * at rest and with the nearby list and window buttons open. Pieces collects the visible rectangles
 * for each state and AssertLaidOut compares them. The static state is shared by the whole process,
 * so the finally block clears it.
 */
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.Settings;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Platform;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;
using static Karsu.Client.Config.Enum;
using Map = Karsu.Client.Objects.Map;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// The whole play-screen HUD as entering play builds it, over the sample field drawn by the real host: life, the
/// radar's minimap, a chat line, a quick slot's count, the nearby list, and the pieces laid out clear of one another.
/// </summary>
public sealed class WholeHudWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// The pixel checks and AssertLaidOut use this size as the bounds of the captured frame.
    /// </summary>
    private const int Width = 1280, Height = 720, BuffCount = 8, PetID = 5;

    // In the middle of one of the field's parts, so the view round the leader and the radar's middle show one colour.
    private static readonly Vector2 LeaderAt = new(1280, 1280);

    [WindowFact]
    public void The_hud_over_the_field_draws_life_the_minimap_a_chat_line_a_slot_count_and_the_nearby_list_with_no_piece_over_another()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        // A new folder for each run, so no data from an earlier run can be picked up; it is
        // deleted at the end.
        var data = Directory.CreateTempSubdirectory("karsu-whole-hud-").FullName;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        WorldRenderer? world = null;
        Map? map = null;
        ZyObjectsManager? registry = null;
        try
        {
            // Single throws if the field's record is missing or appears twice, which stops the
            // test before anything is built.
            var record = MapPacks.Records().Single(m => m.ID == MapPacks.Field.Map.ID);
            shared.Run(() =>
            {
                // Must come first: the bundle files below are written under
                // AppPaths.PersistentDataPath.
                AppPaths.Configure(data);
                var bundles = WindowIcons.Bundles().Concat(MapPacks.FieldBundles(ClientSettings.Current));
                foreach (var (path, bundle) in bundles)
                {
                    var file = Path.Combine(AppPaths.PersistentDataPath, "Data", path);
                    // A bundle's path may contain folders, and WriteAllBytes does not create them.
                    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                    File.WriteAllBytes(file, bundle);
                }
                Global.PersistentDataPath = AppPaths.PersistentDataPath;
                Global.PackagedDataPath = Path.Combine(data, "shipped");
                screen = new CanvasOnWindow(game, Width, Height);
                screen.Manager.MainUIRoot = UiNode.Create("MainUIRoot", screen.Manager.DynamicUIRoot).Stretch().GameObject.Transform;
                screen.Manager.UnderLayUIRoot = UiNode.Create("UnderLayUIRoot", screen.Canvas.Transform).Stretch().GameObject.Transform;
                // Placed first among the canvas's children, so the other roots come after it and
                // lie above it.
                screen.Manager.UnderLayUIRoot.SetAsFirstSibling();
                screen.Canvas.GameObject.AddComponent<UIResourceManager>();
                world = WorldRenderer.Attach(game);

                // The tables are filled before the zone builds its interface, because the HUD
                // looks up items, skills and maps by id.
                Loader.Maps[record.ID] = record;
                Loader.Items[TownSet.HPMedicineGoodsID] = new ItemData
                {
                    ItemID = TownSet.HPMedicineGoodsID, Name = "Kim Sang Dược", Genre = (int)KE_ITEM_GENRE.item_medicine,
                    IconBundleDir = WindowIcons.ItemBundleDir, IconAtlasName = WindowIcons.ItemAtlas, Image = "item_" + TownSet.HPMedicineGoodsID,
                };
                var buffs = new List<BufferData>();
                // Gives ids 7201 to 7208. Each buff needs both a skill record, which holds its
                // icon, and an entry in the role's list under the same id.
                for (var i = 0; i < BuffCount; i++)
                {
                    Loader.Skills[7201 + i] = new SkillDataEx { ID = 7201 + i, Name = "Bùa " + i, Icon = "buff" };
                    buffs.Add(new BufferData { BufferID = 7201 + i, StartTime = ZyGlobal.GetServerTime(), BufferSecs = 60_000, BufferVal = 1 });
                }
                // The first quick slot names the potion and the other four hold -1. The goods
                // entry with the same GoodsID has GCount 7, and that is the "7" expected in the
                // slot later on.
                var role = new RoleData
                {
                    RoleID = 1, RoleName = "Hoàng Lan", GMAuth = 0, CurrentPetID = PetID, Level = 12, MapCode = record.ID, PosX = (int)LeaderAt.X, PosY = (int)LeaderAt.Y,
                    CurrentHP = 600, MaxHP = 1000, CurrentMP = 300, MaxMP = 600, CurrentStamina = 50, MaxStamina = 100, TeamID = -1,
                    QuickItems = TownSet.HPMedicineGoodsID + "|-1|-1|-1|-1", BufferDataList = buffs,
                    GoodsDataList = [new GoodsData { Id = 11, GoodsID = TownSet.HPMedicineGoodsID, GCount = 7 }],
                };
                var leader = new GSprite { RoleID = 1, RoleData = role, PosX = (int)LeaderAt.X, PosY = (int)LeaderAt.Y };
                var scene = new GScene { Leader = leader };
                // The scene reads its map's record under its own code, which only a map change sets.
                Loader.Maps[scene.MapCode] = record;
                Global.Data = new GData { RoleData = role, GameScene = scene };
                // The role stores the bare pet id, while this table is keyed by the id plus the
                // pet base. Both sides must use the same PetID or the pet panel has nothing to
                // show.
                Global.Data.SystemPets[PetID + (int)ObjectBaseID.Pet] = new PetDataMini { RoleID = PetID + (int)ObjectBaseID.Pet, Name = "Tiểu Hổ", Level = 3, HP = 40, MaxHP = 80 };
                // A passer-by beside the leader, in the registry where the nearby scan looks.
                var passer = new RoleData { RoleID = 20, RoleName = "Khách Qua Đường", Level = 9, CurrentHP = 70, MaxHP = 100, TeamID = -1, PosX = (int)LeaderAt.X + 80, PosY = (int)LeaderAt.Y };
                // The passer-by is entered twice, here as role data and below as a sprite in the
                // registry; both use RoleID 20.
                Global.Data.OtherRoles[passer.RoleID] = passer;
                registry = new GameObject(nameof(ZyObjectsManager)).AddComponent<ZyObjectsManager>();
                registry.AddObject(new GSprite { SpriteType = GSpriteTypes.Other, RoleID = passer.RoleID, BaseID = passer.RoleID, RoleData = passer, PosX = passer.PosX, PosY = passer.PosY });

                // The field under the main camera, its minimap under the radar's.
                var eye = new GameObject("Main Camera");
                eye.Transform.LocalPosition = new Vector3(LeaderAt, -10);
                var camera = eye.AddComponent<Camera>();
                // The orthographic size is half the view's height, so 360 shows 720 world units on
                // 720 pixels, one to one. The view then spans x 640 to 1920 and y 920 to 1640
                // around the leader.
                camera.OrthographicSize = Height / 2f;
                camera.IsMainCamera = true;
                // Every layer except the radar's: the shift sets that layer's single bit and the
                // complement clears it. Otherwise the minimap would also be drawn in the main
                // view.
                camera.CullingMask = ~(1 << Map.RadarMapLayer);
                Global.MainCamera = camera;
                var radarEye = new GameObject("RadarMapCamera");
                var radarCamera = radarEye.AddComponent<Camera>();
                radarCamera.BackgroundColor = Color.Black;
                radarEye.AddComponent<RadarMapCamera>();
                Global.RadarMapCamera = radarCamera;
                map = new GameObject("Field").AddComponent<Map>();
                map.MapCode = record.ID;
                Global.CurrentMap = map;
                // Set before Load, together with the map's code and the current map, so the map's
                // real size is known when loading begins.
                Global.CurrentMapData = new GMapData { RealMapSize = new Vector2(record.Width, record.Height) };
                map.Load();

                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // Switched off as soon as it is added, so the test calls the set-up steps itself.
                // InitializeGameInterface has to run first, as the lines after it use the parts it
                // creates.
                zone.Enabled = false;
                zone.scene = scene;
                zone.InitializeGameInterface();
                zone.InitRadarMap();
                zone.UIChatBoxMini_!.AddMessage(new SpriteChat { FromRoleID = 20, FromRoleName = "Khách Qua Đường", Channel = 5, Content = "Chào bạn, đi săn không?" });
                zone.UIBottomBar!.UIQuickItemsBox!.RefreshCounts();
                zone.UIMiniTaskAndTeamFrame!.Visible = true;
                // Selecting a monster brings up its face panel, which adds one more piece to the
                // overlap check.
                var wolf = new MonsterData { RoleID = 900, RoleName = "Sói Xám", Level = 4, HP = 5, MaxHP = 10, Elemental = -1 };
                Global.Data.SystemMonsters[900] = wolf;
                zone.ShowObjectRoleFace(new GSprite { RoleID = 900, SpriteType = GSpriteTypes.Monster, MonsterData = wolf });
            });
            // An empty loading list alone could also mean that nothing has started, so at least
            // four sprites and the radar's picture are required too. While SpriteLoading is null
            // the pattern does not match and the wait goes on.
            shared.Until(() => map!.SpriteLoading is { Count: 0 } && map.ListMapSprites!.Count >= 4 && zone!.UIRadarMap!.UIImage_Minimap!.Sprite is not null,
                "the field's parts and the radar's picture", () => $"parts {map!.ListMapSprites?.Count}, loading {map.SpriteLoading?.Count}");
            shared.Until(() => zone!.UIPetPart!.UIRect_Content!.ActiveSelf, "the pet panel", () => zone!.UIPetPart!.UIText_PetName!.Text);
            shared.WaitFrames(4);
            var atRest = Shot("whole-hud-at-rest");
            // Rectangles and texts are read in one call just after the capture, so they describe
            // the layout in the picture. ToArray makes the lazy query run inside that call.
            var (rest, hpBar, chatLines, count, countRect, radar) = shared.Run(() =>
            {
                var face = zone!.UIRolePart!;
                var slot = zone.UIBottomBar!.UIQuickItemsBox!.UIItemBox_Items[0];
                var lines = zone.UIChatBoxMini_!.GameObject.GetComponentsInChildren<Label>().Where(l => l.Text.Contains("Chào bạn", StringComparison.Ordinal));
                return (Pieces(screen!, zone), screen!.Screen(face.UISlider_HPBar!), lines.Select(l => screen.Screen(l)).ToArray(),
                    slot.UIText_Quantity!.Text, screen.Screen(slot.UIText_Quantity), screen.Screen(zone.UIRadarMap!.UIImage_Minimap!));
            });

            // Life 600 of 1000: the fill at a quarter of the bar, its background at 85 % (both clear of the figures in its middle).
            var y = (int)hpBar.Center.Y;
            // With life at 60 % the first sample falls in the fill and the second beyond it: on a
            // bar 200 pixels wide, at 50 and 170, with the fill ending near 120.
            var (filled, empty) = (atRest[(int)(hpBar.X + hpBar.Width * 0.25f), y], atRest[(int)(hpBar.X + hpBar.Width * 0.85f), y]);
            Assert.True(Near(filled, HudTemplates.HPColor), $"no life colour at 25 %: {filled}");
            Assert.True(Near(empty, HudTemplates.BarBackColor), $"no bar background at 85 %: {empty}");
            // Walks a row two pixels below the bar's top and keeps the last column in the life
            // colour. Last throws if no column matches.
            var edge = Enumerable.Range((int)hpBar.X, (int)hpBar.Width).Last(x => Near(atRest[x, (int)(hpBar.Y + 2)], HudTemplates.HPColor));
            // Allows three percent of the bar's width either side of 60 %: on a 200 pixel bar, 114
            // to 126.
            Assert.InRange(edge - hpBar.X, hpBar.Width * 0.57f, hpBar.Width * 0.63f);
            // The field's part under the leader fills the middle of the view, and the radar shows the same part of the minimap.
            var (low, high, mean) = PaintingAround(LeaderAt, 3);
            var middle = atRest[Width / 2, Height / 2];
            Assert.True(Within(middle, low, high, 12), $"the field's painting ({low} to {high}) not in the middle of the view: {middle}");
            var radarMiddle = atRest[(int)radar.Center.X, (int)radar.Center.Y];
            // Compared with the mean of a wider square, 17×17 pixels, and with a looser limit:
            // each channel must be less than 40 away.
            Assert.True(Near(radarMiddle, PaintingAround(LeaderAt, 8).Mean, 40), $"the minimap's colour near {mean} not in the radar's middle: {radarMiddle}");
            // The chat line and the potion's count, drawn.
            var line = Assert.Single(chatLines);
            // The label's text was already matched by the query; counting ink in its rectangle
            // proves that it was also drawn.
            Assert.True(Ink.Find(atRest, (int)line.X, (int)line.Y, (int)line.Width, (int)line.Height, 100).Pixels > 60, $"no chat line drawn at {line}");
            Assert.Equal("7", count);
            Assert.True(Ink.Find(atRest, (int)countRect.X, (int)countRect.Y, (int)countRect.Width, (int)countRect.Height, 200).Pixels > 8, $"no count drawn at {countRect}");
            AssertLaidOut(rest, "at rest");

            // The nearby button swaps the task frame for the list, which lists the passer-by at its next scan; the window
            // buttons show without the game-master button, then a game master of rank 1 sees it.
            var gm = shared.Run(() =>
            {
                zone!.UIBottomBar!.ShowNearbyPlayer!();
                // Scans at once, so the list is filled without waiting for the scan's own turn.
                zone.UINearbyPlayer!.ScanOnce();
                zone.UIBottomBar.ShowUIControlButtons(true);
                // Despite its name, this holds true when the button is active, so the expected
                // value is false. It has to be read before the rank is raised.
                var hidden = zone.UIBottomBar.UIControlButtons!.UIButton_GMCommand!.GameObject.ActiveInHierarchy;
                Global.Data!.RoleData!.GMAuth = 1;
                // Called again because the button's visibility is decided when the window buttons
                // are shown; changing GMAuth alone is not relied on.
                zone.UIBottomBar.ShowUIControlButtons(true);
                return hidden;
            });
            Assert.False(gm, "a role without the right sees the game-master button");
            // The opened panels need a few frames to be drawn before the capture.
            shared.WaitFrames(4);
            var listed = Shot("whole-hud-nearby-and-window-buttons");
            var (shown, task, name, nameRect, gmShown, gmRect) = shared.Run(() =>
            {
                var first = zone!.UINearbyPlayer!.Slots[0];
                var button = zone.UIBottomBar!.UIControlButtons!.UIButton_GMCommand!;
                return (Pieces(screen!, zone), zone.UIMiniTaskAndTeamFrame!.Visible, first.UIText_PlayerName!.Text, screen!.Screen(first.UIText_PlayerName),
                    button.GameObject.ActiveInHierarchy, screen.Screen(button));
            });
            // The nearby list takes the task frame's place, so the two must not show together.
            Assert.False(task);
            Assert.Equal("Khách Qua Đường", name);
            Assert.True(Ink.Find(listed, (int)nameRect.X, (int)nameRect.Y, (int)nameRect.Width, (int)nameRect.Height, 170).Pixels > 30, $"no name drawn at {nameRect}");
            Assert.True(gmShown);
            Assert.True(Ink.Find(listed, (int)gmRect.X, (int)gmRect.Y, (int)gmRect.Width, (int)gmRect.Height, 150).Pixels > 10, $"no game-master caption at {gmRect}");
            AssertLaidOut(shown, "with the nearby list and the window buttons");
            // AssertLaidOut looks only at pieces that are shown, so a panel that failed to open
            // would pass it unnoticed. These two checks make sure both were among the pieces
            // compared.
            Assert.Contains(shown, p => p.Name == "nearby list");
            Assert.Contains(shown, p => p.Name == "window buttons");
        }
        finally
        {
            // The scene objects are destroyed while the global data is still set, then the tables
            // and globals are emptied, and the drawer and canvas go last. Null checks cover a
            // setup that stopped early.
            shared.Run(() =>
            {
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                if (map is not null) GameObject.Destroy(map.GameObject);
                if (registry is not null) GameObject.Destroy(registry.GameObject);
                ZyObjectsManager.Instance = null;
                Loader.Items.Remove(TownSet.HPMedicineGoodsID);
                Loader.Skills.Clear();
                Loader.Maps.Clear();
                Global.Data = null;
                Global.MainCamera = null;
                Global.RadarMapCamera = null;
                Global.CurrentMap = null;
                Global.CurrentMapData = null;
                Global.PersistentDataPath = null!;
                Global.PackagedDataPath = null!;
                world?.Dispose();
                screen?.Dispose();
                AppPaths.Reset();
            });
            // Comes after the clean-up above, when the paths no longer point into this folder.
            Directory.Delete(data, recursive: true);
        }

        // Returns the same frame that it saves, so a failed pixel check can be compared with the
        // picture whose path is in the test output.
        FrameImage Shot(string name)
        {
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, name));
            return frame;
        }
    }

    /// <summary>The field's part the leader stands in (parts count from the bottom left, a row at a time).</summary>
    /// <summary>The range and mean of the field painting's colours in a square of pixels round a world point.</summary>
    private static ((byte R, byte G, byte B) Low, (byte R, byte G, byte B) High, (byte R, byte G, byte B) Mean) PaintingAround(System.Numerics.Vector2 at, int radius)
    {
        var art = MapPacks.ArtOf(MapPacks.Field);
        // Turns the world point into a pixel of the painting, whose own coordinates the loops
        // below step through.
        var (cx, cy) = Karsu.SampleData.Art.MapArt.PixelOf(MapPacks.Field, at.X, at.Y);
        // The lows start at the top of the byte range and the highs at the bottom, so the first
        // pixel read replaces both.
        int[] low = [255, 255, 255], high = [0, 0, 0], sum = [0, 0, 0];
        var n = 0;
        for (var dy = -radius; dy <= radius; dy++)
        {
            for (var dx = -radius; dx <= radius; dx++)
            {
                var (r, g, b) = art.Pixel(cx + dx, cy + dy);
                int[] c = [r, g, b];
                // Updates the lowest, highest and running sum of one channel in a single
                // assignment; k runs over red, green and blue.
                for (var k = 0; k < 3; k++) (low[k], high[k], sum[k]) = (Math.Min(low[k], c[k]), Math.Max(high[k], c[k]), sum[k] + c[k]);
                n++;
            }
        }
        static (byte, byte, byte) Rgb(int[] c) => ((byte)c[0], (byte)c[1], (byte)c[2]);
        // The means use whole-number division and are cut down: a sum of 4999 over 49 pixels gives
        // 102. A radius of zero or more reads at least one pixel, so n is not zero.
        return (Rgb(low), Rgb(high), Rgb([sum[0] / n, sum[1] / n, sum[2] / n]));
    }

    /// <summary>
    /// Both limits are inclusive. The bytes are widened to int, so a low of 5 with slack 12 gives
    /// -7 and does not wrap round.
    /// </summary>
    private static bool Within((byte R, byte G, byte B, byte A) pixel, (byte R, byte G, byte B) low, (byte R, byte G, byte B) high, int slack) =>
        pixel.R >= low.R - slack && pixel.R <= high.R + slack && pixel.G >= low.G - slack && pixel.G <= high.G + slack
        && pixel.B >= low.B - slack && pixel.B <= high.B + slack;

    // The fight stick is unseen at rest and rings the main skill button, which takes the taps on itself; the window
    // buttons, drawn above it, take theirs while they show.
    private static readonly HashSet<(string, string)> Allowed = [("fight stick", "main skill"), ("fight stick", "window buttons")];

    /// <summary>Every piece shown wholly on the screen, none over another.</summary>
    private static void AssertLaidOut(List<(string Name, Rect Rect)> pieces, string when)
    {
        // A piece may touch the screen's edge: XMax equal to 1280 passes.
        foreach (var (name, rect) in pieces)
            Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.XMax <= Width && rect.YMax <= Height, $"{when}: {name} {Show(rect)} off the screen");
        // Starting j at i + 1 compares each pair once and no piece with itself.
        for (var i = 0; i < pieces.Count; i++)
            for (var j = i + 1; j < pieces.Count; j++)
            {
                var (a, b) = (pieces[i], pieces[j]);
                // The set holds ordered pairs, so both orders are looked up and the result does
                // not depend on the order in Pieces.
                if (Allowed.Contains((a.Name, b.Name)) || Allowed.Contains((b.Name, a.Name))) continue;
                // Strict comparisons let neighbours touch: one piece ending at x 100 and another
                // starting at 100 do not overlap.
                var over = a.Rect.X < b.Rect.XMax && b.Rect.X < a.Rect.XMax && a.Rect.Y < b.Rect.YMax && b.Rect.Y < a.Rect.YMax;
                Assert.False(over, $"{when}: {a.Name} {Show(a.Rect)} and {b.Name} {Show(b.Rect)} overlap");
            }
    }

    private static string Show(Rect r) => $"({r.X}, {r.Y}, {r.Width}×{r.Height})";

    /// <summary>
    /// The limit is exclusive and applies to each channel by itself: with 16, a difference of 15
    /// passes and 16 fails.
    /// </summary>
    private static bool Near((byte R, byte G, byte B, byte A) pixel, (byte R, byte G, byte B) colour, int within = 16) =>
        Math.Abs(pixel.R - colour.R) < within && Math.Abs(pixel.G - colour.G) < within && Math.Abs(pixel.B - colour.B) < within;

    /// <summary>
    /// Scales channels from 0–1 to bytes and cuts the fraction, so 0.5 becomes 127; the default
    /// tolerance absorbs that rounding.
    /// </summary>
    private static bool Near((byte R, byte G, byte B, byte A) pixel, Color colour) =>
        Near(pixel, ((byte)(colour.R * 255f), (byte)(colour.G * 255f), (byte)(colour.B * 255f)));

    /// <summary>The pieces shown now, by what a player sees of them, in window pixels.</summary>
    private static List<(string Name, Rect Rect)> Pieces(CanvasOnWindow screen, PlayZone zone)
    {
        var bar = zone.UIBottomBar!;
        var skills = bar.UISkillBar!;
        // The names are more than labels for messages: Allowed and the checks for the nearby list
        // and window buttons match them exactly, so a rename must be made there too. Entries may
        // be null; the filter at the end drops them along with inactive ones.
        var pieces = new List<(string, Component?)>
        {
            ("role panel", zone.UIRolePart), ("buff row", zone.UIRolePart!.UI_ListBuff), ("pet panel", zone.UIPetPart!.UIRect_Content!.GetComponent<RectTransform>()),
            ("monster face", zone.UIMonsterFace), ("other role face", zone.UIOtherRoleFace), ("pet face", zone.UIPetFace),
            ("task frame", zone.UIMiniTaskAndTeamFrame), ("nearby list", zone.UINearbyPlayer), ("event board", zone.UIEventBroadboardMini),
            ("mini chat", zone.UIChatBoxMini_), ("move stick", zone.UIJoyStick), ("fight stick", zone.UIJoyStickFight),
            ("radar", zone.UIRadarMap), ("top row", zone.UITopFunctionButtons), ("bot switches", zone.UIMainButtons),
            ("quick items", bar.UIQuickItemsBox), ("window buttons", bar.UIControlButtons), ("main skill", skills.UI_SkillButton_Main),
            ("progress bar", zone.UIProgressBar), ("npc shortcut", zone.UIShortcutNPCTalk), ("enemy icons", zone.UINearPlayers),
            ("nearby button", bar.UIButton_ShowNearbyPlayer),
        };
        // The nine sub-skill buttons are separate properties, read by name from 1 to 9. A renamed
        // property would make GetProperty return null and the call throw, while a property that is
        // merely null is filtered out below.
        for (var i = 1; i <= 9; i++)
            pieces.Add(("skill " + i, (Component?)typeof(UISkillBar).GetProperty("UI_SkillButton_SubSkill" + i)!.GetValue(skills)));
        pieces.Add(("aura", skills.UI_SkillButton_AruaSkill));
        // The last filter drops only pieces whose top is at or below the screen's bottom. One
        // starting at 700 with height 40 stays in the list and fails the bounds check.
        pieces.AddRange([("mount", skills.UIButton_ToggleMount), ("jump", skills.UIButton_Jump), ("sit", skills.UIButton_Sit), ("walk", skills.UIButton_Walk),
            ("find enemy", skills.UIButton_FindEnemyNear), ("lock stick", skills.UIToggle_LockJoyStickMove), ("sub skill page", skills.UIToggle_ChangeSubSkills),
            ("skill mark", skills.UIDrag_SkillMarkPos), ("auto", bar.UIToggle_Auto), ("change hand", bar.UIToggle_SkillChangeHand)]);
        // A panel slid away below the screen waits there unseen.
        return [.. pieces.Where(p => p.Item2 is { GameObject.ActiveInHierarchy: true })
            .Select(p => (p.Item1, screen.Screen(p.Item2!))).Where(p => p.Item2.Y < Height)];
    }
}
