/*
 * Starts the staff's gesture, then calls meteors one by one at random points near the player. The
 * gesture alone times the callback: five meteors half a second apart are called over 2 seconds,
 * but the callback is due after 1.
 */
using Hosedown.Game.Bosses.Abilities;
using Hosedown.Game.Bosses.Abilities.Meteors;
using Hosedown.Game.Bosses.Presentation;

namespace Hosedown.Game.Bosses.Kinds.Wizard;

/// <summary>Calls meteors down round the player, wherever he is when each is called.</summary>
public sealed class WizardMeteorsCallingExecutor : BaseExecutor
{
    private const float ScatterRadius = 1.5f;

    public required BossStaff Staff { get; init; }
    public required WizardWeapon WizardWeapon { get; init; }

    public async Task CallMeteors(MeteorsParameters parameters, Action onExecutingComplete)
    {
        Staff.StopTranslating();
        WizardWeapon.CastAnimation(BossAbilityType.METEORS, onExecutingComplete);

        var parents = parameters.ParentsParameters;
        // The player is looked up again for each meteor, and the calling stops as soon as there is
        // none.
        for (var i = 0; i < parameters.MeteorsCount && parents.PlayerTransform is { } player; i++)
        {
            var position = player.Position + (App.Random.InsideUnitCircle() * ScatterRadius);
            App.Instantiate(parameters.MeteorPrefab, parents.AbilitiesParent, position).Activate(parameters.Damage);
            await Delay(parameters.DelayBetweenMeteors);
        }
    }
}
