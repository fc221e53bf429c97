/*
 * Lists, by mission number, the lobby, the rooms and the enemies of each wave. Four builders, one
 * for each location, are joined into All when the class is initialized. Inside a room each
 * bracketed pair is one wave: the second wave of mission 1's bay has one spearman in the near area
 * and two in the far one. A count in front of a squad and Elite both return changed copies, so the
 * shared squads stay single and plain. Maps are named only as text, so a misspelt one is not
 * noticed until RoomMap.Read looks for its file.
 */
using Hosedown.Content.Templates.Enemies;

namespace Hosedown.Content.Missions;

/// <summary>
/// The rooms and waves of the twenty ordinary missions, by mission number. A name with an apostrophe is a mirrored map.
/// </summary>
public static class MissionPlans
{
    /// <summary>
    /// These squads of one plain enemy are shared by the plans and must stay above All, because
    /// static members are set in the order they are written. With All first, the builders would
    /// store null for a bare Spear and fail on 2 * Spear, which copies the squad. The number in
    /// front sets Count and does not multiply it, so 2 * (3 * Spear) would be two enemies, not six.
    /// </summary>
    private static readonly Squad Spear = new(EnemyKind.Spearman);
    private static readonly Squad Archer = new(EnemyKind.Archer);
    private static readonly Squad Gunner = new(EnemyKind.Gunner);
    /// <summary>
    /// Stands for EnemyKind.Grenadier. It is first used in mission 3, in all three rooms.
    /// </summary>
    private static readonly Squad Bomber = new(EnemyKind.Grenadier);
    /// <summary>
    /// First used in mission 4, and never more than two to a squad in these plans.
    /// </summary>
    private static readonly Squad Shield = new(EnemyKind.ShieldBearer);
    private static readonly Squad Sniper = new(EnemyKind.Sniper);
    /// <summary>
    /// First used in mission 7, which opens the second location.
    /// </summary>
    private static readonly Squad Sprayer = new(EnemyKind.Sprayer);
    /// <summary>
    /// First used in mission 9. The second wave of mission 23's basin has three plain ones near and
    /// one elite far: IsElite holds for a whole squad, so mixing plain and elite takes both squads
    /// of a wave.
    /// </summary>
    private static readonly Squad Duellist = new(EnemyKind.Duellist);
    /// <summary>
    /// Stands for EnemyKind.Blunderbuss. It is first used in mission 13, so the first two locations
    /// have none.
    /// </summary>
    private static readonly Squad Blaster = new(EnemyKind.Blunderbuss);

    /// <summary>
    /// The keys are 1 to 5, 7 to 11, 13 to 17 and 19 to 23, so indexing with 6, 12, 18 or 24
    /// throws. ToDictionary also throws when two builders use the same number, and the class then
    /// fails to initialize; inside one builder a repeated number silently replaces the earlier
    /// plan. The number decides the scenery too, since MissionTable.LocationOf works it out from
    /// groups of six.
    /// </summary>
    public static IReadOnlyDictionary<int, MissionPlan> All { get; } =
        Garage().Concat(Pool()).Concat(Boiler()).Concat(Roof()).ToDictionary();

    /// <summary>
    /// Keeps the count, so 2 * Elite(Spear), used in missions 22 and 23, is two elite spearmen, and
    /// Elite(2 * Spear) would be the same.
    /// </summary>
    private static Squad Elite(Squad one) => one with { IsElite = true };

    /// <summary>Brings the first kinds of enemy in one at a time.</summary>
    private static Dictionary<int, MissionPlan> Garage() => new()
    {
        [1] = new("lobby",
            new("bay", [Spear, Spear], [Spear, 2 * Spear]),
            new("crates", [2 * Spear, Archer], [2 * Spear, Archer], [Spear, Archer]),
            new("nook", [2 * Spear, Archer], [Spear, 2 * Archer], [2 * Spear, Archer])),
        [2] = new("lobby-wide",
            new("pillars", [2 * Spear, Archer], [Spear, Gunner]),
            new("hydrant", [3 * Spear, Gunner], [Archer, Gunner], [2 * Spear, Archer]),
            new("engine", [2 * Spear, Gunner], [3 * Spear, 2 * Archer])),
        [3] = new("lobby'",
            new("trench", [Spear, Bomber], [2 * Spear, Bomber], [Archer, Bomber]),
            new("store", [Gunner, 2 * Archer], [2 * Spear, Bomber]),
            new("watch", [2 * Spear, Bomber], [2 * Gunner, Bomber])),
        [4] = new("lobby-wide'",
            new("chapel", [Shield, Archer], [2 * Spear, Gunner]),
            new("zigzag", [Shield, Bomber], [Shield, 2 * Archer]),
            new("rift", [Shield, Archer]),
            new("hall", [2 * Spear, 2 * Gunner], [Shield, Bomber])),
        [5] = new("lobby",
            new("gallery", [Spear, Sniper], [2 * Spear, Sniper]),
            new("corner", [2 * Gunner, Bomber], [Shield, Sniper]),
            new("pen", [3 * Spear, 2 * Archer]),
            new("depot", [Shield, 2 * Sniper], [Elite(Spear), 2 * Archer])),
    };

