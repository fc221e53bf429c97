/*
 * Initialize creates one hidden shield and subscribes to hurt enemies; a lucky roll shows it, and
 * OnStep counts down and hides it again. The shield object's active state is the only record of
 * whether it is up.
 */
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Enemies;
using ZMK.SignalBus;

namespace Hosedown.Game.Combat.Skills;

/// <summary>Puts up a bubble for a moment, by the chance of the shield skill, whenever the player hurts an enemy.</summary>
public sealed class PlayerShieldComponent : Component
{
    private const float ShieldSeconds = 2.5f;

    private SceneObject? _currentShield;
    private float _shieldTimer;

    public required Template<Component> ShieldView { get; init; }

    /// <summary>
    /// False until Initialize has run, so OnStep does nothing before then.
    /// </summary>
    public bool IsUp => _currentShield?.ActiveSelf ?? false;

    public void Initialize(ISignalBusService signalBusService, SkillsHub skillsHub)
    {
        var shield = _currentShield = App.Instantiate(ShieldView, Owner).Owner;
        shield.SetActive(false);
        signalBusService.Subscribe<EnemyDamagedByPlayerSignal>(this, _ =>
        {
            // No roll is made while the shield is up, so further hits do not extend it.
            if (!IsUp && App.Random.Range(0f, 100f) <= skillsHub.GetWeaponSkillValue(SkillType.WEAPON_SKILL_SHIELD_AFTER_DAMAGE))
            {
                _shieldTimer = ShieldSeconds;
                shield.SetActive(true);
                SoundPlayer.Instance.PlaySoundByType(SoundType.SHIELD_UP);
            }
        });
    }

    protected override void OnStep()
    {
        // IsUp is tested first, so the timer runs only for a visible shield.
        if (IsUp && (_shieldTimer -= GameTime.StepLength) <= 0f)
        {
            _currentShield!.SetActive(false);
        }
    }
}
