/*
 * Builds the strongbox that opens for a player standing in its ring. Create puts a sensor on the
 * root, a solid box on a child, the timer ring on the floor, and the body, both lids and the shine
 * as separate sprites. CaseItemView is added last, since it needs the finished timer view, lids
 * and shine.
 */
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.World;
using Hosedown.Game.World.Cases;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Sorting;

namespace Hosedown.Content.Templates.Props;

/// <summary>A strongbox with a ring on the floor round it, in which the player stands to open it.</summary>
public static class CaseTemplate
{
    private const float RingRadius = 1.2f;

    private static readonly Sprite Case = Sprite.Named("world/props/case");
    private static readonly Sprite Ring = Sprite.Named("world/props/case-ring");
    private static readonly Color Gold = Color.Hex(0xFFD23F);

    public static CaseItemView Create(DropList? loot, int dropCount = 3)
    {
        var root = new SceneObject("Case");
        root.AddFloorGlow(EnemyRig.Feet / 2f, Gold, width: 2.2f);
        root.AddShadow(EnemyRig.Feet, scale: 1.2f);
        // The sensor's radius is 1.1, a little inside RingRadius, so the player has to step over
        // the edge before he counts.
        root.Add(new CircleCollider { Radius = RingRadius - 0.1f, IsTrigger = true, Layer = PhysicsLayers.PlayerSensor });
        root.AddChild("Solid").Add(new BoxCollider { Size = new(0.8f, 0.4f), Layer = PhysicsLayers.Obstacle });

        var ring = root.AddChild("Ring");
        var view = ring.Add(new CaseTimerView
        {
            ProgressBackground = ring.Add(new SpriteRenderer
            {
                Sprite = Ring.Only("track"),
                SortingLayer = SortingLayers.Ground,
            }),
            Progress = ring.Add(new SpriteRenderer { Sprite = Ring.Only("fill"), SortingLayer = SortingLayers.Ground }),
            ScaleChangeCurve = Ease.OutBack,
        });

        // Both lids are created at the same spot, and the view receives them as CaseTop and
        // CaseTopOpen.
        var (body, lid, openLid) = (Part("body"), Part("lid"), Part("lid-open"));
        var shine = root.AddChild("Shine", Vector2.UnitY * 0.05f)
            .Add(new SpriteRenderer { Sprite = Sprite.Named("world/props/case-shine"), Alpha = 0.8f });
        shine.Owner.AddEmbers(Vector2.UnitY * 0.2f, Gold);
        // The four sprites sort as one by the body's object, which stands at the feet; a sprite
        // added to the case belongs in this list too.
        root.Add(new SortableItem { Anchor = body.Owner, Renderers = [body, lid, openLid, shine] });
        return root.Add(new CaseItemView
        {
            OpenTime = 1.5f,
            CaseTimerView = view,
            DropList = loot,
            DropCount = dropCount,
            CaseTop = lid,
            CaseTopOpen = openLid,
            CaseShine = shine,
        });

        SpriteRenderer Part(string group) =>
            root.AddChild(group, EnemyRig.Feet).Add(new SpriteRenderer { Sprite = Case.Only(group) });
    }
}
