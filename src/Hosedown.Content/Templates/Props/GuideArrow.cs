using Hosedown.Game.World;
using Hosedown.Game.World.Guidance;

namespace Hosedown.Content.Templates.Props;

/// <summary>The arrow that circles the player and points at what to go to next.</summary>
public static class GuideArrow
{
    private const float Distance = 1.55f;

    public static NavigationComponent AddTo(SceneObject player)
    {
        var pivot = player.AddChild("Guide");
        var arrow = pivot.AddChild(new SceneObject("Arrow") { LocalPosition = -Vector2.UnitY * Distance, ActiveSelf = false });
        var model = arrow.Add(new SpriteRenderer
        {
            Sprite = Sprite.Named("world/props/arrow"),
            Size = new(0.6f),
            SortingLayer = SortingLayers.WorldUI,
        });

        // The screen is 3.5 units to either side, so the usual distance would leave goals just off it unannounced.
        return pivot.Add(new NavigationComponent
        {
            NavigationPointer = arrow.Add(new NavigationPointer { Model = model }),
            WorkingDistance = 3.5f,
        });
    }
}
