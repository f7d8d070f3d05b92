/*
 * Builds the play-screen HUD from sample data on a 1280×720 canvas and checks both its contents
 * and its layout. Setup fills Loader and Global.Data with a role, a buff, a pet and a monster,
 * then calls the zone's building methods directly while the zone is disabled. Once the pet panel
 * and the window buttons are showing, one frame is captured and the texts, states and screen
 * rectangles are gathered into a single snapshot. The assertions then work on that snapshot and
 * the frame: exact texts first, then pixels, and last the bounds and overlaps of the HUD parts.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;
using static Karsu.Client.Config.Enum;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The whole play-screen HUD as entering play builds it, drawn by the real host: the role panel, a monster's face, the pet panel, both sticks and the window buttons.</summary>
public sealed class RolePanelAndFacesWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// BuffSkill is the skill's key in Loader, the role's BufferID and the key of the buff's row,
    /// so the three must agree. PetID is the plain id, before the pet offset is added.
    /// </summary>
    private const int BuffSkill = 7101, PetID = 5;

    [WindowFact]
    public void The_hud_draws_the_role_panel_a_monsters_face_the_pet_panel_the_sticks_and_the_window_buttons_clear_of_one_another()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        var data = Directory.CreateTempSubdirectory("karsu-rolepanel-").FullName;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        try
        {
            shared.Run(() =>
            {
                // The pictures are written first, so they are in place before any control asks for
                // them.
                CanvasOnWindow.WriteSamplePictures(data);
                screen = new CanvasOnWindow(game, 1280, 720);
                // Hung under the canvas's dynamic root, and made before the zone builds its
                // interface.
                screen.Manager.MainUIRoot = UiNode.Create("MainUIRoot", screen.Manager.DynamicUIRoot).Stretch().GameObject.Transform;
                screen.Canvas.GameObject.AddComponent<UIResourceManager>();

                Loader.Skills[BuffSkill] = new SkillDataEx { ID = BuffSkill, Name = "Kim Chung", Icon = "buff" };
                // The numbers here are what the assertions expect: life 850 of 1000 puts the bar's
                // edge at 85 %, between the two sampled points. GMAuth 0 goes with the hidden
                // game-master button. The buff starts at the current server time, so it has not
                // run out when the frame is taken.
                var role = new RoleData
                {
                    RoleID = 1, RoleName = "Hoàng Lan", GMAuth = 0, Level = 12, PKMode = (int)PKMode.Moral, CurrentPetID = PetID,
                    CurrentHP = 850, MaxHP = 1000, CurrentMP = 300, MaxMP = 600, CurrentStamina = 50, MaxStamina = 100,
                    BufferDataList = [new BufferData { BufferID = BuffSkill, StartTime = ZyGlobal.GetServerTime(), BufferSecs = 60_000, BufferVal = 2 }],
                };
                // The leader and Global.Data share this one role object, so the panel shows the
                // same values whichever of the two it reads.
                var scene = new GScene { Leader = new GSprite { RoleID = 1, RoleData = role } };
                Global.Data = new GData { RoleData = role, GameScene = scene };
                // Pets are keyed by their id plus the pet base, while the role's CurrentPetID
                // holds the bare 5. The entry's own RoleID must carry the same offset as its key.
                Global.Data.SystemPets[PetID + (int)ObjectBaseID.Pet] = new PetDataMini { RoleID = PetID + (int)ObjectBaseID.Pet, Name = "Tiểu Hổ", Level = 3, HP = 40, MaxHP = 80 };

                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                // The parts are built by the explicit calls that follow, so the test decides what
                // is built and when.
                zone.Enabled = false;
                zone.InitializeGameInterface();
                zone.InitRadarMap();
                var wolf = new MonsterData { RoleID = 900, RoleName = "Sói Xám", Level = 4, HP = 5, MaxHP = 10, Elemental = -1 };
                // Listed under the same id as the sprite before the face is shown, so a lookup by
                // role id and the sprite's own data give the same monster.
                Global.Data.SystemMonsters[900] = wolf;
                zone.ShowObjectRoleFace(new GSprite { RoleID = 900, SpriteType = GSpriteTypes.Monster, MonsterData = wolf });
                zone.UIBottomBar!.ShowUIControlButtons(true);
            });
            // The window buttons are asked for activeInHierarchy, not just their own flag, since a
            // hidden parent would keep them off the picture.
            shared.Until(() => zone!.UIPetPart!.UIRect_Content!.ActiveSelf && zone.UIBottomBar!.UIControlButtons!.GameObject.ActiveInHierarchy,
                "the pet panel and the window buttons", () => zone!.UIPetPart!.UIText_PetName!.Text);
            shared.WaitFrames(4);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "role-panel-and-faces"));

            // Everything is read in one Run call, so texts, flags and rectangles belong to the
            // same moment.
            var s = shared.Run(() =>
            {
                var face = zone!.UIRolePart!;
                var monster = zone.UIMonsterFace!;
                var buttons = zone.UIBottomBar!.UIControlButtons!;
                // Order matters here: the overlap check takes each pair once, the earlier part
                // first, and its one exception names the fight stick before the window buttons.
                // Moving the buttons ahead of the stick would make that exception miss. Hidden or
                // missing parts are dropped later by the active filter.
                var hud = new (string Name, Component? Part)[]
                {
                    ("role panel", face), ("monster face", monster), ("pet panel", zone.UIPetPart!), ("move stick", zone.UIJoyStick!),
                    ("fight stick", zone.UIJoyStickFight!), ("bot switches", zone.UIMainButtons!),
                    ("window buttons", buttons), ("progress bar", zone.UIProgressBar!),
                    ("top row", zone.UITopFunctionButtons!),
                };
                return new
                {
                    Panel = screen!.Screen(face), Name = face.UIText_RoleName!.Text, NameRect = screen.Screen(face.UIText_RoleName),
                    HP = face.UIText_HPValue!.Text, HPBar = screen.Screen(face.UISlider_HPBar!),
                    PKSprite = face.PKStatusSprite, PKBox = face.UIRect_PKDetailBox!.GameObject.ActiveSelf,
                    Buffs = face.UI_ListBuff!.Buffs.Count, BuffRect = screen.Screen(face.UI_ListBuff.Buffs[BuffSkill].Row),
                    Monster = (monster.Visible, monster.UIText_Name!.Text, monster.UIText_HP!.Text), MonsterRect = screen.Screen(monster),
                    OtherFaces = (zone.UIOtherRoleFace!.Visible, zone.UIPetFace!.Visible),
                    Pet = (zone.UIPetPart!.UIText_PetName!.Text, zone.UIPetPart.UIText_PetHP!.Text),
                    Sticks = (screen.Screen(zone.UIJoyStick!), screen.Screen(zone.UIJoyStickFight!)),
                    StickAlpha = (zone.UIJoyStick!.UIImage_JoyStickBackground!.Alpha, zone.UIJoyStickFight!.UIImage_JoyStickBackground!.Alpha),
                    GM = buttons.UIButton_GMCommand!.GameObject.ActiveInHierarchy, Bag = screen.Screen(buttons.UIButton_Bag!),
                    Radar = screen.Screen(zone.UIRadarMap!), SkillMark = screen.Screen(zone.UIBottomBar.UISkillBar!.UIDrag_SkillMarkPos!),
                    Hud = hud.Where(p => p.Part is { GameObject.ActiveInHierarchy: true }).Select(p => (p.Name, Rect: screen.Screen(p.Part!))).ToArray(),
                };
            });

            // The panel's name, drawn inside its label.
            Assert.Equal("Hoàng Lan", s.Name);
            Assert.True(Ink.Find(frame, (int)s.NameRect.X, (int)s.NameRect.Y, (int)s.NameRect.Width, (int)s.NameRect.Height, 150).Pixels > 80, $"no name drawn at {s.NameRect}");
            // Life 850 of 1000: the fill reaches past 80 % of the bar, the background shows at 90 %.
            Assert.Equal("850/1000", s.HP);
            // The middle row of the bar, away from its upper and lower edges.
            var y = (int)(s.HPBar.Y + s.HPBar.Height / 2);
            // On a bar 200 pixels wide, life ends at 170; this point is at 160, inside the fill,
            // and the next at 180, outside it.
            var fill = frame[(int)(s.HPBar.X + s.HPBar.Width * 0.8f), y];
            var back = frame[(int)(s.HPBar.X + s.HPBar.Width * 0.9f), y];
            Assert.True(Near(fill, HudTemplates.HPColor), $"no life colour at 80 %: {fill}");
            Assert.True(Near(back, HudTemplates.BarBackColor), $"no bar background at 90 %: {back}");
            // The PK button shows Moral's sprite, its chooser closed; one buff row under the panel.
            Assert.Equal(("PK_Moral", false), (s.PKSprite, s.PKBox));
            Assert.Equal(1, s.Buffs);
            // Y grows downwards, so a row below the panel starts at or after the panel's Y plus
            // its height.
            Assert.True(s.BuffRect.Y >= s.Panel.Y + s.Panel.Height, $"the buff {s.BuffRect} stands over the panel {s.Panel}");

            // The monster's face alone, with its name and life.
            Assert.Equal((true, "Sói Xám", "5/10"), s.Monster);
            // The other player's face and the pet's face stay hidden, so the monster's target
            // shows one face only.
            Assert.Equal((false, false), s.OtherFaces);
            Assert.Equal(("Tiểu Hổ", "40/80"), s.Pet);

            // The move stick rests faint, the fight stick unseen until held; the window buttons show without the game-master button.
            Assert.Equal((220f, 220f), (s.Sticks.Item1.Width, s.Sticks.Item2.Height));
            // The first alpha is the move stick's resting value, the second the fight stick's. A
            // part with alpha 0 can still be active, so the fight stick remains in the overlap
            // check.
            Assert.Equal((UIJoyStick.DefaultMinAlpha, 0f), s.StickAlpha);
            // Asked through the hierarchy while the buttons' parent is showing, so a false here
            // comes from the button and not from a closed panel.
            Assert.False(s.GM);
            Assert.True(Ink.Find(frame, (int)s.Bag.X, (int)s.Bag.Y, (int)s.Bag.Width, (int)s.Bag.Height, 150).Pixels > 20, $"no caption on the bag button at {s.Bag}");

            // The skill mark's handle stands clear of the radar above it.
            Assert.False(Overlap(s.SkillMark, s.Radar), $"the skill mark {s.SkillMark} under the radar {s.Radar}");
            // Every piece on the screen, none over another.
            foreach (var (name, rect) in s.Hud)
                Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.X + rect.Width <= 1280 && rect.Y + rect.Height <= 720, $"{name} {rect} off the screen");
            // Only the unseen fight stick, round the skill bar's main button, lies under the window buttons while they show.
            foreach (var (a, i) in s.Hud.Select((p, i) => (p, i)))
                foreach (var b in s.Hud.Skip(i + 1).Where(b => (a.Name, b.Name) != ("fight stick", "window buttons")))
                    Assert.False(Overlap(a.Rect, b.Rect), $"{a.Name} {a.Rect} and {b.Name} {b.Rect} overlap");
        }
        finally
        {
            shared.Run(() =>
            {
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                // The pet and monster entries go with Global.Data, but the skill table is separate
                // static state and has to be cleared by key.
                Loader.Skills.Remove(BuffSkill);
                Global.Data = null;
                screen?.Dispose();
                AppPaths.Reset();
            });
            // The folder was made before the try block, so it exists here even when setup failed.
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Colour channels run from 0 to 1 and are scaled to 255 before comparing; each may differ by
    /// less than 24, and alpha is ignored.
    /// </summary>
    private static bool Near((byte R, byte G, byte B, byte A) pixel, Color colour) =>
        Math.Abs(pixel.R - colour.R * 255f) < 24 && Math.Abs(pixel.G - colour.G * 255f) < 24 && Math.Abs(pixel.B - colour.B * 255f) < 24;

    /// <summary>
    /// True only when the rectangles share some area. Edges that merely touch do not count: one
    /// spanning X 0 to 10 and one starting at X 10 fail the test 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
