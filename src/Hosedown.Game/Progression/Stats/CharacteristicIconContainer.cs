namespace Hosedown.Game.Progression.Stats;

/// <summary>The icon and name term of one line of an item dialog.</summary>
public sealed record CharacteristicSetup(CharacteristicType Type, Sprite Sprite, string NameKey);

/// <summary>The icons and names of all lines that item dialogs show.</summary>
public sealed class CharacteristicIconContainer
{
    public required IReadOnlyList<CharacteristicSetup> Setups { get; init; }

    public CharacteristicSetup Get(CharacteristicType type) =>
        Setups.FirstOrDefault(setup => setup.Type == type) ?? throw new ArgumentException($"Can't get setup with type:{type}");
}
