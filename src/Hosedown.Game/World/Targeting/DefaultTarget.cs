using Hosedown.Game.Shell.Markers;

namespace Hosedown.Game.World.Targeting;

/// <summary>Makes its owner a target of the player's aim, from its initialisation until it is destroyed.</summary>
public sealed class DefaultTarget : Component, ITargetable
{
    private EnemyFinderService _finderService = null!;
    private Component? _inheritor;
    private Camera? _camera;

    public TargetMarker? Marker { get; init; }

    /// <summary>The target counts as visible while its object is active and any of this box is in view.</summary>
    public BoxCollider? Box { get; init; }

    /// <summary>Whether the target is in view of the camera that the finder last tested it with.</summary>
    public bool IsVisible => IsVisibleByCamera(_camera);

    public void InjectDependencies(EnemyFinderService finderService) => _finderService = finderService;

    public void Initialize(Component? inheritor)
    {
        _inheritor = inheritor;
        _finderService.AddTarget(this);
    }

    public Vector2 GetPosition() => Position;

    public Component GetInheritorComponent() => _inheritor is { IsAlive: true } ? _inheritor : this;

    public void EnableMarker(bool inAttackRange) =>
        _ = inAttackRange ? Marker?.ShowMarker().SetActionColor() : Marker?.ShowMarker().SetDefaultColor();

    public void DisableTargetMarker() => Marker?.HideMarker();

    public bool IsVisibleByCamera(Camera? camera)
    {
        _camera = camera ?? _camera;
        return camera is not null && Owner.IsActive && Box is not null && Box.Bounds.Overlaps(camera.View);
    }

    protected override void OnDestroyed() => _finderService.RemoveTarget(this);
}
