namespace Hosedown.Game.Progression.Levels.Building;

/// <summary>
/// Frames a built level: says where the player starts, and keeps the camera between the walls of the room he is in.
/// </summary>
public sealed class LevelFrame : Component
{
    /// <summary>The camera sees the side walls, and far enough past the level's ends that the display covers no floor.</summary>
    private static readonly Rect Margin = new(new(-0.5f, -2.6f), new(0.5f, 3.4f));

    /// <summary>Just enough for the holster, so that the far end of the room stays in view.</summary>
    private const float MarginBelowLastRoom = 1.6f;

    private FollowCamera? _camera;
    private bool _keepsToLastRoom;

    public required Vector2 PlayerStart { get; init; }

    /// <summary>The floors of the rooms, from the bottom up.</summary>
    public required IReadOnlyList<Rect> Rooms { get; init; }

    public void Guide(FollowCamera camera)
    {
        _camera = camera;
        OnFrame();
    }

    /// <summary>Stops showing what lies behind a player who is shut into the last room.</summary>
    public void KeepToLastRoom() => _keepsToLastRoom = true;

    protected override void OnFrame()
    {
        var y = _camera?.Target?.Position.Y ?? PlayerStart.Y;
        var room = 0;
        while (room + 1 < Rooms.Count && y > (Rooms[room].Max.Y + Rooms[room + 1].Min.Y) / 2f)
        {
            room++;
        }

        var bottom = _keepsToLastRoom ? Rooms[^1].Min.Y - MarginBelowLastRoom : Rooms[0].Min.Y + Margin.Min.Y;
        _camera?.Confines = new Rect(
            new Vector2(Rooms[room].Min.X + Margin.Min.X, bottom),
            new Vector2(Rooms[room].Max.X, Rooms[^1].Max.Y) + Margin.Max);
    }
}
