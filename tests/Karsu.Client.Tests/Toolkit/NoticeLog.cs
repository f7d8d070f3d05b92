using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Toolkit;

/// <summary>
/// Every line a notification stack has shown, oldest first, faded or not: for tests that step longer than a
/// line lives. It looks at the stack every frame and whenever it is read.
/// </summary>
public sealed class NoticeLog : Behaviour
{
    private readonly HashSet<UIFadeOutText> _seen = [];
    private readonly List<string> _texts = [];
    private UINotificationTip? _tip;

    public static NoticeLog On(UINotificationTip tip)
    {
        var log = tip.GameObject.GetComponent<NoticeLog>() ?? tip.GameObject.AddComponent<NoticeLog>();
        log._tip = tip;
        return log;
    }

    public IReadOnlyList<string> All
    {
        get
        {
            Look();
            return _texts.ToArray();
        }
    }

    protected override void LateUpdate() => Look();

    private void Look()
    {
        if (_tip is null) return;
        foreach (var line in _tip.listContents)
        {
            if (_seen.Add(line)) _texts.Add(line.Text);
        }
    }
}
