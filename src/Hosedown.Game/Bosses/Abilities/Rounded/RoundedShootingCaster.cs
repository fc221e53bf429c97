namespace Hosedown.Game.Bosses.Abilities.Rounded;

/// <summary>A set of rounded guns that belongs to no boss: it fires once and is gone.</summary>
public sealed class RoundedShootingCaster : Component
{
    public required IReadOnlyList<RoundedGun> Guns { get; init; }

    public async Task Activate(RoundedShootingParameters parameters)
    {
        await RoundedGun.FireInTurn(Guns, parameters);
        Owner.Destroy();
    }
}
