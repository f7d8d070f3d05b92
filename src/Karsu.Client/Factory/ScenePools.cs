/*
 * Builds the model lists that describe the scene's object pools, one for world objects and one for
 * window elements. Each model pairs a pool name with a template key and a spawn count. Building a
 * list also registers the templates it names, through Object2DFactory for the world and Templates
 * for the windows, so a model's key is registered by the time the list is returned.
 */
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Client.Factory;

/// <summary>
/// The pool models of the scene: every pool the world and the windows take from, each expandable without
/// bound, filled with 10 copies ahead, or 30 for the head texts and the trail pieces, of which many show at once.
/// </summary>
public static class ScenePools
{
    public const int SpawnCount = 10;
    /// <summary>
    /// With SpriteTrailRenderer's defaults, a piece every frame that fades over 0.5 seconds, one
    /// trail at 60 frames a second keeps about 30 pieces out.
    /// </summary>
    public const int BusySpawnCount = 30;
    public const string BottomTextTemplate = "Karsu/Prefabs/UINew/Element/UIBottomText";

    /// <summary>The head texts of damage and misses, one pool each.</summary>
    public static IReadOnlyList<string> HeadTextPools { get; } =
    [
        "UITextLeaderDamageTaken", "UITextLeaderDamageCrit", "UITextPetDamageCrit", "UITextLeaderDamage", "UITextPetDamage", "UITextMiss",
    ];

    public static ObjectPoolManager.Model[] WorldModels()
    {
        // Pool names are lookup keys: SpriteTrailRenderer asks for "SpriteRenderer" by that exact
        // string, so a rename here must be made there too.
        var models = new List<ObjectPoolManager.Model>
        {
            World<Character>("Leader"),
            World<Character>("OtherRole"),
            MonsterView("Monster"),
            MonsterView("NPC"),
            World<Item>("Item"),
            World<Teleport>("Teleport"),
            World<Effect>("Effect"),
            World<Bullet>("Bullet"),
            World<ExplodeEffect>("ExplodeEffect"),
            World<AudioPlayer>("StandaloneAudioPlayer"),
            World<Character>("Bot"),
            MonsterView("DynamicArea"),
            MonsterView("GrowPoint"),
            World<Character>("OfflineBot"),
            MonsterView("Pet"),
            World<Character>("StallBot"),
            MonsterView("TraderCarriage"),
            World<SpriteRenderer>("SpriteRenderer", BusySpawnCount),
            World<UIMinimapReference>("Minimap - Reference"),
        };
        foreach (var name in HeadTextPools) models.Add(World<UIFlyingText>(name, BusySpawnCount));
        return [.. models];
    }

    public static UIElementPoolManager.Model[] WindowModels()
    {
        // A later call skips the registration and still returns the model.
        if (!Templates.IsRegistered(BottomTextTemplate))
        {
            Templates.Register(BottomTextTemplate, () =>
            {
                var element = new GameObject("UIBottomText");
                // UIElementPoolManager takes the RectTransform of each object made as its pooled
                // copy; without one it would get null.
                element.AddComponent<RectTransform>();
                return element;
            });
        }
        return [new UIElementPoolManager.Model { Name = "UIBottomText", Object = BottomTextTemplate, SpawnCount = SpawnCount }];
    }

    private static ObjectPoolManager.Model MonsterView(string name) =>
        new() { Name = name, Object = Object2DFactory.RegisterMonsterTemplate(name), SpawnCount = SpawnCount };

    private static ObjectPoolManager.Model World<T>(string name, int count = SpawnCount) where T : Component, new() =>
        new() { Name = name, Object = Object2DFactory.RegisterViewTemplate<T>(name), SpawnCount = count };
}
