namespace Hosedown.Game.Progression.Character;

/// <summary>A playable character.</summary>
public enum CharacterType
{
    DEFAULT_CHARACTER = 0,
}
