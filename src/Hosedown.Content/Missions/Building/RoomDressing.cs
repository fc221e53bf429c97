/*
 * Dresses a built room by adding pictures, lights, flames and particle emitters under one root and
 * by repainting some floor tiles. Apply is the way in: it does the far wall, the side walls and
 * the litter, then evens out the tiles under painted marks and adds the air and pit particles
 * last. The steps share one random source, so adding or moving a draw changes what later draws
 * give. Map coordinates need Floor.Min added, while places from Marks are used as they come.
 */
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.World;

namespace Hosedown.Content.Missions.Building;

/// <summary>
/// Gives a room all that is only for the eye and differs by mission: fittings, light, litter, fires and weather.
/// </summary>
internal sealed class RoomDressing(SceneObject root, Location location, BuiltRoom room, RandomSource random)
{
    /// <summary>
    /// Pictures are asked for as litter-1 to litter-6, so a higher number needs more art.
    /// </summary>
    private const int LitterKinds = 6;
    private const int CellsPerLitter = 9;
    private const float LitterScatter = 0.12f;

    /// <summary>A lamp hangs on every third cell of the far wall.</summary>
    private const int LampSpacing = 3;

    private const float FittingHeight = 0.55f;
    private const float LampDrop = 1.2f;
    private const float LightAlpha = 0.17f;

    /// <summary>Lights alternate between the side walls, this far apart.</summary>
    private const int SideLightSpacing = 3;

    /// <summary>The middle of a side wall's top, from the edge of the floor.</summary>
    private const float WallMiddle = 0.25f;

    /// <summary>
    /// Half of the two-cell doorway takes 1 of this, which keeps a lamp at least 0.8 from the
    /// doorway's end.
    /// </summary>
    private const float DoorwayClearance = 1.8f;
    private const float FarWallFireChance = 0.45f;
    private const float FlameSpacing = 0.38f;
    private const int FlamePoses = 3;

    private static readonly Vector2 LightSize = new(3f, 2.5f);
    private static readonly Vector2 PitLifeArea = new(0.4f, 0.3f);
    private static readonly string[] Signs = ["sign-a", "sign-b", "sign-c", "sign-d"];

    private RoomMap Map => room.Map;

    public void Apply()
    {
        HangFittings();
        LightSides();
        StrewLitter();
        foreach (var painted in room.Marks(Legend.Lane).Concat(room.Marks(Legend.Stain)))
        {
            MakePlain(painted);
        }

        AddParticles(room.Floor.Center, location.Air with { Area = room.Floor.Size }, SortingLayers.VFX);
        if (location.PitLife is { } life)
        {
            foreach (var place in room.Marks(Legend.Pit))
            {
                // Rates differ, or every cell would stir on the same beat.
                var rate = life.Rate * random.Range(0.5f, 1.5f);
                AddParticles(place, life with { Area = PitLifeArea, Rate = rate }, SortingLayers.Ground);
            }
        }
    }

    private void HangFittings()
    {
        var (firstLamp, sign) = (random.Range(0, LampSpacing), random.Range(0, Signs.Length));
        // Exit is the doorway's middle in map coordinates, and the map must have one. With it at
        // 4, cells 3 and 4 have their centres 0.5 away and drop out, while 2 and 5, at 1.5, stay.
        var bare = Enumerable.Range(0, Map.Width)
            .Where(x => Map[new Cell(x, Map.Height - 1)] is not (Legend.Wall or Legend.Cabinet or Legend.Landmark))
            .Where(x => MathF.Abs(x + 0.5f - Map.Exit!.Value.X) > 1f);
        foreach (var x in bare)
        {
            var place = room.Floor.Min + new Vector2(x + 0.5f, Map.Height + FittingHeight);
            var isLamp = x % LampSpacing == firstLamp;
            // The sign counter moves on only at cells without a lamp, so the signs follow in turn
            // whatever hangs between them. With firstLamp at 1, lamps go to cells 1, 4 and 7.
            root.AddFlat(location.Art(isLamp ? "lamp" : Signs[sign++ % Signs.Length]), place, FloorOrder.WallFittings);
            if (isLamp)
            {
                // The lamp hangs 0.55 above the floor's far edge, so its light falls 0.65 inside
                // it, on the top row.
                AddLight(place - new Vector2(0f, LampDrop));
            }

            if (location.IsBurning && random.Chance(FarWallFireChance))
            {
                AddFire(place + new Vector2(0f, FittingHeight), Vector2.UnitX);
            }
        }
    }

