using Hosedown.Game.World;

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

    private const float MarginBelowRoom = 2.1f;

    /// <summary>The band at the top of the screen that the mission's title and the pause button cover.</summary>
    private const float HudAboveRoom = 1.1f;

    /// <summary>Enough that the view is free again half way down a passage, where the room behind takes over.</summary>
    private const float LeadPerUnitInPassage = 3.2f;

    /// <summary>How far the view reaches past a player in a side passage, for each unit that he has walked out of the room.</summary>
    private const float LeadPerUnit = 1.5f;

    private FollowCamera? _camera;
    private bool _keepsToLastRoom;
    private float[] _tops = [];

    public required Vector2 PlayerStart { get; init; }

    /// <summary>The floors of the rooms, from the bottom up.</summary>
    public required IReadOnlyList<Rect> Rooms { get; init; }

    /// <summary>Takes the camera over, once the level stands furnished.</summary>
    public void Guide(FollowCamera camera)
    {
        _camera = camera;
        _tops = [.. Rooms.Select(TopOfScenery)];
        OnFrame();
    }

    /// <summary>Stops showing what lies behind a player who is shut into the last room.</summary>
    public void KeepToLastRoom() => _keepsToLastRoom = true;

    protected override void OnFrame()
    {
        if (_camera is null)
        {
            return;
        }

        var player = _camera.Target?.Position ?? PlayerStart;
        var room = 0;
        while (room + 1 < Rooms.Count && player.Y > (Rooms[room].Max.Y + Rooms[room + 1].Min.Y) / 2f)
        {
            room++;
        }

        var bottom = _keepsToLastRoom ? Rooms[^1].Min.Y - MarginBelowLastRoom : BottomOfView(room, player.Y);
        var (left, right) = (Rooms[room].Min.X, Rooms[room].Max.X);
        left -= MathF.Max(0f, left - player.X) * (1f + LeadPerUnit);
        right += MathF.Max(0f, player.X - right) * (1f + LeadPerUnit);
        _camera.Confines = new Rect(new Vector2(left + Margin.Min.X, bottom), new Vector2(right, Rooms[^1].Max.Y) + Margin.Max);
    }

    /// <summary>
    /// Spends the screen on the room ahead, not on the one behind; gives way gradually to a player who walks back.
    /// Once he is in, the view rises with him as far as it takes to bring the far row, and what stands on it, out from
    /// under the HUD.
    /// </summary>
    private float BottomOfView(int room, float playerY)
    {
        var floor = Rooms[room].Min.Y;
        var behind = MathF.Max(0f, floor - playerY) * LeadPerUnitInPassage;
        var bottom = room == 0 ? floor + Margin.Min.Y : floor - MarginBelowRoom - behind;
        var farRowClear = _tops[room] + HudAboveRoom - _camera!.Owner.Get<Camera>().View.Size.Y;
        return MathF.Max(bottom, MathF.Min(playerY - MarginBelowRoom, farRowClear));
    }

    /// <summary>
    /// The foot of the far wall, or the top of the tallest thing that stands on the floor where that is higher: a cabinet
    /// against the wall reaches up past its foot. Doors stand in the walls, not on the floor.
    /// </summary>
    private float TopOfScenery(Rect floor) => Owner.AllInChildren<SpriteRenderer>()
        .Where(renderer => renderer.SortingLayer == SortingLayers.Default && renderer.Sprite is not null)
        .Where(renderer => IsWithin(renderer.Owner.Position - floor.Min, floor.Size))
        .Select(renderer => renderer.Bounds.Max.Y)
        .Append(floor.Max.Y)
        .Max();

    private static bool IsWithin(Vector2 place, Vector2 size) => place.X > 0f && place.Y > 0f && place.X < size.X && place.Y < size.Y;
}
