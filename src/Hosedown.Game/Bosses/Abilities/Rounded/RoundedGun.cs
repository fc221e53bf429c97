/*
 * Turns a cast into shots: FireInTurn walks the guns, and each gun's Activate creates a fan of
 * projectiles at its own position. The gun gives the side; the parameters give damage and the
 * ranges for speed and life. A boss's executor and a free-standing caster both go through
 * FireInTurn.
 */
using Hosedown.Game.Shell.Visuals;

namespace Hosedown.Game.Bosses.Abilities.Rounded;

public enum RoundedDirectionShootingType
{
    UP = 0,
    RIGHT = 1,
    DOWN = 2,
    LEFT = 3,
}

/// <summary>A point on a boss that fires a fan of shots to one side of the world.</summary>
public sealed class RoundedGun : Component
{
    private const int FanSize = 5;
    private const float SecondsBetweenGuns = 0.1f;

    public required Template<RoundedProjectile> ProjectilePrefab { get; init; }
    public required RoundedDirectionShootingType DirectionType { get; init; }

    public static Vector2 GetDirection(RoundedDirectionShootingType type) => type switch
    {
        RoundedDirectionShootingType.UP => Vector2.UnitY,
        RoundedDirectionShootingType.RIGHT => Vector2.UnitX,
        RoundedDirectionShootingType.DOWN => -Vector2.UnitY,
        RoundedDirectionShootingType.LEFT => -Vector2.UnitX,
        _ => Vector2.Zero,
    };

    /// <summary>Fires guns one after another. It goes no further once a gun is destroyed.</summary>
    public static async Task FireInTurn(IReadOnlyList<RoundedGun> guns, RoundedShootingParameters parameters)
    {
        foreach (var gun in guns)
        {
            gun.Activate(parameters.ParentsParameters.AbilitiesParent, parameters);
            // The wait belongs to the gun, so its destruction also keeps the awaiting caller from
            // finishing. Four guns take 0.4 s, as the last one is waited for too.
            await gun.Delay(SecondsBetweenGuns);
        }
    }

    public void Activate(SceneObject parent, RoundedShootingParameters parameters)
    {
        for (var i = 0; i < FanSize; i++)
        {
            // Speed and life are drawn anew for each shot, so the shots of one fan stop at
            // different distances.
            var speed = App.Random.Range(parameters.MinMovementSpeed, parameters.MaxMovementSpeed);
            var lifeTime = App.Random.Range(parameters.MinLifeTime, parameters.MaxLifeTime);
            App.Instantiate(ProjectilePrefab, parent, Position).Activate(
                GetDirection(DirectionType), parameters.Damage, speed, lifeTime);
        }
    }
}
