/*
 * Listens for hurt enemies while enabled, rolls the chance of the picked weapon's skill, and plays
 * a pooled bolt where the enemy stood. InjectDependencies must run before the component is
 * enabled, because OnEnabled already uses the signal bus. Each strike runs on by itself, so
 * several bolts can be out at the same time.
 */
using Hosedown.Game.World.Enemies;
using ZMK.ObjectPool;
using ZMK.SignalBus;

namespace Hosedown.Game.Combat.Skills;

/// <summary>A bolt of lightning.</summary>
public sealed class VerticalLighting : Component
{
    public ParticleEmitter? LightParticle { get; init; }

    public void Play() => LightParticle?.Play();
}

public sealed class LightningReference(string guid, Template<VerticalLighting> template)
    : ComponentReference<VerticalLighting>(guid, template);

/// <summary>Calls a bolt down on a hurt enemy, by the chance of the lightning skill. It is a show and does no harm.</summary>
public sealed class LightingSupport : Component
{
    private const float PlaySeconds = 1f;

    private ISignalBusService _signalBusService = null!;
    private IAddressableObjectsPool _addressableObjectsPool = null!;
    private SkillsHub _skillsHub = null!;

    public required LightningReference LightningReference { get; init; }
    public required SceneObject LightningParent { get; init; }

    public void InjectDependencies(ISignalBusService signals, IObjectPoolService pools, SkillsHub skillsHub) =>
        (_signalBusService, _addressableObjectsPool, _skillsHub) = (signals, pools.AddressableObjectPool, skillsHub);

    protected override void OnEnabled() => _signalBusService.Subscribe<EnemyDamagedByPlayerSignal>(OnEnemyDamaged);

    protected override void OnDisabled() => _signalBusService.Unsubscribe<EnemyDamagedByPlayerSignal>(OnEnemyDamaged);

    private void OnEnemyDamaged(EnemyDamagedByPlayerSignal signal)
    {
        // A signal without an enemy is dropped before the roll. With a skill of 25, rolls up to 25
        // call a bolt.
        if (signal.DamagedEnemy is { } enemy
            && App.Random.Range(0f, 100f) <= _skillsHub.GetWeaponSkillValue(SkillType.WEAPON_SKILL_CALL_LIGHTING_STRIKE))
        {
            // Only the position is handed over, so the strike does not need the enemy to outlast
            // the wait for the pool.
            Strike(enemy.Position).Forget();
        }
    }

    private async Task Strike(Vector2 position)
    {
        var bolt = await _addressableObjectsPool.Get(LightningReference);
        bolt.Owner.SetParent(LightningParent);
        bolt.Position = position;
        bolt.Play();
        // The bolt is held back for this long so that it can be seen before the pool takes it.
        await Delay(PlaySeconds);
        _addressableObjectsPool.Return(LightningReference, bolt);
    }
}
