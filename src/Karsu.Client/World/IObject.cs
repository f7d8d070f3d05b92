namespace Karsu.Client.World;

/// <summary>Every logical object of the loaded map: sprites, dropped goods, teleports.</summary>
public interface IObject
{
    /// <summary>Object id, the key in the registry.</summary>
    int BaseID { get; set; }

    GSpriteTypes SpriteType { get; set; }

    /// <summary>Stops the object, takes it out of the registry and releases its view.</summary>
    void Destroy();

    /// <summary>The per-frame step; the registry calls it, spreading a large population over several frames.</summary>
    void OnFrameRender();
}