    /// <summary>Water keeps walkers apart, so shooters matter; the first elites stand alone.</summary>
    private static Dictionary<int, MissionPlan> Pool() => new()
    {
        [7] = new("lobby-wide",
            new("lanes", [2 * Spear, 2 * Archer], [Sprayer, 2 * Archer]),
            new("island", [2 * Gunner, 2 * Bomber], [3 * Spear, 2 * Sniper]),
            new("basin", [2 * Spear, 2 * Bomber], [Sprayer, 2 * Gunner], [2 * Spear, Elite(Archer)])),
        [8] = new("lobby'",
            new("trench'", [Shield, 2 * Sniper], [3 * Spear, Bomber]),
            new("moat", [3 * Spear, 2 * Archer], [2 * Shield, 2 * Archer]),
            new("chapel'", [2 * Sprayer, Bomber], [2 * Spear, 2 * Archer], [Elite(Gunner), Archer])),
        [9] = new("lobby",
            new("island'", [2 * Spear, 2 * Duellist]),
            new("bridge", [2 * Shield, 2 * Sniper], [3 * Spear, 2 * Bomber]),
            new("rift'", [2 * Spear, 2 * Archer]),
            new("pillars'", [Elite(Spear), Bomber], [2 * Gunner, 2 * Archer])),
        [10] = new("lobby-wide'",
            new("watch'", [2 * Spear, 2 * Archer], [Shield, 2 * Bomber]),
            new("lanes", [2 * Sprayer, Sniper]),
            new("yard", [3 * Spear, Duellist], [Shield, Elite(Bomber)]),
            new("hourglass", [3 * Spear, 2 * Archer])),
        [11] = new("lobby'",
            new("gauntlet", [2 * Spear, 2 * Archer]),
            new("slipway", [2 * Gunner, Bomber], [3 * Spear, Sniper]),
            new("hydrant'", [4 * Spear, Bomber]),
            new("moat'", [Elite(Shield), 2 * Archer], [2 * Spear, Elite(Archer)])),
    };

    /// <summary>Narrow ways, turrets and wormholes; elites lead squads.</summary>
    private static Dictionary<int, MissionPlan> Boiler() => new()
    {
        [13] = new("lobby",
            new("engine'", [3 * Spear, 2 * Blaster], [2 * Shield, Bomber]),
            new("maze", [3 * Spear, 2 * Bomber], [Elite(Spear), Sprayer]),
            new("fort", [2 * Shield, 2 * Archer], [2 * Duellist, Elite(Sniper)])),
        [14] = new("lobby-wide",
            new("zigzag'", [2 * Shield, 2 * Duellist], [3 * Spear, Bomber]),
            new("nook'", [2 * Gunner, 2 * Sniper]),
            new("nest", [2 * Spear, 2 * Archer]),
            new("cross", [Elite(Blaster), 2 * Bomber], [4 * Spear, Sniper])),
        [15] = new("lobby'",
            new("store'", [3 * Spear, 2 * Bomber]),
            new("crossfire", [Shield, 2 * Archer], [3 * Spear, Sprayer]),
            new("hourglass", [Elite(Shield), 2 * Bomber]),
            new("twins", [3 * Spear, 2 * Sniper], [Duellist, Elite(Duellist)])),
        [16] = new("lobby-wide'",
            new("corner'", [2 * Gunner, 2 * Archer], [Elite(Spear), 2 * Bomber]),
            new("gauntlet'", [2 * Shield, Sniper]),
            new("pen'", [4 * Spear, 2 * Blaster]),
            new("ring", [3 * Spear, Elite(Bomber)], [2 * Shield, 2 * Sniper])),
        [17] = new("lobby",
            new("crates'", [3 * Spear, 2 * Sniper]),
            new("furnace", [2 * Shield, 2 * Bomber]),
            new("bridge'", [2 * Sprayer, Sniper], [3 * Spear, 2 * Archer]),
            new("valves", [Elite(Spear), Duellist]),
            new("maze'", [Shield, 2 * Duellist], [2 * Spear, Elite(Gunner)])),
    };

    /// <summary>Open ground and everything at once.</summary>
    private static Dictionary<int, MissionPlan> Roof() => new()
    {
        [19] = new("lobby-wide",
            new("range", [3 * Spear, 2 * Sniper], [2 * Shield, Elite(Sniper)]),
            new("skylights", [2 * Blaster, 2 * Bomber], [3 * Spear, 2 * Gunner], [Elite(Spear), 2 * Archer]),
            new("hall'", [4 * Spear, 2 * Sprayer], [Elite(Duellist), 2 * Bomber])),
        [20] = new("lobby'",
            new("gallery'", [2 * Shield, 3 * Archer], [3 * Spear, Elite(Duellist)]),
            new("yard'", [4 * Spear, 2 * Bomber]),
            new("crossfire'", [2 * Gunner, 2 * Sniper]),
            new("depot'", [Elite(Shield), Blaster], [Elite(Spear), 2 * Bomber])),
        [21] = new("lobby",
            new("gutter", [3 * Spear, Elite(Bomber)]),
            new("nest'", [2 * Shield, 2 * Sniper]),
            new("bay'", [2 * Sprayer, 2 * Archer], [Elite(Spear), 2 * Bomber]),
            new("helipad", [4 * Spear, Elite(Sniper)], [Elite(Duellist), 2 * Archer])),
        [22] = new("lobby-wide'",
            new("fort'", [3 * Spear, 2 * Bomber], [Elite(Shield), 2 * Sniper]),
            new("antennas", [2 * Gunner, Elite(Duellist)]),
            new("twins'", [2 * Elite(Spear), 2 * Archer]),
            new("cross'", [2 * Shield, Elite(Bomber)], [4 * Spear, Elite(Blaster)])),
        [23] = new("lobby'",
            new("tanks", [5 * Spear, 2 * Archer]),
            new("ledge", [Elite(Sprayer), 2 * Bomber]),
            new("basin", [2 * Shield, Elite(Sniper)], [3 * Duellist, Elite(Duellist)]),
            new("range'", [2 * Elite(Spear), 2 * Sniper]),
            new("ring'", [Elite(Shield), 2 * Gunner], [3 * Spear, Elite(Bomber)])),
    };
}
