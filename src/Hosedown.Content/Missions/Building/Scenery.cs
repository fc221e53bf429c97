using Hosedown.Content.Tables;
using Hosedown.Game.World;

namespace Hosedown.Content.Missions.Building;

/// <summary>Puts still pictures into a level.</summary>
internal static class Scenery
{
    /// <summary>A picture that lies on the floor or hangs on a wall, under everything that moves.</summary>
    public static SpriteRenderer AddFlat(this SceneObject parent, Sprite sprite, Vector2 place, FloorOrder order) =>
        parent.AddChild(sprite.Name, place).Add(new SpriteRenderer
        {
            Sprite = sprite,
            SortingLayer = SortingLayers.Floor,
            SortingOrder = (int)order,
        });

    /// <summary>A picture that stands, so that characters pass in front of it and behind it.</summary>
    public static SpriteRenderer AddStanding(
        this SceneObject parent, Sprite sprite, Vector2 place = default, float feetOffset = 0f)
    {
        var holder = parent.AddChild(sprite.Name, place);
        var order = SortingTable.Config.OrderAt(holder.Position.Y + feetOffset);
        return holder.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
    }
}
