/*
 * Stores character levels in a dictionary, with the played character beside it, and demands a save
 * in every setter. A character without an entry counts as level 1, so a new one needs no
 * preparation and its first AppendCharacterLevel stores 2. The setters accept any level; Salvage
 * takes out those below 1.
 */
using ZMK.Data;

namespace Hosedown.Game.Progression.Character;

/// <summary>The saved level of each character, and which one is played.</summary>
public sealed class CharacterProgressModel : ProgressModel
{
    private const int FirstLevel = 1;

    [Saved] private Dictionary<CharacterType, int> _characters = [];
    [Saved] private CharacterType _currentCharacter = CharacterType.DEFAULT_CHARACTER;

    public CharacterProgressModel() => SetSavingDelay(0);

    public int GetCharacterLevel(CharacterType type) => _characters.GetValueOrDefault(type, FirstLevel);

    public void SetCharacterLevel(CharacterType type, int level)
    {
        _characters[type] = level;
        DemandSave();
    }

    public void AppendCharacterLevel(CharacterType type) => SetCharacterLevel(type, GetCharacterLevel(type) + 1);

    public CharacterType GetCurrentCharacter() => _currentCharacter;

    public void SetCurrentCharacter(CharacterType type)
    {
        _currentCharacter = type;
        DemandSave();
    }

    /// <summary>A character below the first level goes, and plays from the first level again.</summary>
    protected internal override void Salvage(ModelSalvage salvage, IProgressModelContainer models)
    {
        // ToList copies the matches first, so that the loop does not remove from the dictionary it
        // is enumerating.
        foreach (var (character, level) in _characters.Where(character => character.Value < FirstLevel).ToList())
        {
            _characters.Remove(character);
            salvage.LeftOut($"{character} at level {level}");
        }
    }
}
