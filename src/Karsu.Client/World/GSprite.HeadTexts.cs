using System.Collections;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;

namespace Karsu.Client.World;

/// <summary>The flying texts over the sprite's head (damage, misses), shown one at a time at most every 100 ms.</summary>
public sealed partial class GSprite
{
    /// <summary>Least client time (ms) between two head texts of one sprite.</summary>
    public const long HeadTextGapMillis = 100;

    public const float HeadTextSeconds = 1.5f;

    public static readonly Vector2 HeadTextOverCharacter = new(0, 120);
    public static readonly Vector2 HeadTextOverMonster = new(0, 90);

    /// <summary>The pooled template of each kind (0-7) and the fixed text of the three miss kinds.</summary>
    private static readonly (string Template, string? Text)[] s_headTextKinds =
    [
        ("UITextPetDamage", null),
        ("UITextPetDamageCrit", null),
        ("UITextLeaderDamage", null),
        ("UITextLeaderDamageCrit", null),
        ("UITextLeaderDamageTaken", null),
        ("UITextMiss", "Trượt"),
        ("UITextMiss", "Hóa giải"),
        ("UITextMiss", "Miễn dịch"),
    ];

    private long _lastHeadTextTick;

    /// <summary>
    /// Queues a flying head text over the view the sprite has now (its character view, else its monster view);
    /// a sprite without a view shows nothing, and a kind outside 0-7 is logged and dropped.
    /// </summary>
    public void AddHeadText(int kind, string text)
    {
        if (kind < 0 || kind >= s_headTextKinds.Length)
        {
            ZyDebug.LogError("GSprite {0}: head text of unknown kind {1} dropped", RoleID, kind);
            return;
        }
        Component? view = ComponentCharacter is not null ? ComponentCharacter : ComponentMonster;
        if (view is null) return;
        (_queueFlyingText ??= new()).Enqueue((kind, text, view));
    }

    /// <summary>Shows the front head text once 100 ms of client time have passed since the last one.</summary>
    internal void ProcessHeadText()
    {
        if (_queueFlyingText is not { Count: > 0 } queue) return;
        var now = ZyGlobal.GetCurrentTimeMilis();
        if (now - _lastHeadTextTick < HeadTextGapMillis) return;
        _lastHeadTextTick = now;
        var (kind, text, view) = queue.Dequeue();
        ShowHeadText(kind, text, view);
    }

    private static void ShowHeadText(int kind, string text, Component view)
    {
        var (template, fixedText) = s_headTextKinds[kind];
        if (!view.IsAlive) return;
        if (ObjectPoolManager.Instance?.Instantiate<UIFlyingText>(template) is not { } flying) return;
        flying.ReferenceObject = view.GameObject;
        flying.Offset = view is Character ? HeadTextOverCharacter : HeadTextOverMonster;
        flying.Text = fixedText ?? text;
        flying.Duration = HeadTextSeconds;
        flying.StopAllTasks();
        flying.Transform.LocalPosition = new Vector3(-99999, -99999, 0);
        flying.Play();
        // Each blow takes a text: one that never went back would leave the pool growing for the whole session.
        flying.StartTask(GiveBackAfter(flying));
    }

    private static IEnumerator GiveBackAfter(UIFlyingText flying)
    {
        yield return Wait.Seconds(flying.Duration);
        flying.Destroy();
    }
}
