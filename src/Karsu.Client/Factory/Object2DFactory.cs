using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>
/// Makers of single view objects from the built-in templates. Each maker registers its template on first
/// use and gives back a new active copy's view part (null, logged, when the template fails).
/// </summary>
public static partial class Object2DFactory
{
    public const string TemplateRoot = "Karsu/Prefabs/Object/";
    public const string DebugObjectTemplate = TemplateRoot + "DebugObject";

    /// <summary>Previews are rendered by cameras of their own, so they stand this far apart.</summary>
    public const float PreviewSpacing = 200f;

    /// <summary>Where the spacing wraps: back to one step from the origin, not to it.</summary>
    public const float PreviewWrap = 2_000_000f;

    /// <summary>Horizontal place of the next preview.</summary>
    public static float FakeRolePosX { get; set; }

    public static Character? MakeLeader() => Make<Character>("Leader");

    public static Character? MakeOtherRole() => Make<Character>("OtherRole");

    public static CharacterPreview? MakeRolePreview() => Place(Make<CharacterPreview>("RolePreview"));

    public static MonsterPreview? MakeMonsterPreview() => Place(Make<MonsterPreview>("MonsterPreview"));

    public static Monster? MakeMonster() => MakeMonsterView("Monster");

    public static Monster? MakeNPC() => MakeMonsterView("NPC");

    public static Teleport? MakeTeleport() => Make<Teleport>("Teleport");

    public static Effect? MakeEffect() => Make<Effect>("Effect");

    public static Bullet? MakeBullet() => Make<Bullet>("Bullet");

    public static ExplodeEffect? MakeExplodeEffect() => Make<ExplodeEffect>("ExplodeEffect");

    public static AudioPlayer? MakeStandaloneAudioPlayer() => Make<AudioPlayer>("StandaloneAudioPlayer");

    public static SelectTargetDeco? MakeSelectTargetDeco() => Make<SelectTargetDeco>("SelectTargetDeco");

    public static AutoFarmAreaDeco? MakeFarmAreaDeco() => Make<AutoFarmAreaDeco>("AutoFarmAreaDeco");

    /// <summary>The skill target marker has no view part of its own: the copy itself.</summary>
    public static GameObject? MakeSkillTargetPositionDeco()
    {
        const string name = "SkillTargetPositionDeco";
        var template = TemplateRoot + name;
        if (!Templates.IsRegistered(template)) Templates.Register(template, () => new GameObject(name));
        return Templates.Instantiate(template);
    }

    /// <summary>A new debug marker; the caller sets its position, size and life time.</summary>
    public static DebugObject? MakeDebugObject() => Make<DebugObject>("DebugObject");

    /// <summary>The template "Karsu/Prefabs/Object/{name}": an object of that name carrying a <typeparamref name="T"/>.</summary>
    internal static string RegisterViewTemplate<T>(string name) where T : Component, new()
    {
        var template = TemplateRoot + name;
        if (!Templates.IsRegistered(template))
        {
            Templates.Register(template, () =>
            {
                if (typeof(T) == typeof(Character)) return BuildCharacter(name);
                if (typeof(T) == typeof(AutoFarmAreaDeco)) return BuildFarmArea(name);
                if (typeof(T) == typeof(SelectTargetDeco)) return BuildSelectTarget(name);
                if (typeof(T) == typeof(MonsterPreview)) return BuildMonsterPreview(name);
                var gameObject = new GameObject(name);
                gameObject.AddComponent<T>();
                return gameObject;
            });
        }
        return template;
    }

    private static T? Place<T>(T? preview) where T : Component
    {
        if (preview is null) return null;
        preview.Transform.LocalPosition = new Vector3(FakeRolePosX, 0f, 0f);
        FakeRolePosX += PreviewSpacing;
        if (FakeRolePosX >= PreviewWrap) FakeRolePosX = PreviewSpacing;
        return preview;
    }

    private static Monster? MakeMonsterView(string name) => Templates.Instantiate(RegisterMonsterTemplate(name))?.GetComponent<Monster>();

    private static T? Make<T>(string name) where T : Component, new()
    {
        var made = Templates.Instantiate(RegisterViewTemplate<T>(name));
        var part = made?.GetComponent<T>();
        if (part is null) ZyDebug.LogError("Make{0}: the template gave no {1}", name, typeof(T).Name);
        return part;
    }
}
