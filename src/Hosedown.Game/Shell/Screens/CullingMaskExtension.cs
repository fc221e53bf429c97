/*
 * Treats a camera's culling mask as a set of bits, one for each layer, and adds, removes, tests or
 * flips the given layers while leaving the others as they are.
 */
namespace Hosedown.Game.Shell.Screens;

/// <summary>Switches the layers that a camera draws.</summary>
public static class CullingMaskExtension
{
    public static void LayerCullingShow(this Camera camera, LayerMask layers) => camera.CullingMask |= layers;

    public static void LayerCullingHide(this Camera camera, LayerMask layers) => camera.CullingMask &= ~layers;

    /// <summary>Whether any of the layers is drawn.</summary>
    public static bool LayerCullingIncludes(this Camera camera, LayerMask layers) => (camera.CullingMask & layers).Bits != 0;

    /// <summary>
    /// Each layer flips on its own: a mask of 011 toggled with 110 becomes 101.
    /// </summary>
    public static void LayerCullingToggle(this Camera camera, LayerMask layers) =>
        camera.CullingMask = new(camera.CullingMask.Bits ^ layers.Bits);

    public static void LayerCullingToggle(this Camera camera, LayerMask layers, bool isOn)
    {
        if (!isOn)
        {
            camera.LayerCullingHide(layers);
        }
        else if (!camera.LayerCullingIncludes(layers))
        {
            camera.LayerCullingShow(layers);
        }
    }
}
