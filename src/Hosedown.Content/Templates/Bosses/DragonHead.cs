/*
 * Builds a dragon's head as a chain of objects: a stepping neck on the rig's mirrored side, the
 * head's picture on the neck, and the mouth on the head. The picture is registered with the rig,
 * so `Add` has to run before `BossRig.Finish`.
 */
using Hosedown.Game.Bosses.Kinds.Dragons;
using Hosedown.Game.Bosses.Presentation;
using Hosedown.Game.Combat.Weapons;
using static Hosedown.Content.Templates.Bosses.BossArt;

namespace Hosedown.Content.Templates.Bosses;

/// <summary>A dragon's head on its neck, with the point that fire leaves from.</summary>
internal sealed record DragonHead(DragonHeadWeapon Weapon, BossStaff Neck, SceneObject Mouth)
{
    /// <summary>
    /// Both angles are measured from the jaw as drawn, so the mouths run from -11 (shut) through
    /// -5.5 (ajar) and 0 (the plain drawing) to 8 (agape).
    /// </summary>
    private const float ClenchedDegrees = -11f;
    private const float AgapeDegrees = 8f;

    /// <param name="hinge">The pixel of the head's drawing that the jaw turns about.</param>
    public static DragonHead Add(BossRig rig, Sprite drawing, Vector2 neckPosition, Vector2 hinge, Vector2 mouthPosition)
    {
        Sprite Jaw(float degrees) => drawing.Posed(Swing("jaw", hinge.X, hinge.Y, degrees));
        var (shut, ajar, agape) = (Jaw(ClenchedDegrees), Jaw(ClenchedDegrees / 2f), Jaw(AgapeDegrees));

        var neck = rig.AddStepper(rig.Facing, neckPosition);
        var picture = rig.AddPart(neck.Owner, shut);
        var head = picture.Owner;
        void Nod(float degrees) => head.LocalAngle = degrees;

        // The clips swap sprites for the jaw and turn the head's object for the nod. The attack
        // curves end at 0 degrees, so no tilt is left over afterwards.
        var weapon = head.Add(new DragonHeadWeapon
        {
            Animation = head.Add(new ClipPlayer()),
            IdleAnimation = new Clip(1.7f, loops: true)
                .Frames(picture, shut, shut, ajar, ajar)
                .Track(time => Nod(2.5f * Wave(time))),
            ShootAnimation = new Clip(0.45f)
                .Frames(picture, agape, agape, drawing, ajar)
                .Curve(Nod, (0f, -7f), (0.25f, 5f), (1f, 0f)),
            LaserAnimation = new Clip(3f)
                .Frames(picture, drawing, agape, agape)
                .Curve(Nod, (0f, 0f), (0.28f, 12f), (0.34f, -3f), (1f, 0f)),
            SkillAnimation = new Clip(1f)
                .Frames(picture, drawing, agape, agape, agape, agape, ajar)
                .Curve(Nod, (0f, 0f), (0.2f, 26f), (0.45f, 19f), (0.7f, 26f), (1f, 0f)),
        });
        // As a child of the head, the mouth follows both the nod and the neck's steps.
        return new DragonHead(weapon, neck, head.AddChild("Mouth", mouthPosition));
    }
}
