/*
 * Draws the skill bar from prepared role data and checks its buttons, cooldown and aura glow in a
 * captured frame. Setup writes the sample icon bundles to a temporary folder, registers three
 * skills, fills in the quick-bar keys and a running cooldown, and then builds the bar through
 * PlayZone.InitBottomBar. After three frames the picture is taken, and the bar's rectangles,
 * sprite names and texts are read in one run. The assertions use those values directly or as
 * positions at which to sample pixels. Static tables and paths are cleared at the end, and the
 * folder is deleted last.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The skill bar on the play screen's root, drawn with the sample pictures: marked main button, a cooling slot, the aura lit.</summary>
public sealed class SkillBarWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// The cooldown runs on real time, so the checks on it allow for the time that passes between
    /// setup and reading.
    /// </summary>
    [WindowFact]
    public void The_bar_draws_the_marked_main_button_large_a_cooling_slot_with_its_mask_and_seconds_and_the_lit_aura()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        var data = Directory.CreateTempSubdirectory("karsu-skillbar-").FullName;
        CanvasOnWindow? screen = null;
        PlayZone? zone = null;
        try
        {
            shared.Run(() =>
            {
                // The sample pictures where a downloaded pack puts them.
                AppPaths.Configure(data);
                // The two sources name their files differently: window bundles need the "Data/"
                // prefix, while base pack paths are used as they are. Of the base pack, just the
                // bundles of skill icons are taken.
                var bundles = WindowIcons.Bundles().Select(b => ("Data/" + b.Name, b.Bundle))
                    .Concat(BasePack.Bundles().Where(b => b.Path.Contains(ConfigSet.SkillIconBundle, StringComparison.Ordinal)));
                foreach (var (path, bundle) in bundles)
                {
                    var file = Path.Combine(AppPaths.PersistentDataPath, path);
                    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
                    File.WriteAllBytes(file, bundle);
                }
                screen = new CanvasOnWindow(game, 1280, 720);
                // The root has to exist before InitBottomBar runs, because the bar is expected to
                // hang directly under it; the Assert.Same below checks that.
                screen.Manager.MainUIRoot = UiNode.Create("MainUIRoot", screen.Manager.DynamicUIRoot).Stretch().GameObject.Transform;
                screen.Canvas.GameObject.AddComponent<UIResourceManager>();
                // The aura differs from the other two in its target and its flag. The icon name is
                // built from the id, which is how "skill_100" can be expected later.
                foreach (var id in new[] { ConfigSet.HandAttackSkill, ConfigSet.StrikeSkill, ConfigSet.AuraSkill })
                {
                    Loader.Skills[id] = new SkillDataEx
                    {
                        ID = id, TargetType = id == ConfigSet.AuraSkill ? "self" : "enemy", IsArua = id == ConfigSet.AuraSkill,
                        IconBundleDir = ConfigSet.SkillIconBundle, IconAtlasName = ConfigSet.SkillIconAtlas, Icon = "skill_" + id,
                    };
                }
                // The main keys make 20 entries: 14000, 100 and eighteen times -1. The second one
                // fills the first sub slot, whose icon is checked below.
                var role = new RoleData
                {
                    MainQuickBarKeys = "14000|100" + string.Concat(Enumerable.Repeat("|-1", 18)),
                    OtherQuickBarKeys = ConfigSet.AuraSkill + "_1",
                    // 2.5 s of cooldown with 1.5 s left: the mask at 0.6, "1" second shown.
                    SkillDataList = [new SkillData { SkillID = ConfigSet.StrikeSkill, SkillLevel = 1, CooldownTick = 2500, LastUsedTick = ZyGlobal.GetServerTime() - 1000 }],
                };
                Global.Data = new GData();
                Global.Data.RoleData = role;
                zone = new GameObject("PlayZone").AddComponent<PlayZone>();
                zone.Enabled = false;
                // With the zone disabled nothing else starts the bar, so it is built by this
                // direct call, after the role data and skills it shows are in place.
                zone.InitBottomBar();
                zone.UIBottomBar!.UISkillBar!.RefreshCooldowns();
            });
            shared.WaitFrames(3);
            var frame = shared.Run(game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(frame, "skill-bar"));

            // Everything is read in a single run, so the fill amount and the seconds text belong
            // to the same moment of the cooldown.
            var (parent, main, mainLook, sub, subLook, fill, seconds, text, aura, glow, icon) = shared.Run(() =>
            {
                var bar = zone!.UIBottomBar!.UISkillBar!;
                var s = bar.UI_SkillButton_SubSkill1!;
                var a = bar.UI_SkillButton_AruaSkill!;
                return (zone.UIBottomBar.Transform.Parent, screen!.Screen(bar.UI_SkillButton_Main!.UIImage_Background!),
                    bar.UI_SkillButton_Main.UIImage_Background!.Sprite?.Name, screen.Screen(s.UIImage_Background!), s.UIImage_Background!.Sprite?.Name,
                    s.UIImage_CooldownMask!.FillAmount, screen.Screen(s.UIText_Cooldown!), s.UIText_Cooldown!.Text,
                    screen.Screen(a.UIButton_Skill!), a.ActivateAruaEffect, s.UIImage_Icon!.Sprite?.Name);
            });

            Assert.Same(shared.Run(() => screen!.Manager.MainUIRoot), parent);
            // Sizes are compared exactly, so the canvas must map to the screen one to one; the
            // sprite name tells the main look from the sub look.
            Assert.Equal((215f, 215f, UISkillBar.MainLookSprite), (main.Width, main.Height, mainLook));
            Assert.Equal((120f, 120f, UISkillBar.SubLookSprite), (sub.Width, sub.Height, subLook));
            Assert.Equal("skill_100", icon);
            // The real host's frames have taken a little of the 1.5 s already.
            Assert.InRange(fill, 0.45f, 0.6f);
            // At fill 0.6 there are 1.5 s left of 2.5 s, and at 0.45 there are 1.125 s. Up to
            // 0.375 s may therefore pass before the reading, and the whole second shown stays "1"
            // over that span.
            Assert.Equal("1", text);
            Assert.True(Ink.Find(frame, (int)seconds.X, (int)seconds.Y, (int)seconds.Width, (int)seconds.Height, 235).Pixels > 20, "no ink of the seconds left");
            // The main circle's gold ring at its rim, and the aura's glow round its slot.
            var (r, g, b, _) = frame[(int)main.Center.X, (int)(main.Y + main.Height * 0.06f)];
            Assert.True(r > 180 && g > 140 && b < 120, $"no gold ring at the top of the main button: {(r, g, b)}");
            Assert.True(glow);
            // Six pixels left of the aura's button, at half its height: the point lies outside the
            // button, so gold found there comes from the glow.
            var (gr, gg, gb, _) = frame[(int)aura.X - 6, (int)aura.Center.Y];
            Assert.True(gr > 120 && gg > 100 && gb < 90, $"no glow beside the aura: {(gr, gg, gb)}");
            // Over the cooling slot's icon the mask darkens the swept part: its upper right against its upper left.
            var swept = frame[(int)(seconds.X + seconds.Width * 0.75f), (int)(seconds.Y + seconds.Height * 0.1f)];
            // Both points lie at the same height in the label's rectangle, a tenth of the way
            // down, at 75% and 10% of its width, so they differ only in which side of the sweep
            // they are on.
            var clear = frame[(int)(seconds.X + seconds.Width * 0.1f), (int)(seconds.Y + seconds.Height * 0.1f)];
            Assert.True(Brightness(swept) < Brightness(clear), $"the mask does not darken the swept part: {swept} against {clear}");
        }
        finally
        {
            shared.Run(() =>
            {
                if (zone is not null) GameObject.Destroy(zone.GameObject);
                Loader.Skills.Clear();
                Global.Data = null;
                screen?.Dispose();
                AppPaths.Reset();
            });
            // Deleted after AppPaths.Reset, when the client's folders no longer point here.
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// The plain sum of the channels, 0 to 765, is enough for telling darker from lighter; alpha is
    /// left out.
    /// </summary>
    private static int Brightness((byte R, byte G, byte B, byte A) p) => p.R + p.G + p.B;
}
