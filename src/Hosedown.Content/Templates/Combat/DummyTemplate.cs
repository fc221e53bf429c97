/*
 * Builds a target that can be hit but has no attack or movement of its own. Create makes the
 * figure first, since sorting, health and the flinch all refer to it, and then the health, which
 * the flinch and the returned component share.
 */
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Shell.Markers;
using Hosedown.Game.World;
using Hosedown.Game.World.Range;
using Hosedown.Game.World.Sorting;

namespace Hosedown.Content.Templates.Combat;

/// <summary>The straw target of the test range.</summary>
public static class DummyTemplate
{
    /// <summary>
    /// The root lies 0.3 above the ground, so the shadow, the figure and the target marker are all
    /// lowered by this.
    /// </summary>
    private static readonly Vector2 Feet = new(0f, -0.3f);

    public static Puppet Create()
    {
        var root = new SceneObject("Dummy");
        root.AddShadow(Feet, scale: 0.8f);
        root.Add(new CircleCollider { Radius = 0.25f, Layer = PhysicsLayers.Obstacle });
        var figure = root.AddChild("Figure", Feet).Add(new SpriteRenderer { Sprite = Sprite.Named("world/range/dummy") });
        root.Add(new SortableItem { Anchor = figure.Owner, Renderers = [figure] });
        var health = root.AddHostileHealth(new Vector2(0f, 1.1f), [figure]);
        figure.Owner.Add(new HitFlinch { Health = health });
        return root.Add(new Puppet
        {
            TargetMarker = root.AddTarget(root.AddHitBox(new Vector2(0.6f, 1f), new Vector2(0f, 0.2f)), Feet),
            HealthComponent = health,
        });
    }
}
