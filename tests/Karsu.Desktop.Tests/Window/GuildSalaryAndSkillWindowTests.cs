/*
 * Drives one host-drawn canvas through two guild windows in turn. Each window is built and filled
 * inside shared.Run, left a few frames to be drawn, then captured; its texts and screen rectangles
 * are read in a further Run and asserted outside it. The salary window is destroyed before the
 * skills window is loaded on the same canvas. The test replaces the static guild rules and the
 * static player data, so the finally block puts the rules back, clears the data and disposes the
 * canvas, even after a failed assertion.
 */
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The guild salary window with two members ticked and the skills window of the sample guild rules, drawn by the real host.</summary>
public sealed class GuildSalaryAndSkillWindowTests(ITestOutputHelper output)
{
    private const string SalaryTemplate = "MainGame/Guild/UIGuildEx_Salary", SkillTemplate = "MainGame/Guild/UIGuildEx_Skill";

    [WindowFact]
    public void The_salary_window_totals_two_ticked_members_and_the_skills_window_lists_the_sample_skills()
    {
        var shared = WindowHost.Shared;
        CanvasOnWindow? screen = null;
        // Kept because the test overwrites this static table; the finally block writes this same
        // reference back.
        var rules = Loader.GuildConfig;
        try
        {
            UIGuildEx_Salary? salary = null;
            UIGuildEx_Skill? skills = null;
            shared.Run(() =>
            {
                screen = new CanvasOnWindow(shared.Game, 1280, 720);
                // Matched by the end of the entry name, so a folder prefix does not matter; First
                // throws if the sample data has no such entry.
                var entry = ConfigSet.Entries().First(e => e.Name.EndsWith(Consts.XML_GUILDCONFIG_FILE, StringComparison.Ordinal));
                Loader.GuildConfig = GuildInfoXML.Parse(XElement.Parse(Encoding.UTF8.GetString(entry.Data)))!;
                // The player is role 7, the same RoleID as the first member given to the salary
                // window below.
                Global.Data = new GData { RoleData = new RoleData { RoleID = 7, GuildID = 5, GuildRank = 1 } };
                LeastWindow.Register<UIGuildEx_Salary>(SalaryTemplate, UIGuildEx_Salary.BuildTemplate)();
                LeastWindow.Register<UIGuildEx_Skill>(SkillTemplate, UIGuildEx_Skill.BuildTemplate)();
                salary = screen.Manager.LoadUITemplate<UIGuildEx_Salary>(SalaryTemplate)!;
                screen.Manager.AddUI(salary);
                salary.TotalData = [new GuildMember { RoleID = 7, RoleName = "Hoa", Level = 30, OnlineStatus = 1 }, new GuildMember { RoleID = 12, RoleName = "Lan", Level = 41 }];
                // Rows are ticked only after TotalData has been set, since the loop needs the
                // members' rows to exist. Recount comes last so that it sees both the ticks and
                // the amount.
                foreach (var row in salary.Rows) row.Active = true;
                salary.Money = 100000;
                salary.Recount();
            });
            shared.WaitFrames(4);
            var salaryImage = shared.Run(shared.Game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(salaryImage, "guild-salary"));
            var (salarySize, total, names, totalText, ticked) = shared.Run(() =>
            {
                var w = salary!;
                return (screen!.Screen(w), screen.Screen(w.UIText_TotalMoney!), w.Rows.Select(r => r.UIText_Name!.Text).ToList(), w.UIText_TotalMoney!.Text,
                    w.UIText_TotalMembersSelected!.Text);
            });
            Assert.Equal((UIGuildEx_Salary.Width, UIGuildEx_Salary.Height), (salarySize.Width, salarySize.Height));
            Assert.Equal(["Hoa", "Lan"], names);
            // 100000 for each of the two ticked members makes 200000, shown as 20 Vạn in units of
            // 10000.
            Assert.Equal(("20 Vạn", "2"), (totalText, ticked));
            // Text equality does not prove drawing, so more than 20 pixels with a channel of at
            // least 170 must lie inside the label's rectangle.
            Assert.True(Ink.Find(salaryImage, (int)total.X, (int)total.Y, (int)total.Width, (int)total.Height, 170).Pixels > 20, $"no total drawn at {total}");

            shared.Run(() =>
            {
                // Removed first, so that the second capture cannot show the salary window in place
                // of the skills.
                GameObject.Destroy(salary!.GameObject);
                skills = screen!.Manager.LoadUITemplate<UIGuildEx_Skill>(SkillTemplate)!;
                screen.Manager.AddUI(skills);
                // Only skill 1 is given a level. The sample rules yield two rows, so the first
                // reads level 1 and the second must read as not learned.
                skills.Data = [new SkillDef { SkillID = 1, Level = 1 }];
            });
            shared.WaitFrames(4);
            var skillImage = shared.Run(shared.Game.CaptureFrameTarget);
            output.WriteLine(WindowHost.SavePng(skillImage, "guild-skills"));
            var (skillSize, firstName, rows, current, next, name) = shared.Run(() =>
            {
                var w = skills!;
                var first = w.Rows.First();
                return (screen!.Screen(w), first.UIText_SkillName!.Text, w.Rows.Select(r => r.UIText_SkillLevel!.Text).ToList(), w.UIText_CurrentLevelLabel!.Text,
                    w.UIText_NextLevelLabel!.Text, screen.Screen(first.UIText_SkillName));
            });
            Assert.Equal((UIGuildEx_Skill.Width, UIGuildEx_Skill.Height), (skillSize.Width, skillSize.Height));
            Assert.Equal(("Bang hội tăng sinh lực", "Cấp hiện tại: 1", "Cấp kế tiếp: 2"), (firstName, current, next));
            Assert.Equal(["Cấp: <color=#64f766>1</color>", UIGuildEx_Skill_ButtonSkill.NotLearnedText], rows);
            Assert.True(Ink.Find(skillImage, (int)name.X, (int)name.Y, (int)name.Width, (int)name.Height, 170).Pixels > 20, $"no skill name drawn at {name}");
        }
        finally
        {
            shared.Run(() =>
            {
                Loader.GuildConfig = rules;
                Global.Data = null;
                // Null if the canvas was never made, for example when its constructor threw.
                screen?.Dispose();
            });
        }
    }
}
