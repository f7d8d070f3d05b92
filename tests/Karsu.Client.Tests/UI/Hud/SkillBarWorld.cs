using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Tests.Objects;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using Canvas = Karsu.Engine.UI.Canvas;

namespace Karsu.Client.Tests.Hud;

/// <summary>
/// The skill world with the bottom bar on a HUD canvas, the bar's sample skills in the table (the two newbie
/// attacks, the hand one for no weapon or any, the other for swords) and frames of a chosen length.
/// </summary>
internal sealed class SkillBarWorld : IDisposable
{
    public const int HandAttack = 14000, SwordAttack = 14001, SwordCategory = 12, HandCategory = 11;
    public const int Strike = 100, Aura = 1234;

    public SkillBarWorld(Action<Func<bool>, string> waitUntil, float frameTime)
    {
        Skills = new SkillWorld(waitUntil, frameTime);
        Loader.Skills[HandAttack] = new SkillDataEx { ID = HandAttack, TargetType = "enemy", WeaponLimit = [HandCategory], Icon = "skill_14000" };
        Loader.Skills[SwordAttack] = new SkillDataEx { ID = SwordAttack, TargetType = "enemy", WeaponLimit = [SwordCategory] };
        Loader.Skills[Strike] = new SkillDataEx { ID = Strike, TargetType = "enemy" };
        Loader.Skills[Aura] = new SkillDataEx { ID = Aura, TargetType = "self", IsArua = true };
        Hud = Canvas.Create("HUD", new Vector2(1280, 720));
        // The play zone does not run, so it does not start play on the server.
        Skills.World.Zone.Enabled = false;
    }

    public SkillWorld Skills { get; }

    public Canvas Hud { get; }

    public RoleData Role => Skills.Role;

    public UIBottomBar? BottomBar { get; private set; }

    public UISkillBar Bar => BottomBar!.UISkillBar!;

    /// <summary>Makes the bottom bar on the HUD canvas, with the keys the role holds now; <paramref name="bind"/> lets the play zone bind it.</summary>
    public UISkillBar MakeBar(bool bind = false)
    {
        BottomBar = HudBars.New();
        BottomBar.Transform.SetParent(Hud.Transform, worldPositionStays: false);
        Skills.World.Zone.UIBottomBar = BottomBar;
        if (bind) Skills.World.Zone.InitSkillBar();
        return Bar;
    }

    public static string Keys(params int[] first) =>
        string.Join("|", first.Concat(Enumerable.Repeat(-1, UISkillBar.KeyCount - first.Length)));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Skills.Host.Step();
    }

    /// <summary>Steps until the game clock has gone on by the seconds given.</summary>
    public void Wait(float seconds)
    {
        var end = Time.GameTime + seconds - 0.0001f;
        while (Time.GameTime < end) Step();
    }

    public void Press(Component part) => Hud.PointerDown(Centre(part));

    public void Release(Component part) => Hud.PointerUp(Centre(part));

    private Vector2 Centre(Component part)
    {
        var rect = Hud.CanvasToScreenRect(part.GetComponent<RectTransform>()!.WorldRect);
        return new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }

    public void Dispose()
    {
        GameObject.Destroy(Hud.GameObject);
        Skills.Dispose();
    }
}
