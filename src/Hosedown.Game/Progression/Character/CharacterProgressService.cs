/*
 * Derives the played character's health and damage from its saved level and caches them until the
 * next Recalculate. The setters write to the model first and recalculate after, and
 * ModelsDataChanged does the same for data that changed elsewhere. A level written straight to the
 * model would leave the cached totals behind. The model is resolved anew at each use, so no
 * instance is held across a change of the data.
 */
using Hosedown.Game.Progression.Stats;
using ZMK.Data;

namespace Hosedown.Game.Progression.Character;

/// <summary>The played character's level, and the health and damage that it has earned.</summary>
public sealed class CharacterProgressService
{
    private readonly IDataService _dataService;
    private readonly CharactersConfig _characters;

    public CharacterProgressService(IDataService dataService, CharactersConfig characters)
    {
        _dataService = dataService;
        _characters = characters;
        dataService.ModelsDataChanged += Recalculate;
        Recalculate();
    }

    /// <summary>Raised after the played character or its level has changed.</summary>
    public event Action? LevelChanged;

    public CharacterStats CharacterStats => Config.Stats;
    public float ActualHealthPoints { get; private set; }

    /// <summary>The bonus on every shot, in per cent.</summary>
    public float ActualDamage { get; private set; }

    public int Level => GetCharacterLevel(GetCurrentCharacter());
    /// <summary>
    /// With four upgrades, level 5 is the last, since each upgrade leads from one level to the
    /// next. Ask this before NextUpgrade, which at the last level would look beyond the upgrade
    /// count.
    /// </summary>
    public bool IsMaxLevel => Level > Config.UpgradesCount();

    /// <summary>The price and gains of the next level.</summary>
    public UpgradeStatsElement NextUpgrade => Config.GetCurrentUpgrade(Level);

    private CharacterProgressModel Model => _dataService.Models.Resolve<CharacterProgressModel>();
    private StatsConfig Config => _characters.Get(GetCurrentCharacter());

    public CharacterType GetCurrentCharacter() => Model.GetCurrentCharacter();

    public int GetCharacterLevel(CharacterType type) => Model.GetCharacterLevel(type);

    public float GetUpgradableHealthValue() => NextUpgrade.GainOf(StatType.Health);

    public float GetUpgradableDamageValue() => NextUpgrade.GainOf(StatType.Damage);

    /// <summary>One level up; the caller has taken the price.</summary>
    public void AppendCharacterLevel(CharacterType type)
    {
        Model.AppendCharacterLevel(type);
        Recalculate();
    }

    public void SetCharacterLevel(CharacterType type, int level)
    {
        Model.SetCharacterLevel(type, level);
        Recalculate();
    }

    public void SetCurrentCharacter(CharacterType type)
    {
        Model.SetCurrentCharacter(type);
        Recalculate();
    }

    private void Recalculate()
    {
        var config = Config;
        ActualHealthPoints = config.Stats.HealthStat.Value;
        ActualDamage = config.Stats.DamageStat.Value;
        // The upgrade of a level is earned on leaving it, so level 3 adds those of levels 1 and 2,
        // and level 1 has the base stats alone.
        for (var level = 1; level < Level; level++)
        {
            var upgrade = config.GetCurrentUpgrade(level);
            ActualHealthPoints += upgrade.GainOf(StatType.Health);
            ActualDamage += upgrade.GainOf(StatType.Damage);
        }

        // Raised last, so that handlers read the finished totals.
        LevelChanged?.Invoke();
    }
}
