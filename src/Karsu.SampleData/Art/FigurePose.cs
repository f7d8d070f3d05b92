using static Karsu.Client.Config.Enum;

namespace Karsu.SampleData.Art;

/// <summary>
/// Where a figure's joints are in one frame of one action, facing one of the eight directions, in a frame's
/// picture (x right, y down from the top, the feet on the bottom edge's middle). The body, head and weapon
/// layers are all drawn from the same pose, so they stay together frame by frame.
/// </summary>
public readonly record struct FigurePose(
    float Facing, bool Away, float Width,
    (float X, float Y) Head, (float X, float Y) Neck, (float X, float Y) Hip,
    (float X, float Y) LeftFoot, (float X, float Y) RightFoot,
    (float X, float Y) LeftHand, (float X, float Y) RightHand,
    float WeaponAngle, float Tilt, float Squash = 1f)
{
    /// <summary>The pose of frame <paramref name="frame"/> of <paramref name="frames"/> of an action in a direction.</summary>
    public static FigurePose Of(Direction dir, PlayerActionType action, int frame, int frames, int canvasWidth, int canvasHeight)
    {
        var d = (int)dir;
        // Facing: -1 left, 1 right, 0 straight at or away from the viewer; diagonals half way.
        float facing = d switch { 1 or 3 => -0.6f, 2 => -1f, 5 or 7 => 0.6f, 6 => 1f, _ => 0f };
        var away = d is >= 3 and <= 5;
        var width = 16f - 8f * Math.Abs(facing);
        // Half a step into each frame: no two frames of a cycle fall either side of its peak and look alike.
        var t = frames <= 1 ? 0f : (frame + 0.5f) / frames;
        var swing = MathF.Sin(t * 2 * MathF.PI);
        float cx = canvasWidth / 2f, ground = canvasHeight - 2f;
        float hipY = ground - 24f, neckY = ground - 50f, headY = ground - 60f;
        float bob = 0f, lean = 0f, lift = 0f, tilt = 0f, squash = 1f;
        // At rest the blade leans over the body, so the layer order shows: in front of it, or hidden behind it.
        float stride = 0f, armSwing = 0f, weapon = -32f;
        (float, float)? hands = null;

        switch (action)
        {
            case PlayerActionType.NormalWalk or PlayerActionType.FightWalk:
                stride = 6f * swing;
                armSwing = -4f * swing;
                bob = Math.Abs(swing) * 1.5f;
                break;
            case PlayerActionType.NormalRun or PlayerActionType.FightRun:
                stride = 9f * swing;
                armSwing = -7f * swing;
                bob = Math.Abs(swing) * 3f;
                lean = 3f * facing;
                break;
            case PlayerActionType.Attack1 or PlayerActionType.Attack2:
                // The blade goes up and back, then cuts through to the front.
                weapon = (action == PlayerActionType.Attack1 ? -70f + 160f * t : 60f - 150f * t) * (facing < 0 ? -1 : 1);
                lean = 2f * facing * swing;
                break;
            case PlayerActionType.Magic:
                var raise = MathF.Sin(t * MathF.PI);
                hands = (neckY - 6f - 14f * raise, 6f + 4f * raise);
                weapon = -20f;
                break;
            case PlayerActionType.Wound:
                lean = -4f * (facing == 0 ? 1 : facing) * MathF.Sin((t + 0.2f) * MathF.PI);
                tilt = -12f * MathF.Sin((t + 0.2f) * MathF.PI) * (facing < 0 ? -1 : 1);
                break;
            case PlayerActionType.Die:
                // Seen from above, a fall backwards flattens the figure onto the ground and turns it a little.
                var fallen = Math.Min(1f, (frame + 1) / (float)Math.Max(1, frames - 1));
                tilt = 25f * fallen * (facing < 0 ? -1 : 1);
                squash = 1f - 0.6f * fallen;
                break;
            case PlayerActionType.SitDown:
                hipY = ground - 10f;
                neckY = ground - 36f;
                headY = ground - 46f;
                break;
            case PlayerActionType.JunpFly:
                lift = 12f * MathF.Sin(t * MathF.PI);
                stride = 3f;
                break;
            default:
                // Standing breathes: the chest rises and falls.
                bob = 1.2f * (0.5f + 0.5f * swing);
                break;
        }

        // Seen from the front or back, a walker's shoulders sway from foot to foot.
        var sway = stride * 0.3f * (1 - Math.Abs(facing));
        var x = cx + lean + sway;
        hipY -= lift - bob * 0.3f;
        neckY -= lift - bob;
        headY -= lift - bob;
        var footY = ground - lift * (action == PlayerActionType.JunpFly ? 0.6f : 0f);
        // Seen from the side, legs swing forward and back; seen from the front, the lifted foot rises.
        var side = Math.Abs(facing);
        var hipSpread = width * 0.28f;
        var leftFoot = (cx - hipSpread + stride * side, footY - Math.Max(0, stride) * (1 - side) * 0.7f);
        var rightFoot = (cx + hipSpread - stride * side, footY - Math.Max(0, -stride) * (1 - side) * 0.7f);
        var shoulder = width * 0.5f + 2f;
        var leftHand = (x - shoulder + armSwing * side, hipY + 2f - Math.Abs(armSwing) * (1 - side) * 0.4f);
        var rightHand = (x + shoulder - armSwing * side, hipY + 2f - Math.Abs(armSwing) * (1 - side) * 0.4f);
        if (hands is var (handY, spread))
        {
            leftHand = (x - spread, handY);
            rightHand = (x + spread, handY);
        }
        if (action is PlayerActionType.Attack1 or PlayerActionType.Attack2)
            rightHand = (x + shoulder + 2f, neckY + 8f + 10f * MathF.Sin(t * MathF.PI));
        return new FigurePose(facing, away, width, (x + facing * 1.5f, headY), (x, neckY), (cx, hipY),
            leftFoot, rightFoot, leftHand, rightHand, weapon, tilt, squash);
    }
}
