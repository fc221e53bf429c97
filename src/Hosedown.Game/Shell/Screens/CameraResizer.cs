namespace Hosedown.Game.Shell.Screens;

/// <summary>Makes the camera on its object show the same width of the world on every upright screen.</summary>
public class CameraResizer : Component
{
    /// <summary>A screen that is no taller than this for its width is left as it is.</summary>
    private const float SquattestRatio = 1.4f;

    private const float LeastHalfHeight = 6f;

    public float BaseWidth { get; init; } = Camera.StandardWidth;

    protected override void OnCreated()
    {
        var ratio = (float)App.Screen.Height / App.Screen.Width;
        if (ratio > SquattestRatio)
        {
            var halfHeight = BaseWidth * ratio / 2f;
            ShowHalfHeight(halfHeight < LeastHalfHeight ? BaseWidth : halfHeight);
        }
    }

    protected void ShowHalfHeight(float halfHeight) =>
        Owner.Get<Camera>().Width = 2f * halfHeight * Canvas.DesignSize.X / App.Screen.InterfaceSize.Y;
}

/// <summary>The resizer of the camera that follows the player, which a scene may give a size of its own.</summary>
public sealed class FollowCameraResizer : CameraResizer
{
    /// <summary>Half of the height to show, in world units.</summary>
    public float? CustomOrtoSize { get; init; }

    protected override void OnCreated()
    {
        if (CustomOrtoSize is { } halfHeight)
        {
            ShowHalfHeight(halfHeight);
        }
        else
        {
            base.OnCreated();
        }
    }
}
