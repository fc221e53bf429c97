/*
 * Maps each EnemyKind to the factory that builds it, and gives the content registry the pooled
 * spawn effect and the potion table. Of builds nothing itself; it returns a template that calls
 * the matching factory method when it is run.
 */
using Hosedown.Content.Tables;
using Hosedown.Game.Shell.Startup;
using Hosedown.Game.World.Enemies;

namespace Hosedown.Content.Templates.Enemies;

public enum EnemyKind
{
    Spearman,
    Archer,
    Gunner,
    Sprayer,
    Blunderbuss,
    Duellist,
    Sniper,
    ShieldBearer,
    Grenadier,
}

/// <summary>The cast of common enemies.</summary>
public static class EnemyTemplates
{
    /// <summary>How many rolls for loot an ordinary enemy gets.</summary>
    public static IReadOnlyList<EnemyLootElement> OrdinaryLoot { get; } =
    [
        new(Amount: 1, Weight: 70), new(Amount: 2, Weight: 30),
    ];

    /// <summary>
    /// The switch sits inside the returned lambda, so each run builds a new enemy, and an undefined
    /// kind throws when the template is run, not when Of is called.
    /// </summary>
    public static Template<BaseEnemy> Of(EnemyKind kind, bool elite = false) => () => kind switch
    {
        EnemyKind.Spearman => Spearman.Create(elite),
        EnemyKind.Archer => Archer.Create(elite),
        EnemyKind.Gunner => Gunners.CreateGunner(elite),
        EnemyKind.Sprayer => Gunners.CreateSprayer(elite),
        EnemyKind.Blunderbuss => Gunners.CreateBlunderbuss(elite),
        EnemyKind.Duellist => Gunners.CreateDuellist(elite),
        EnemyKind.Sniper => Sniper.Create(elite),
        EnemyKind.ShieldBearer => ShieldBearer.Create(elite),
        EnemyKind.Grenadier => Grenadier.Create(elite),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    public static void Register(ContentRegistry content)
    {
        content.AddPooled(SpawnerTemplate.SpawnEffect);
        content.AddTable(DropTables.Potions());
    }
}
