/*
 * Leads a dash from warning to completion. CallJerk holds the boss's facing and starts
 * JerkWarning, whose JerkStarted event arms the armour and whose ExecutionComplete event hides
 * both, frees the facing and calls OnSettled. Subclasses hook into these steps, and
 * CompleteAbility invokes the callback kept from CallJerk.
 */
using Hosedown.Game.Bosses.Presentation;

namespace Hosedown.Game.Bosses.Abilities.Jerk;

/// <summary>Runs the warning and the armour of a dash; each kind adds its own sounds and poses.</summary>
public abstract class JerkExecutor : BaseExecutor
{
    private Action? _onExecutingComplete;

    public required BossModelComponent BossModelComponent { get; init; }
    public required JerkArmor JerkArmor { get; init; }
    public required JerkWarnCaster JerkWarning { get; init; }

    protected long Damage { get; private set; }

    public void CallJerk(BossPayload payload, JerkParameters parameters, Action onExecutingComplete)
    {
        _onExecutingComplete = onExecutingComplete;
        Damage = parameters.Damage;
        BossModelComponent.SetLookingPause();
        OnWarning();
        // OnExecutionComplete switches this object off after a dash, so the next one has to switch
        // it on again.
        JerkWarning.Owner.SetActive(true);
        JerkWarning.Activate(payload.NavMeshAgent, payload.BossRigidbody, parameters);
    }

    protected abstract void OnWarning();

    protected virtual void OnJerkStarted() => JerkArmor.Activate(Damage);

    /// <summary>
    /// An override must reach CompleteAbility itself, at once or later, or the caller is not told
    /// that the dash is over.
    /// </summary>
    protected virtual void OnSettled() => CompleteAbility();

    protected void CompleteAbility() => _onExecutingComplete?.Invoke();

    protected override void OnCreated()
    {
        JerkWarning.JerkStarted += OnJerkStarted;
        JerkWarning.ExecutionComplete += OnExecutionComplete;
    }

    private void OnExecutionComplete()
    {
        JerkArmor.Owner.SetActive(false);
        JerkWarning.Owner.SetActive(false);
        BossModelComponent.RemoveLookingPause();
        OnSettled();
    }
}
