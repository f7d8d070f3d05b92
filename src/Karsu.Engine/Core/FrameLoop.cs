namespace Karsu.Engine.Core;

/// <summary>
/// The frame of <see cref="Scene.Current"/>. Hosts call <see cref="Step"/> once per frame; renderers plug in
/// with <see cref="AddBeforeDrawStage"/> (cameras: build what they see) and <see cref="AddDrawStage"/>
/// (draw it); see <see cref="Scene.Step"/> for the order.
/// </summary>
public static class FrameLoop
{
    public static void Step(float delta) => Scene.Current.Step(delta);

    public static IDisposable AddBeforeDrawStage(Action stage, int order = 0) => Scene.Current.AddBeforeDrawStage(stage, order);

    public static IDisposable AddDrawStage(Action stage, int order = 0) => Scene.Current.AddDrawStage(stage, order);
}
