using Hosedown.Game.Bosses.Abilities.MachineGun;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Bosses.Kinds.Giant;

/// <summary>Fires a burst from the two cannons in turn; the turn carries over to the next burst.</summary>
public sealed class GiantMachineGunQueueExecutor : MachineGunExecutor
{
    private bool _leftTurn = true;

    public required GiantCannons Cannons { get; init; }

    public void CallMachineGunQueue(MachineGunParameters parameters, Action onExecutingComplete)
    {
        SoundPlayer.Instance.PlaySoundByType(SoundType.BOSS_SKILL_MACHINE_GUN);
        FireBurst(parameters, onExecutingComplete).Forget();
    }

    protected override SceneObject FireNextGun()
    {
        var cannon = _leftTurn ? Cannons.Left : Cannons.Right;
        _leftTurn = !_leftTurn;
        return cannon.Fire();
    }
}
