/*
 * Builds the object tree behind the Character templates that Make instantiates for the leader and
 * for other roles. The body parts, horse parts and mask hang under one model object, while the
 * shadows, header, attack icon and range square hang directly under the root. References run two
 * ways over the same layers: the animation gets their sprite renderers, and the Character gets the
 * game objects. A new layer therefore has to be created first and then wired to whichever of the
 * two uses it.
 */
using System.Numerics;
using Karsu.Client.Objects;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>The view template of player-like figures: a model of body-part layers, shadows and a click box.</summary>
public static partial class Object2DFactory
{
    /// <summary>The click box of a figure, in pixels, standing on its feet.</summary>
    public static readonly Vector2 CharacterClickSize = new(60f, 110f);

    /// <summary>
    /// Runs from the template that RegisterViewTemplate registers when its type is Character; the
    /// name becomes the root's name, such as "Leader" or "OtherRole".
    /// </summary>
    private static GameObject BuildCharacter(string name)
    {
        var root = new GameObject(name);
        var model = new GameObject("Model");
        model.Transform.SetParent(root.Transform);
        // The click box sits on the model, not the root, so it follows the model when that moves
        // and the shadows do not.
        var collider = model.AddComponent<BoxCollider>();
        collider.Size = CharacterClickSize;
        // Half the height lifts the box from the feet: 110 / 2 = 55, so it spans 0 to 110 above
        // the model's origin.
        collider.Offset = new Vector2(0f, CharacterClickSize.Y / 2f);
        // Each layer gets its sprite renderer here, because the wiring below and Glow fetch it
        // with GetComponent and would otherwise assign nothing.
        GameObject Layer(string layer, Transform parent)
        {
            var part = new GameObject(layer);
            part.Transform.SetParent(parent);
            part.AddComponent<SpriteRenderer>();
            return part;
        }
        // Adds the glow to the weapon's own object and points it at that weapon's renderer, so the
        // layer must already exist.
        static WeaponEnhanceEffect_Particle Glow(GameObject weapon)
        {
            var glow = weapon.AddComponent<WeaponEnhanceEffect_Particle>();
            glow.Weapon = weapon.GetComponent<SpriteRenderer>();
            return glow;
        }
        var shadow = new GameObject("Shadow");
        shadow.Transform.SetParent(root.Transform);
        var shadowHorse = new GameObject("Shadow_Horse");
        shadowHorse.Transform.SetParent(root.Transform);
        shadowHorse.SetActive(false);
        var (head, hair, body) = (Layer("Head", model.Transform), Layer("Hair", model.Transform), Layer("Body", model.Transform));
        var (leftArm, rightArm) = (Layer("LeftArm", model.Transform), Layer("RightArm", model.Transform));
        var (leftWeapon, rightWeapon, coat) = (Layer("LeftWeapon", model.Transform), Layer("RightWeapon", model.Transform), Layer("Coat", model.Transform));
        var (horseHead, horseBody, horseTail) = (Layer("HorseHead", model.Transform), Layer("HorseBody", model.Transform), Layer("HorseTail", model.Transform));
        // Horse layers wake only for a rider: idle, they would cost every figure three more frame calls.
        foreach (var horse in new[] { horseHead, horseBody, horseTail }) horse.SetActive(false);
        // The mask stands on the model too, so a worn mask jumps and is clicked like the body.
        var mask = Layer("Mask", model.Transform);
        mask.SetActive(false);
        // The mask is played by the monster animation, apart from the character animation that
        // drives the body layers.
        var maskAnimation = mask.AddComponent<MonsterAnimation2D>();
        maskAnimation.Body = mask.GetComponent<SpriteRenderer>();
        var header = new GameObject("UIHeader");
        header.Transform.SetParent(root.Transform);
        // The leader's attack icon, hidden until the fight shows it.
        var icon = new GameObject("AttackIcon");
        icon.Transform.SetParent(root.Transform);
        icon.SetActive(false);
        icon.AddComponent<SpriteRenderer>();

        var animation = root.AddComponent<CharacterAnimation2D>();
        // Slot names differ from layer names: Armor draws Body, LeftHand and RightHand draw the
        // arms, and Mantle draws Coat.
        animation.Armor = body.GetComponent<SpriteRenderer>();
        animation.Head = head.GetComponent<SpriteRenderer>();
        animation.Hair = hair.GetComponent<SpriteRenderer>();
        animation.LeftHand = leftArm.GetComponent<SpriteRenderer>();
        animation.RightHand = rightArm.GetComponent<SpriteRenderer>();
        animation.LeftWeapon = leftWeapon.GetComponent<SpriteRenderer>();
        animation.RightWeapon = rightWeapon.GetComponent<SpriteRenderer>();
        animation.Mantle = coat.GetComponent<SpriteRenderer>();
        animation.HorseHead = horseHead.GetComponent<SpriteRenderer>();
        animation.HorseBody = horseBody.GetComponent<SpriteRenderer>();
        animation.HorseTail = horseTail.GetComponent<SpriteRenderer>();
        animation.LeftWeaponEnhanceEffects = Glow(leftWeapon);
        animation.RightWeaponEnhanceEffects = Glow(rightWeapon);
        root.AddComponent<AudioPlayer>();
        // Must sit on the root, since Make looks for the Character on the copy's top object.
        var character = root.AddComponent<Character>();
        (character.Head, character.Hair, character.Body, character.LeftArm, character.RightArm) = (head, hair, body, leftArm, rightArm);
        (character.LeftWeapon, character.RightWeapon, character.Coat, character.Mask) = (leftWeapon, rightWeapon, coat, mask);
        (character.HorseHead, character.HorseBody, character.HorseTail) = (horseHead, horseBody, horseTail);
        (character.Shadow, character.Shadow_Horse) = (shadow, shadowHorse);
        character.UIHeader = header.AddComponent<UI.Toolkit.UIRoleHeader>();
        character.maskAnimation = maskAnimation;
        character.AttackIcon = icon.AddComponent<SpriteFromAssetBundle>();
        // The reach square lies on the ground under the figure and waits hidden until a skill shows it.
        var range = new GameObject("AttackRangeDeco");
        range.Transform.SetParent(root.Transform);
        character.AttackRangeDeco = range.AddComponent<AttackRangeDeco>();
        // The square shares the object with its deco, so switching that one object hides or shows
        // both.
        character.AttackRangeDeco.Square = range.AddComponent<SpriteRenderer>();
        range.SetActive(false);
        return root;
    }
}
