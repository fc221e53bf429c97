/*
 * Builds the portal as one scene object: its picture, a child that carries both a glow and a mask,
 * and fire effects for opening and closing. Create works out a single list of scales and has Frame
 * draw one closing picture per scale, so step i of the pictures and step i of the mask always
 * shrink by the same amount.
 */
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Bosses.Abilities.Teleport;
using Hosedown.Game.World;
using static Hosedown.Content.Templates.Bosses.BossArt;
using static Hosedown.Content.Templates.Bosses.FireStyles;
using static Hosedown.Content.Templates.FirePalette;

namespace Hosedown.Content.Templates.Bosses.Hazards;

/// <summary>The wizard's way out.</summary>
internal static class Portal
{
    private const int Frames = 10;
    private const float SwirlPerFrame = 22f;

    /// <summary>The opening, inside which the wizard can still be seen.</summary>
    private static readonly Rect Opening = Rect.Around(Vector2.Zero, new Vector2(2.4f, 2.9f));
    private static readonly Vector2 Centre = new(192f, 224f);

    public static TeleportPortal Create()
    {
        var portal = new SceneObject("Portal");
        var mask = portal.AddChild("Mask");
        var glow = mask.AddPicture(Particle("glow"), SortingLayers.Ground, 5f);
        glow.Color = Orange.WithAlpha(0.5f);

        // The shrinking starts slowly and speeds up: frame 0 gives 1, frame 5 gives 0.75 and frame
        // 9 gives 0.19. Dividing by Frames keeps the last step above 0.
        float[] scales = [.. Enumerable.Range(0, Frames).Select(frame => 1f - Ease.InQuad.At((float)frame / Frames))];
        return portal.Add(new TeleportPortal
        {
            PortalModel = portal.AddPicture(Hazard("portal"), SortingLayers.Default, 1.1f),
            BackMask = glow,
            Mask = mask.Add(new SpriteMask { Area = Opening }),
            CloseSprites = [.. scales.Select(Frame)],
            MaskScalingSegmants = scales,
            PortalOpenEffect = portal.AddFire(SortingLayers.VFX, Ring(4f, 0.3f), Sparks with { Burst = 18, Radius = 0.8f }),
            PortalCloseEffect = portal.AddFire(SortingLayers.VFX, Flash(2.5f, 0.3f), Sparks with { Burst = 14 }),
        });
    }

    /// <summary>
    /// Both poses share one pivot, so the swirl stays centred in the gate as it shrinks. By frame 9
    /// it has turned 198 degrees.
    /// </summary>
    private static Sprite Frame(float scale, int index) => Hazard("portal").Posed(
        new Pose("gate") { Pivot = Centre, Scale = new Vector2(scale) },
        new Pose("swirl") { Pivot = Centre, Turn = index * SwirlPerFrame });
}
