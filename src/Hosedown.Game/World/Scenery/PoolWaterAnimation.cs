namespace Hosedown.Game.World.Scenery;

/// <summary>
/// Drifts a surface sideways for ever. Its pattern repeats at the length of the drift, so the jump back is not seen.
/// </summary>
public sealed class PoolWaterAnimation : Component
{
    private const float Drift = 0.5f;
    private const float DriftSeconds = 8f;

    private Vector2 _start;

    public required SceneObject Wave { get; init; }

    protected override void OnEnabled()
    {
        _start = Wave.Position;
        Wave.MoveTo(_start + new Vector2(Drift, 0f), DriftSeconds).Eased(Ease.Linear).Forever();
    }

    protected override void OnDisabled()
    {
        Wave.KillTweens();
        Wave.Position = _start;
    }
}
