using System.Numerics;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>The view template of monster-like figures: one body layer with its player and tint, a shadow, a header and a click box.</summary>
public static partial class Object2DFactory
{
    /// <summary>The click box of a monster-like figure, in pixels, standing on its feet.</summary>
    public static readonly Vector2 MonsterClickSize = new(80f, 100f);

    internal static string RegisterMonsterTemplate(string name)
    {
        var template = TemplateRoot + name;
        if (!Templates.IsRegistered(template)) Templates.Register(template, () => BuildMonster(name));
        return template;
    }

    private static GameObject BuildMonster(string name)
    {
        var root = new GameObject(name);
        var collider = root.AddComponent<BoxCollider>();
        collider.Size = MonsterClickSize;
        collider.Offset = new Vector2(0f, MonsterClickSize.Y / 2f);
        var body = new GameObject("Body");
        body.Transform.SetParent(root.Transform);
        var shadow = new GameObject("Shadow");
        shadow.Transform.SetParent(root.Transform);
        var header = new GameObject("UIHeader");
        header.Transform.SetParent(root.Transform);

        var animation = root.AddComponent<MonsterAnimation2D>();
        animation.Body = body.AddComponent<SpriteRenderer>();
        root.AddComponent<AudioPlayer>();
        root.AddComponent<GroupColor>().TargetObjects = [body];
        var monster = root.AddComponent<Monster>();
        (monster.Body, monster.Shadow, monster.animation) = (body, shadow, animation);
        monster.UIHeader = header.AddComponent<UIMonsterHeader>();
        return root;
    }

    /// <summary>A preview draws its figure through a body of its own: the animation comes before the preview, which takes it when it wakes.</summary>
    private static GameObject BuildMonsterPreview(string name)
    {
        var root = new GameObject(name);
        var body = new GameObject("Body");
        body.Transform.SetParent(root.Transform);
        root.AddComponent<MonsterAnimation2D>().Body = body.AddComponent<SpriteRenderer>();
        root.AddComponent<MonsterPreview>();
        return root;
    }
}
