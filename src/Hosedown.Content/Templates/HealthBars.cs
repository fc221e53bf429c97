/*
 * Builds the floating health bars from four sprites on one object: frame, damage, heal and
 * progress. Hostile and Elite differ only in the colour of the progress fill; Create leaves the
 * layer to the caller.
 */
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.World;

namespace Hosedown.Content.Templates;

/// <summary>The bars that float over whatever has health.</summary>
public static class HealthBars
{
    public static HealthView Hostile() => Create(Color.Hex(0xF0454B), SortingLayers.HostileUI);

    public static HealthView Elite() => Create(Color.Hex(0xB45CFF), SortingLayers.HostileUI);

    public static HealthView Create(Color fill, int layer = SortingLayers.WorldUI)
    {
        var bar = new SceneObject("Health bar");
        return bar.Add(new HealthView
        {
            HealthViewSprite = Layer("bar-frame", Color.White),
            DamageSprite = Layer("bar-fill", Color.Hex(0xFFF3A3)),
            HealSprite = Layer("bar-fill", Color.Hex(0xD6FFF0)),
            ProgressSprite = Layer("bar-fill", fill),
            Pace = new() { StartChangeRatioSpeed = 0.5f, EndChangeRatioSpeed = 1.2f },
        });

        // Captures the bar and the layer, so each sprite lands on the same object and sorting
        // layer. The initializer above calls it in written order, with the progress fill last.
        SpriteRenderer Layer(string sprite, Color color) =>
            bar.Add(new SpriteRenderer
            {
                Sprite = Sprite.Named($"world/effects/{sprite}"),
                Color = color,
                SortingLayer = layer,
            });
    }
}
