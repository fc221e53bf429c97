/*
 * Turns the signs on a room's map into standing pictures with shadows and colliders, then lays the
 * flat markings. Place pairs AddProp for the look with Solids for the collision, and ends with
 * PaintFloor, whose pictures get no collider. Picture and collider are separate children of root,
 * so a new kind of solid prop needs both calls.
 */
using Hosedown.Game.World;

namespace Hosedown.Content.Missions.Building;

/// <summary>Furnishes a room with the scenery that its map asks for.</summary>
internal static class RoomProps
{
    private const float BarrelRadius = 0.38f;
    private const float QuarterTurn = 90f;

    private static readonly Vector2 BoxFootprint = new(0.96f, 0.8f);
    private static readonly Vector2 LandmarkFootprint = new(1.9f, 1.8f);
    /// <summary>
    /// Scaled by the prop's width: a landmark of 1.9 drops its shadow by 0.57, a barrel of 0.76 by
    /// about 0.23.
    /// </summary>
    private static readonly Vector2 ShadowDrop = new(0.04f, -0.3f);

    public static void Place(SceneObject root, Location location, BuiltRoom room)
    {
        AddBoxes(Legend.Box, "cover-box");
        AddBoxes(Legend.Cabinet, "cabinet");
        AddRound(Legend.Barrel, "cover-round", PhysicsLayers.Wall);
        // Solids leaves out the wall tag on the Obstacle layer, so a fixture's collider has none
        // while a barrel's does.
        AddRound(Legend.Fixture, "fixture", PhysicsLayers.Obstacle);
        foreach (var place in LandmarksOf(room))
        {
            AddProp(root, location.Art("landmark"), place, LandmarkFootprint.X);
            Solids.AddBox(root, Rect.Around(place, LandmarkFootprint), PhysicsLayers.Wall);
        }

        PaintFloor(root, location, room);

        void AddBoxes(char sign, string sprite)
        {
            foreach (var place in room.Marks(sign))
            {
                AddProp(root, location.Art(sprite), place, 1f);
                Solids.AddBox(root, Rect.Around(place, BoxFootprint), PhysicsLayers.Wall);
            }
        }

        void AddRound(char sign, string sprite, int layer)
        {
            foreach (var place in room.Marks(sign))
            {
                AddProp(root, location.Art(sprite), place, 2f * BarrelRadius);
                Solids.AddCircle(root, place, BarrelRadius, layer);
            }
        }
    }

    private static void AddProp(SceneObject root, Sprite sprite, Vector2 place, float width)
    {
        var shadow = root.AddFlat(Sprite.Named("world/shadow"), place + (ShadowDrop * width), FloorOrder.WallShade);
        shadow.Size = new Vector2(1.45f, 0.6f) * width;
        root.AddStanding(sprite, place);
    }

    /// <summary>The middle of each block of two by two.</summary>
    private static IEnumerable<Vector2> LandmarksOf(BuiltRoom room)
    {
        var cells = room.Marks(Legend.Landmark).ToHashSet();
        // Only a block's lower left cell has no landmark to its left or below. Of the centres
        // (3.5, 2.5), (4.5, 2.5), (3.5, 3.5) and (4.5, 3.5) the first remains, and half a cell
        // more gives the middle (4, 3). Two blocks side by side would count as one.
        return cells.Where(cell => !cells.Contains(cell - Vector2.UnitX) && !cells.Contains(cell - Vector2.UnitY))
            .Select(cell => cell + new Vector2(0.5f));
    }

    private static void PaintFloor(SceneObject root, Location location, BuiltRoom room)
    {
        Paint(room.Marks(Legend.Lane), location.Art("lane"));
        Paint(room.Marks(Legend.Stain), location.Art("stain"));
        Paint(room.Around(Legend.Emblem) is { } emblem ? [emblem.Center] : [], location.Art("emblem"));
        // A side exit takes the arrows even if the map has an upper one; with neither, none are
        // laid.
        if ((room.SideExit?.Middle ?? room.Map.Exit) is { } exit)
        {
            var arrows = root.AddFlat(Sprite.Named("world/locations/exit-marking"), room.Floor.Min + exit, FloorOrder.Markings);
            // This gives -90 for a doorway on the right and 90 for one on the left; the upper exit
            // leaves the picture as drawn.
            arrows.Owner.Angle = room.SideExit is { } doorway ? -QuarterTurn * doorway.Outward.X : 0f;
        }

        var pole = Sprite.Named("world/locations/fire-pole");
        foreach (var start in room.Marks(Legend.PlayerStart))
        {
            root.AddFlat(pole.Only("mat"), start + new Vector2(-0.35f, -0.1f), FloorOrder.WallShade);
            root.AddStanding(pole.Only("pole"), start + new Vector2(-0.35f, -0.1f));
        }

        void Paint(IEnumerable<Vector2> places, Sprite sprite)
        {
            foreach (var place in places)
            {
                root.AddFlat(sprite, place, FloorOrder.Markings);
            }
        }
    }
}
