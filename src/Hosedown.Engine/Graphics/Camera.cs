namespace Hosedown.Engine.Graphics;

/// <summary>The view of the world, centred on its object. The camera that was enabled last is the one in use.</summary>
public sealed class Camera : Component
{
    public const float StandardWidth = 7f;

    /// <summary>How many world units the design width of the screen shows.</summary>
    public float Width { get; set; } = StandardWidth;

    public Color Background { get; set; } = Color.Hex(0x1B1726);

    /// <summary>The layers whose objects are drawn.</summary>
    public LayerMask CullingMask { get; set; } = LayerMask.All;

    /// <summary>What can be seen of the world.</summary>
    public Rect View => Rect.Around(Position, App.Screen.InterfaceSize / Zoom);

    internal Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateScale(Zoom);

    private float Zoom => Canvas.DesignSize.X / Width;

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Position + (screenPoint / Zoom);

    protected override void OnEnabled() => App.Graphics.Cameras.Add(this);

    protected override void OnDisabled() => App.Graphics.Cameras.Remove(this);
}
