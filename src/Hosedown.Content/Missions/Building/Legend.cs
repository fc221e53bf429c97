using Hosedown.Game.World.Hydrants;
using Hosedown.Game.World.Turrets;
using Hosedown.Game.World.Wormholes;

namespace Hosedown.Content.Missions.Building;

/// <summary>What the signs of a room's text map stand for. Each is one world unit.</summary>
public static class Legend
{
    public const char Floor = '.';

    /// <summary>Inside a room, at least two high: the lower cell shows the wall's face.</summary>
    public const char Wall = '#';

    /// <summary>
    /// Two cells of the top line, and two of the bottom line. With two more in a side wall the room is left that way and the
    /// top is boarded up, unless the elevator stands there.
    /// </summary>
    public const char Doorway = '=';

    /// <summary>Stops walkers; shots fly over it.</summary>
    public const char Pit = '~';

    public const char Box = 'B';
    public const char Barrel = 'O';
    public const char Cabinet = 'C';

    /// <summary>Stops walkers only.</summary>
    public const char Fixture = 'F';

    /// <summary>A block of two by two.</summary>
    public const char Landmark = 'L';

    public const char Lane = '|';
    public const char Stain = ',';

    /// <summary>The emblem lies around the middle of all cells so marked.</summary>
    public const char Emblem = '*';

    public const char PlayerStart = 'P';
    public const char Hydrant = 'H';
    public const char Case = '$';
    public const char Turret = 'T';
    public const char Wormhole = 'W';

    /// <summary>The enemies of a wave's first squad appear in the rectangle around the ones, and so on.</summary>
    public const string SpawnAreas = "123";

    public static bool Knows(char sign) => sign
        is Floor or Wall or Doorway or Pit or Box or Barrel or Cabinet or Fixture or Landmark or Lane or Stain or Emblem
        or PlayerStart or Hydrant or Case or Turret or Wormhole
        || SpawnAreas.Contains(sign);
}
