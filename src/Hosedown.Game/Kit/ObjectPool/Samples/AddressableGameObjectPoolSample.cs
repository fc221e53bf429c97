/*
 * Wires three buttons to the addressable pool: one awaits a square and places it under
 * SquareParent, the others give back the first or last in use. Disabling the sample removes the
 * reference, which destroys its pooled squares.
 */
namespace ZMK.ObjectPool.Samples;

/// <summary>Demonstrates the addressable pool.</summary>
public sealed class AddressableGameObjectPoolSample : PoolSample
{
    private IAddressableObjectsPool? _objectPool;

    public required SquareReference SquareReference { get; init; }

    protected override void OnFirstFrame()
    {
        var pool = _objectPool = Core.Core.Instance.ObjectPoolService.AddressableObjectPool;

        // The pool knows a reference only once it has been asked for it.
        ReturnFirst.Interactable = ReturnLast.Interactable = false;
        SpawnButton.Clicked += () => Spawn(pool).Forget();
        ReturnFirst.Clicked += () => pool.ReturnFirst(SquareReference);
        ReturnLast.Clicked += () => pool.ReturnLast(SquareReference);
    }

    protected override void OnDisabled() => _objectPool?.Remove(SquareReference);

    private async Task Spawn(IAddressableObjectsPool pool)
    {
        Place((await pool.Get(SquareReference)).Owner);
        // Reached only once Get has succeeded, so the pool has a list for the reference.
        ReturnFirst.Interactable = ReturnLast.Interactable = true;
    }
}
