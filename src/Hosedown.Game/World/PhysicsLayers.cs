namespace Hosedown.Game.World;

/// <summary>The game's collision layers, and the one table of which meet.</summary>
public static class PhysicsLayers
{
    /// <summary>Stops walkers, shots and sight. Its objects carry <see cref="Tags.Wall"/>.</summary>
    public const int Wall = 1;

    /// <summary>A wall that comes and goes, so paths are planned through it.</summary>
    public const int Door = 2;

    /// <summary>Stops walkers only: pools, pits and low props.</summary>
    public const int Obstacle = 3;

    /// <summary>The solid circle that the player walks with. It stays on during a roll.</summary>
    public const int PlayerBody = 4;

    public const int EnemyBody = 5;

    /// <summary>The player's hit box.</summary>
    public const int Player = 6;

    /// <summary>The hit box of anything the player can shoot.</summary>
    public const int Enemy = 7;

    public const int PlayerShot = 8;
    public const int EnemyShot = 9;

    /// <summary>Hurts the player and takes no notice of walls: blasts, beams and puddles.</summary>
    public const int Hazard = 10;

    /// <summary>Notices the player: room triggers, detectors, pickups and the ring of a case.</summary>
    public const int PlayerSensor = 11;

    public const int EnemySensor = 12;

    /// <summary>Keeps bosses in their arena, and lets the player through.</summary>
    public const int BossFence = 13;

    /// <summary>What stops shots and sight.</summary>
    public static LayerMask Walls => LayerMask.Of(Wall, Door);

    /// <summary>What stops walkers.</summary>
    public static LayerMask Solids => LayerMask.Of(Wall, Door, Obstacle);

    /// <summary>What ends the dash of a boss.</summary>
    public static LayerMask ArenaBounds => LayerMask.Of(Wall, Door, Obstacle, BossFence);

    /// <summary>What paths lead round.</summary>
    public static LayerMask Scenery => LayerMask.Of(Wall, Obstacle);

    public static CollisionMatrix CreateMatrix() => new CollisionMatrix()
        .Pair(PlayerBody, Wall, Door, Obstacle, EnemyBody, PlayerSensor)
        .Pair(EnemyBody, Wall, Door, Obstacle, EnemyBody, BossFence)
        .Pair(PlayerShot, Wall, Door, Enemy)
        .Pair(EnemyShot, Wall, Door, Player)
        .Pair(Hazard, Player)
        .Pair(EnemySensor, Enemy);
}