    private void LightSides()
    {
        var isLeft = random.Chance(0.5f);
        // A skipped spot still moves y on and changes sides, so it leaves a gap and the rhythm
        // holds. Spots on the same side are 6 apart.
        for (var y = random.Range(0.8f, 2f); y < Map.Height - 1; y += SideLightSpacing, isLeft = !isLeft)
        {
            var (edge, inward) = isLeft ? (0, Vector2.UnitX) : (Map.Width, -Vector2.UnitX);
            var foot = new Vector2(edge, y);
            // For the right wall, edge equals Width, where the indexer would read the outer wall's
            // own column. The clamp takes the last cell inside the room instead.
            var isWalledOff = Map[new Cell(Math.Min(edge, Map.Width - 1), (int)y)] == Legend.Wall;
            if (isWalledOff || (room.SideExit is { } doorway && Vector2.Distance(doorway.Middle, foot) < DoorwayClearance))
            {
                continue;
            }

            var onWall = room.Floor.Min + foot - (inward * WallMiddle);
            // Half the drop is 0.6 and the lamp sits 0.25 behind the edge, so the light lies 0.35
            // inside the floor.
            AddLight(onWall + (inward * LampDrop / 2f));
            if (location.IsBurning)
            {
                AddFire(onWall, Vector2.UnitY);
            }
            else
            {
                var lamp = Sprite.Named("world/locations/wall-lamp");
                root.AddFlat(lamp.Only("glass"), onWall, FloorOrder.WallFittings).Color = location.Lamplight;
                root.AddFlat(lamp.Only("cage"), onWall, FloorOrder.WallFittings + 1);
            }
        }
    }

    private void StrewLitter()
    {
        var free = room.Marks(Legend.Floor).ToList();
        var kind = random.Range(0, LitterKinds);
        // Forty free cells give 4 pieces and fewer than nine give none. The loop ends sooner if
        // the spacing below uses up the cells.
        for (var left = free.Count / CellsPerLitter; left > 0 && free.Count > 0; left--)
        {
            var place = random.Pick(free);
            // The picked cell goes too, at distance 0, along with its straight and diagonal
            // neighbours; a cell exactly 2 away stays.
            free.RemoveAll(other => Vector2.Distance(other, place) < 2f);
            MakePlain(place);
            var sprite = location.Art($"litter-{(kind++ % LitterKinds) + 1}");
            var piece = root.AddFlat(sprite, place + (random.InsideUnitCircle() * LitterScatter), FloorOrder.Litter);
            piece.FlipX = random.Chance(0.5f);
        }
    }

    /// <summary>Keeps a drain or a crack from showing through what lies on a cell.</summary>
    private void MakePlain(Vector2 place)
    {
        var tiles = room.Piece.Get<TileMap>();
        tiles[tiles.CellAt(place)] = location.Art("floor-plain");
    }

    private void AddLight(Vector2 place)
    {
        var light = root.AddFlat(FireEffects.Glow, place, FloorOrder.Light);
        (light.Color, light.Size, light.Additive) = (location.Lamplight.WithAlpha(LightAlpha), LightSize, true);
    }

    /// <summary>A tall flame between two low ones, along the top of a wall.</summary>
    private void AddFire(Vector2 place, Vector2 along)
    {
        AddFlame(place - (along * FlameSpacing), random.Range(0.5f, 0.7f));
        AddFlame(place + (along * FlameSpacing), random.Range(0.5f, 0.7f));
        AddFlame(place, random.Range(0.85f, 1.1f));
    }

    private void AddFlame(Vector2 place, float scale)
    {
        var sheet = Sprite.Named("world/locations/blaze");
        Sprite[] poses = [.. Enumerable.Range(1, FlamePoses).Select(pose => sheet.Only($"pose-{pose}", "rubble"))];
        var blaze = root.AddStanding(poses[0], place);
        (blaze.Owner.LocalScale, blaze.FlipX) = (new Vector2(scale), random.Chance(0.5f));
        // Each flame draws its own clip time, so the three of one fire do not flicker in step.
        blaze.Owner.Add(new Animator { Default = new Clip(random.Range(0.32f, 0.46f), loops: true).Frames(blaze, poses) });
    }

    private void AddParticles(Vector2 place, ParticleStyle style, int layer) =>
        root.AddChild("Weather", place).Add(new ParticleEmitter(style) { PlaysWhenEnabled = true, SortingLayer = layer });
}
