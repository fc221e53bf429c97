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

    public void Activate(SceneObject parent, RoundedShootingParameters parameters)
    {
        for (var i = 0; i < FanSize; i++)
        {
            var speed = App.Random.Range(parameters.MinMovementSpeed, parameters.MaxMovementSpeed);
            var lifeTime = App.Random.Range(parameters.MinLifeTime, parameters.MaxLifeTime);
            App.Instantiate(ProjectilePrefab, parent, Position).Activate(GetDirection(DirectionType), parameters.Damage, speed, lifeTime);
        }
    }
}
