using Hosedown.Game.Progression.Levels.Building;

namespace Hosedown.Content.Missions.Building;

/// <summary>
/// The look of one of the four places. Each has the same set of sprites, so any room can be built in any of them.
/// </summary>
public sealed record Location(string Id)
{
    /// <summary>How much of the lamps' colour the floor takes on.</summary>
    private const float FloorTintShare = 0.2f;

    public static Location Garage { get; } = new("garage")
    {
        Lamps = [Color.Hex(0xffd98a), Color.Hex(0xbfe4ff), Color.Hex(0x9affc4), Color.Hex(0xff7a70)],
        Air = Weather.Dust,
    };

    public static Location Pool { get; } = new("pool")
    {
        Lamps = [Color.Hex(0xfff3a3), Color.Hex(0x7fe7ff), Color.Hex(0x7dffc0), Color.Hex(0x8f9dff)],
        Air = Weather.Bubbles,
        PitLife = Weather.Ripples,
    };

    public static Location Boiler { get; } = new("boiler")
    {
        Lamps = [Color.Hex(0xffc233), Color.Hex(0xff8a4a), Color.Hex(0xc8ffb0), Color.Hex(0xbfd4ff)],
        Air = Weather.Steam,
        PitLife = Weather.Spatter,
    };

    public static Location Roof { get; } = new("roof")
    {
        Lamps = [Color.Hex(0xff7a1a), Color.Hex(0xffb04a), Color.Hex(0xff5a4a)],
        Air = Weather.Cinders,
        PitLife = Weather.Spatter,
        IsBurning = true,
    };

    /// <summary>The colours that its lamps burn in, one to a mission.</summary>
    public required IReadOnlyList<Color> Lamps { get; init; }

    /// <summary>What drifts through its rooms.</summary>
    public required ParticleStyle Air { get; init; }

    /// <summary>What stirs on each cell of its pits.</summary>
    public ParticleStyle? PitLife { get; init; }

    public bool IsBurning { get; init; }

    /// <summary>Chooses the light and seeds the dressing, so that a room which comes up again looks like another.</summary>
    public int Variant { get; init; }

    public Color Lamplight => Lamps[Variant % Lamps.Count];
    public Color FloorTint => Color.Lerp(Color.White, Lamplight, FloorTintShare);

    /// <summary>Mostly plain tiles, so that the floor stays calm under a fight.</summary>
    public FloorBuildData Floor => new(
        Art("sheen"),
        [.. Tiles("floor-plain", 22), .. Tiles("floor-worn", 10), .. Tiles("floor-cracked", 3), Art("floor-drain")]);

    public Sprite Art(string name) => Sprite.Named($"world/locations/{Id}/{name}");

    private IEnumerable<Sprite> Tiles(string name, int weight) => Enumerable.Repeat(Art(name), weight);
}
