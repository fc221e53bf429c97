using System.Runtime.CompilerServices;
using Hosedown.Game.Shell.Scenes;
using ZMK.ObjectPool;

namespace Hosedown.Game.Shell.Pooling;

/// <summary>The game's way to the standard pool: shots, effects and numbers are taken here and given back here.</summary>
public sealed class GameObjectPool : Component
{
    private const string PoolDefaultPrefID = "PoolDefaultPrefID_";

    private readonly Dictionary<string, string> _fullIds = [];
    private readonly ConditionalWeakTable<Delegate, string> _templateIds = [];
    private IObjectPool _objectPool = null!;

    public static GameObjectPool Instance => Application.Current.Singletons.Get<GameObjectPool>();

    /// <summary>The templates that are known from the start, so that they can be asked for by id alone.</summary>
    public required IReadOnlyList<Template<Component>> Objects { get; init; }

    public void InjectDependencies(IObjectPoolService objectPoolService)
    {
        if (!App.Singletons.TryClaim(this))
        {
            Owner.Destroy();
            return;
        }

        _objectPool = objectPoolService.StandardObjectPool;
        App.Scenes.ActiveChanged += OnActiveSceneChanged;
        foreach (var template in Objects)
        {
            if (template() is IPoolableObject poolable)
            {
                _objectPool.Append(FullId(poolable.GetPoolID()), template);
            }
        }
    }

    /// <summary>An active instance of a template, at the root of the active scene.</summary>
    public T GetObject<T>(Template<T> poolableObject)
        where T : Component, IPoolableObject
    {
        if (!_templateIds.TryGetValue(poolableObject, out var id))
        {
            // Only a built tree can tell its id. This one never comes to life.
            id = FullId(poolableObject().GetPoolID());
            _templateIds.Add(poolableObject, id);
        }

        if (!_objectPool.Contains(id))
        {
            _objectPool.Append(id, poolableObject);
        }

        return Take<T>(id);
    }

    public T GetObjectByID<T>(string rawID)
        where T : Component =>
        _objectPool.Contains(FullId(rawID))
            ? Take<T>(FullId(rawID))
            : throw new ArgumentException($"Object with id:[{rawID}] not present in Dictionary");

    public void ReturnObject<T>(T poolableObject)
        where T : Component, IPoolableObject
    {
        var id = FullId(poolableObject.GetPoolID());
        if (_objectPool.Contains(id))
        {
            _objectPool.Return(id, poolableObject.Owner);
        }
        else
        {
            poolableObject.Owner.Destroy();
        }
    }

    protected override void OnDestroyed()
    {
        App.Singletons.Release(this);
        App.Scenes.ActiveChanged -= OnActiveSceneChanged;
    }

    private T Take<T>(string id)
        where T : Component
    {
        var instance = _objectPool.Get(id);

        // Left under the pool's own parent, a shot in flight would fly on into the next scene.
        instance.SetParent(App.Scenes.Active.Root);
        return instance.Get<T>();
    }

    private string FullId(string rawID) =>
        _fullIds.TryGetValue(rawID, out var id) ? id : _fullIds[rawID] = PoolDefaultPrefID + rawID;

    private void OnActiveSceneChanged(Scene scene)
    {
        if (scene.Name == SceneNames.MainMenu)
        {
            _objectPool.PartialRelease();
        }
    }
}
