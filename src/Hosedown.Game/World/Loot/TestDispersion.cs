namespace Hosedown.Game.World.Loot;

/// <summary>A tuning aid that throws out an empty pickup, to show how far loot scatters.</summary>
public sealed class TestDispersion : Component
{
    public required Template<ResourceItemView> ResourceItemView { get; init; }

    public void InstantiateLoot() => App.Instantiate(ResourceItemView, Owner).PrepareLoot();
}
