/*
 * Checks the game and map loading screens frame by frame, apart from the full start-up. The
 * constructor registers the window templates and builds a bare canvas with two UI roots. The tests
 * open a screen, call by hand the callbacks it has hooked onto the loader or the map, and step the
 * host, whose 0.1 second frames turn delays into frame counts. Static state is reset before and
 * after each test because the screens work through it.
 */
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Tests.Update;

/// <summary>The game and map loading screens: progress mirrored, the map's roots rebuilt, the next step a second after the end.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class LoadingScreensTests : IDisposable
{
    private readonly StaticRootsFixture _roots;
    private readonly HeadlessHost _host = new(0.1f);
    private readonly CanvasManager _canvas;

    public LoadingScreensTests(StaticRootsFixture roots)
    {
        _roots = roots;
        roots.Reset();
        UIMessageBox.RegisterTemplate();
        UILoadingGame.RegisterTemplate();
        UILoadingMap.RegisterTemplate();
        _canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        _canvas.DynamicUIRoot = new GameObject("DynamicUIRoot").Transform;
        // The roots must hang under the canvas, since Window searches the canvas's children for a
        // screen.
        _canvas.DynamicUIRoot.SetParent(_canvas.Transform, false);
        _canvas.OnTopUIRoot = new GameObject("OnTopUIRoot").Transform;
        _canvas.OnTopUIRoot.SetParent(_canvas.Transform, false);
    }

    public void Dispose()
    {
        _host.Dispose();
        _roots.Reset();
    }

    /// <summary>
    /// Single makes a missing screen fail the test, and a second one of the same type too.
    /// </summary>
    private T Window<T>() where T : class => _canvas.GameObject.GetComponentsInChildren<T>().Single();

    [Fact]
    public void The_game_loading_screen_starts_the_loading_task_mirrors_a_report_and_leads_on_one_second_after_the_end()
    {
        Super.ShowLoadingGame();
        var screen = Window<UILoadingGame>();
        var next = 0;
        // The screen's own step is kept and called from the counting one, so the count can be
        // checked along with what the step really does.
        var showLogin = screen.NextStep!;
        screen.NextStep = () =>
        {
            next++;
            showLogin();
        };
        _host.Step();

        Assert.Equal("0%", screen.UIText_LoadingPercent!.Text);
        var loader = GameObject.Find(LoadConfig.ObjectName)!.GetComponent<LoadConfig>()!;
        Assert.NotNull(loader.OnProgressBarReport);

        // A report is a whole percentage: 37 gives the text "37%" and the slider value 0.37,
        // compared to four decimals because it is a float.
        loader.OnProgressBarReport!(37);
        Assert.Equal("37%", screen.UIText_LoadingPercent.Text);
        Assert.Equal(0.37f, screen.UISlider_LoadingProgressBar!.Value, 4);

        loader.OnLoadFinish!();
        // Nine frames make 0.9 seconds, too early for the next step; two more make 1.1. The exact
        // one-second mark is avoided, where float rounding could decide the result.
        _host.Step(9);
        Assert.Equal(0, next);
        _host.Step(2);
        Assert.Equal(1, next);
        // Its next step takes the screen off the canvas.
        Assert.False(screen.IsAlive);
    }

    [Fact]
    public void The_version_the_loading_screen_and_the_server_get_is_the_plain_version_without_the_build_revision() =>
        // The build stamps its source revision after a "+"; shown, it ran onto a second line of the screen.
        Assert.Matches(@"^\d+(\.\d+){1,3}$", MainGame.AssemblyVersion());

    [Fact]
    public void The_map_loading_screen_rebuilds_the_roots_with_the_map_at_the_leader_and_starts_a_frame_after_loading()
    {
        // Stands for the root of an earlier map, which the screen has to remove and replace.
        var old = new GameObject(Super.MapRootName);
        Global.Data = new GData { RoleData = new RoleData { PosX = 300, PosY = 450 } };
        var screen = _canvas.LoadUITemplate<UILoadingMap>(UILoadingMap.TemplateName)!;
        _canvas.AddUI(screen);
        Assert.Equal("0%", screen.UIText_ProgresBarPercentText!.Text);
        var started = 0;
        var finished = 0;
        // The map code and the role's position are set before loading begins, because the new map
        // is expected to carry both.
        screen.MapCode = 7;
        screen.StartLoading = () => started++;
        screen.WorkFinished = () => finished++;

        screen.BeginLoad2DMapRes();
        _host.Step();
        Assert.False(old.IsAlive);

        var map = Assert.IsType<Map>(Global.CurrentMap);
        var root = GameObject.Find(Super.MapRootName)!;
        Assert.NotSame(old, root);
        Assert.Same(root.Transform, map.Transform.Parent);
        Assert.Equal(UILoadingMap.EmptySceneName, map.GameObject.Name);
        Assert.Equal((7, new Vector2(300, 450)), (map.MapCode, map.LeaderPosition));
        // The map is built by now, but loading starts only in the following frame.
        Assert.Equal(0, started);

        _host.Step();
        Assert.Equal(1, started);

        map.ReportProgress!(37);
        Assert.Equal("37%", screen.UIText_ProgresBarPercentText.Text);
        Assert.Equal(0.37f, screen.UISlider_ProgressBar!.Value, 4);
        map.UpdateProgressText!("Chuyển đến: Thành");
        Assert.Equal("Chuyển đến: Thành", screen.UIText_ProgressBarText!.Text);
        // Compared with the count just before the call, so an earlier call would not upset the
        // check.
        var before = finished;
        map.Finish!();
        Assert.Equal(before + 1, finished);
    }

    [Fact]
    public void A_destroyed_map_screen_says_so()
    {
        var screen = _canvas.LoadUITemplate<UILoadingMap>(UILoadingMap.TemplateName)!;
        var destroyed = 0;
        screen.DoDestroy = () => destroyed++;

        GameObject.Destroy(screen.GameObject);
        _host.Step();

        Assert.Equal(1, destroyed);
    }

    [Fact]
    public void Destroying_the_current_map_without_one_does_nothing()
    {
        // With neither a map nor a root, the call must simply return. The second call has a root
        // but no current map set here, and the root must still go.
        Super.DestroyCurrentMap();
        var root = new GameObject(Super.MapRootName);
        Super.DestroyCurrentMap();
        _host.Step();
        Assert.False(root.IsAlive);
    }
}
