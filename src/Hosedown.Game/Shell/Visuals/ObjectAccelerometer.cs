namespace Hosedown.Game.Shell.Visuals;

/// <summary>Undoes a turn of its target for its own object, so that a picture stays upright on something that rotates.</summary>
public sealed class ObjectAccelerometer : Component
{
    private float _cachedAngle;

    public required SceneObject Target { get; init; }

    protected override void OnCreated() => _cachedAngle = Target.Angle;

    protected override void OnStep()
    {
        if (Target.Angle != _cachedAngle)
        {
            _cachedAngle = Target.Angle;
            Owner.LocalScale = new Vector2(1f, -1f);
            Owner.Angle = 180f;
        }
    }
}
