namespace Hosedown.Game.Combat.Players;

/// <summary>Brings the player into a scene and has the camera follow him.</summary>
public sealed class PlayerInstallService : Component
{
    public required Template<Player> PlayerTemplate { get; init; }
    public required FollowCamera VirtualCamera { get; init; }

    /// <summary>Without one he starts at the origin.</summary>
    public SceneObject? PlayerStartPosition { get; set; }

    public Player? CurrentPlayer { get; private set; }

    public Task<(Player Player, PlayersWeaponController Controller)> InstallPlayer()
    {
        CurrentPlayer = App.Instantiate(PlayerTemplate, Owner, PlayerStartPosition?.Position ?? Vector2.Zero);
        VirtualCamera.Target = CurrentPlayer.Owner;
        return CurrentPlayer.InitializePlayer();
    }
}
