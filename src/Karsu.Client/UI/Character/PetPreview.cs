using Karsu.Client.Config;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Character;

/// <summary>The moving figure of a pet kind in a window: a monster preview whose camera's picture the window's image shows.</summary>
public static class PetPreview
{
    /// <summary>
    /// Shows the kind's figure in <paramref name="picture"/>, making the preview on first use and keeping it after;
    /// a kind the table lacks shows nothing. Gives back the preview to keep (and release with the window).
    /// </summary>
    public static MonsterPreview? Show(Image? picture, MonsterPreview? preview, int kindID)
    {
        if (!Loader.ListPets.TryGetValue(kindID, out var kind) || kind.ResID.Length == 0)
        {
            Release(preview);
            Picture(picture, null);
            return null;
        }
        preview ??= Object2DFactory.MakeMonsterPreview();
        if (preview is null) return null;
        preview.Direction = Direction.DOWN;
        preview.UpdateResID(kind.ResID);
        if (picture is null) return preview;
        if (preview.ReferenceCamera?.TargetTexture is { } shown) Picture(picture, shown);
        else
        {
            var made = preview;
            made.OnStart = () =>
            {
                if (picture.IsAlive && made.ReferenceCamera?.TargetTexture is { } texture) Picture(picture, texture);
            };
        }
        return preview;
    }

    /// <summary>The image draws the camera's picture untinted, and nothing without one.</summary>
    public static void Picture(Image? picture, Texture? texture)
    {
        if (picture is null) return;
        picture.Sprite = texture is null ? null : Sprite.Create(texture);
        picture.Color = texture is null ? Color.Clear : Color.White;
    }

    public static void Release(MonsterPreview? preview)
    {
        if (preview is { IsAlive: true }) GameObject.Destroy(preview.GameObject);
    }
}
