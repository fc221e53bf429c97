using Config;
using ZMK.Core;

namespace ZMK.ObjectPool;

/// <summary>The pool section of the kit configuration.</summary>
public sealed record ObjectPoolConfig : ServiceConfigBase
{
    public bool AddressablePool { get; init; }
    public bool StandardPool { get; init; }
}

/// <summary>The kit's two object pools.</summary>
public interface IObjectPoolService
{
    IAddressableObjectsPool AddressableObjectPool { get; }
    IObjectPool StandardObjectPool { get; }
}

/// <summary>Creates the pools and the object under which their idle instances outlive the scenes.</summary>
public sealed class ObjectPoolService(Component coreParent, ObjectPoolConfig config) : IObjectPoolService, IKitService
{
    private const string ConfigName = "object pool config";

    private AddressableObjectsPool? _addressable;
    private ObjectPool? _objectPool;

    public IAddressableObjectsPool AddressableObjectPool => DisabledFeature.Require(_addressable, ConfigName);
    public IObjectPool StandardObjectPool => DisabledFeature.Require(_objectPool, ConfigName);

    public void PrepareService()
    {
        var defaultPoolParent = coreParent.Owner.AddChild("DefaultPoolParent");
        _addressable = config.AddressablePool ? new(new AddressableAssetsService(coreParent.App), defaultPoolParent) : null;
        _objectPool = config.StandardPool ? new(coreParent.App, defaultPoolParent) : null;
    }
}
