namespace ZMK.ObjectPool.Samples;

/// <summary>The thing that the pool demonstrations spawn.</summary>
public sealed class Square : Component;

public sealed class SquareReference(string guid, Template<Square> template) : ComponentReference<Square>(guid, template);

/// <summary>A demonstration of a pool: three buttons that take an instance and give back the first or the last.</summary>
public abstract class PoolSample : Component
{
    public required Button SpawnButton { get; init; }
    public required Button ReturnFirst { get; init; }
    public required Button ReturnLast { get; init; }
    public required SceneObject SquareParent { get; init; }

    protected void Place(SceneObject square)
    {
        square.SetParent(SquareParent);
        square.LocalPosition = Vector2.Zero;
    }
}
