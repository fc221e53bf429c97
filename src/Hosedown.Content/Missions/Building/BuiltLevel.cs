using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.Shell.Triggers;

namespace Hosedown.Content.Missions.Building;

/// <summary>A level's place without its enemies. The first room is the one the player starts in.</summary>
public sealed record BuiltLevel(
    SceneObject Root,
    NavigationSurface Surface,
    IReadOnlyList<BuiltRoom> Rooms,
    StageElevator Elevator,
    StageTrigger ExitTrigger);

/// <summary>A room in its place. Its rectangles and points are in the world.</summary>
public sealed class BuiltRoom(RoomMap map, SceneObject piece)
{
    public RoomMap Map => map;

    /// <summary>The room's object, which stands on the lower left corner of its floor.</summary>
    public SceneObject Piece => piece;

    public Rect Floor => new(piece.Position, piece.Position + new Vector2(map.Width, map.Height));

    /// <summary>The doorway that the room is left by, if that is not the one at the top.</summary>
    public SideDoorway? SideExit { get; set; }

    /// <summary>Fires when the player is well clear of the entry; none in the first room.</summary>
    public StageTrigger? Trigger { get; set; }

    public StageTransit? Entry { get; set; }
    public StageTransit? Exit { get; set; }

    /// <summary>The middles of the cells that carry a sign.</summary>
    public IEnumerable<Vector2> Marks(char sign) =>
        map.Cells.Where(cell => map[cell] == sign).Select(cell => piece.Position + new Vector2(cell.X + 0.5f, cell.Y + 0.5f));

    /// <summary>The rectangle around the middles of the cells that carry a sign, if any does.</summary>
    public Rect? Around(char sign) =>
        Marks(sign).Select(point => new Rect(point, point)).ToList() is [_, ..] points
            ? points.Aggregate((all, next) => all.Union(next))
            : null;
}
