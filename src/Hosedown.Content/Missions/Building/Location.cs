using Hosedown.Game.Progression.Levels.Building;

namespace Hosedown.Content.Missions.Building;

/// <summary>
/// The look of one of the four places. Each has the same set of sprites, so any room can be built in any of them.
/// </summary>
public sealed record Location(string Id, Color Lamplight)
{
    public static Location Garage { get; } = new("garage", Color.Hex(0xbfe4ff));
    public static Location Pool { get; } = new("pool", Color.Hex(0x7fe7ff));
    public static Location Boiler { get; } = new("boiler", Color.Hex(0xffc233));
    public static Location Roof { get; } = new("roof", Color.Hex(0xff7a1a));

    /// <summary>Mostly plain tiles, so that the floor stays calm under a fight.</summary>
    public FloorBuildData Floor => new(
        Art("sheen"),
        [.. Tiles("floor-plain", 22), .. Tiles("floor-worn", 10), .. Tiles("floor-cracked", 3), Art("floor-drain")]);

    public Sprite Art(string name) => Sprite.Named($"world/locations/{Id}/{name}");

    private IEnumerable<Sprite> Tiles(string name, int weight) => Enumerable.Repeat(Art(name), weight);
}
