using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Weapons.Loading;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.Combat.Players;

/// <summary>What every scene with a player has, and the steps by which its launcher brings him in.</summary>
public sealed class PlayerRig : Component
{
    private const float HurtJolt = 0.09f;

    private EnemyFinderService _finderService = null!;

    public required Camera Camera { get; init; }
    public required PlayerInstallService PlayerInstaller { get; init; }
    public required WeaponManagementService WeaponManagementService { get; init; }
    public required SceneObject MovementJoystick { get; init; }

    public void InjectDependencies(EnemyFinderService finderService) => _finderService = finderService;

    /// <summary>Has the player appear and take up his weapons. He cannot move or shoot before <see cref="Release"/>.</summary>
    /// <param name="searchPeriod">The seconds between two searches for the nearest target.</param>
    public async Task<Player> Install(float searchPeriod)
    {
        MovementJoystick.SetActive(false);
        _finderService.SetCamera(Camera, searchPeriod);
        var (player, controller) = await PlayerInstaller.InstallPlayer();
        _finderService.SetupPlayer(player);
        player.HealthComponent.HealthChanged += JoltWhenHurt;

        var armed = new TaskCompletionSource();
        WeaponManagementService.OnWeaponsInitialized += armed.SetResult;
        WeaponManagementService.Initialize(player, controller);
        await armed.Task;
        return player;
    }

    /// <summary>Turns on the stick, the player's movement and the search for targets.</summary>
    public void Release()
    {
        MovementJoystick.SetActive(true);
        PlayerInstaller.CurrentPlayer!.MovementComponent.Enable();
        _finderService.EnableHandling();
    }

    protected override void OnDestroyed()
    {
        _finderService.DisableHandling();
        _finderService.Clear();
    }

    private void JoltWhenHurt(HealthOperationType kind, long amount)
    {
        if (kind == HealthOperationType.DAMAGE)
        {
            PlayerInstaller.VirtualCamera.Jolt(HurtJolt);
        }
    }
}
