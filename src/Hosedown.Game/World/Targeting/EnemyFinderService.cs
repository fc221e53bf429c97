/*
 * Keeps the registered targets and runs a routine that repeats the search after each delay. Each
 * pass stores its pick in _currentTarget, colours its marker and hides the marker of the pick
 * before it. SetCamera must come before EnableHandling, which otherwise does nothing.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Shell.Scenes;

namespace Hosedown.Game.World.Targeting;

/// <summary>Picks, a few times a second, the visible target nearest to the player, and moves the marker to it.</summary>
public sealed class EnemyFinderService(ICoroutineRunner coroutineRunner)
{
    private readonly List<ITargetable> _targets = [];
    private Camera? _camera;
    private Player? _player;
    private ITargetable? _currentTarget;
    private ITargetable? _previousTarget;
    private Routine? _searchCo;
    private float _updateDelay = 0.25f;

    public void SetCamera(Camera camera, float updateDelay) => (_camera, _updateDelay) = (camera, updateDelay);

    public void SetupPlayer(Player player) => _player = player;

    public void AddTarget(ITargetable target) => _targets.Add(target);

    /// <summary>
    /// _previousTarget is left as it is, so the next pass still hides the removed target's marker.
    /// </summary>
    public void RemoveTarget(ITargetable target)
    {
        _targets.Remove(target);
        if (_currentTarget == target)
        {
            _currentTarget = null;
        }
    }

    public ITargetable? GetCurrentTarget() => _currentTarget;

    public void EnableHandling()
    {
        if (_camera is not null)
        {
            // Stops a running search first, so that two never run side by side.
            DisableHandling();
            _searchCo = coroutineRunner.StartCoroutine(Search());
        }
    }

    /// <summary>
    /// The last pick and its marker stay as they are.
    /// </summary>
    public void DisableHandling()
    {
        coroutineRunner.StopCoroutine(_searchCo);
        _searchCo = null;
    }

    /// <summary>Forgets a scene's targets; the service itself outlives scenes.</summary>
    public void Clear()
    {
        _currentTarget = _previousTarget = null;
        _targets.Clear();
    }

    private IEnumerable<Wait> Search()
    {
        while (true)
        {
            _currentTarget = FindNearest();
            // Repeated on every pass, even for the same target, so that the colour follows the
            // player in and out of range. A target is found only when there is a player, hence the
            // unchecked access.
            _currentTarget?.EnableMarker(_player!.DetectionComponent.Validate(_currentTarget));
            if (_currentTarget != _previousTarget)
            {
                _previousTarget?.DisableTargetMarker();
                _previousTarget = _currentTarget;
            }

            yield return Wait.Seconds(_updateDelay);
        }
    }

    /// <summary>The current target, seen or not, sets the distance to beat; of two as near, the later registered wins.</summary>
    private ITargetable? FindNearest()
    {
        if (_player?.SelfTransform?.Position is not { } origin)
        {
            return null;
        }

        ITargetable? nearest = null;
        // If the current target at distance 5 leaves the view and the only visible one is at 6,
        // this pass finds nothing; the next starts from infinity and takes it.
        var reach = _currentTarget?.GetPosition().DistanceTo(origin) ?? float.PositiveInfinity;
        foreach (var target in _targets)
        {
            // Visibility is asked first, so each target receives the camera, which DefaultTarget
            // keeps for IsVisible.
            if (target.IsVisibleByCamera(_camera) && target.GetPosition().DistanceTo(origin) is var distance && distance <= reach)
            {
                (nearest, reach) = (target, distance);
            }
        }

        return nearest;
    }
}
