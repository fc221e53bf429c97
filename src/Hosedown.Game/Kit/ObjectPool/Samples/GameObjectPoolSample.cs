/*
 * Registers the square template with the standard pool under PoolID, then wires the buttons to
 * take and return instances by that same id.
 */
namespace ZMK.ObjectPool.Samples;

/// <summary>Demonstrates the standard pool.</summary>
public sealed class GameObjectPoolSample : PoolSample
{
    private const string PoolID = "poolForSquare";

    private IObjectPool? _objectPool;

    public required Template<Square> SquarePrefab { get; init; }

    protected override void OnFirstFrame()
    {
        var pool = _objectPool = Core.Core.Instance.ObjectPoolService.StandardObjectPool;
        pool.Append(PoolID, SquarePrefab);
        SpawnButton.Clicked += () => Place(pool.Get(PoolID));
        ReturnFirst.Clicked += () => pool.ReturnFirst(PoolID);
        ReturnLast.Clicked += () => pool.ReturnLast(PoolID);
    }

    /// <summary>
    /// If the first frame has not run, the field is null and nothing is removed.
    /// </summary>
    protected override void OnDisabled() => _objectPool?.Remove(PoolID);
}
