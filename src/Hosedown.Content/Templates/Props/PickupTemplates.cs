/*
 * Assembles the pickups that lie on the floor, and the labels shown at the player. Loot and Potion
 * follow the same path: a root object, a picture, a touch collider, a trail and a twinkle, all
 * handed to the view component that is returned. They differ in colour, in touch radius and in
 * that only loot carries a NavigationItem. The private helpers hold what the two have in common,
 * so a change there alters both.
 */
using Hosedown.Content.Templates.Enemies;
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Shell.Visuals;
using Hosedown.Game.World;
using Hosedown.Game.World.Guidance;
using Hosedown.Game.World.Loot;

namespace Hosedown.Content.Templates.Props;

/// <summary>Loot and potions as they lie on the floor, and the labels that name what was picked up.</summary>
public static class PickupTemplates
{
    /// <summary>Generous, so that walking past is enough.</summary>
    private const float TouchRadius = 1.1f;

    private static readonly Color Gold = Color.Hex(0xFFE680);
    private static readonly Color Green = Color.Hex(0x8AF58D);

    public static ResourceItemView Loot()
    {
        var root = new SceneObject("Loot");
        root.Add(new NavigationItem { NavigationItemType = NavigationItemType.LOOT });
        var swapper = AddPicture(root);
        return root.Add(new ResourceItemView
        {
            Model = swapper.TargetSpriteRender,
            SpriteSwapper = swapper,
            Collider = AddTouch(root, TouchRadius),
            Trails = [AddTrail(root, Gold)],
            InteractParticle = AddTwinkle(root, Gold),
            ApplyParticle = () => Collected(Gold),
        });
    }

    /// <summary>
    /// The touch radius comes to about 0.37 units, against 1.1 for loot.
    /// </summary>
    public static PotionItemView Potion()
    {
        var root = new SceneObject("Potion");
        var swapper = AddPicture(root);
        return root.Add(new PotionItemView
        {
            Model = swapper.TargetSpriteRender,
            SpriteSwapper = swapper,

            // Small, so that a potion can be left for later.
            Collider = AddTouch(root, TouchRadius / 3f),
            Trails = [AddTrail(root, Green)],
            InteractParticle = AddTwinkle(root, Green),
            ApplyParticle = () => Collected(Green),
        });
    }

    /// <summary>
    /// The eight tilts make one full sway to either side. The last, -4, leads back to the first, 0,
    /// so the frames can loop without a jump. Each call builds a new array.
    /// </summary>
    public static Sprite[] PotionFrames() =>
    [
        .. new[] { 0f, 4f, 7f, 4f, 0f, -4f, -7f, -4f }.Select(tilt =>
            Sprite.Named("world/loot/potion").Posed(new Pose("body") { Turn = tilt, Pivot = new(40f, 70f) })),
    ];

    /// <summary>
    /// LabelPrefab is given the method itself, not a label, so a label is built whenever it is
    /// called. InQuad starts slowly: halfway through the time, only a quarter of the change is
    /// done.
    /// </summary>
    public static LootInfoDisplayComponent AddLootLabels(SceneObject player) => player.Add(new LootInfoDisplayComponent
    {
        LabelPrefab = LootLabel,
        LabelAnchor = player.AddChild("Loot labels", Vector2.UnitY * 1.3f),
        Motion = new(EndAlpha: 0f, AnimationTime: 0.9f, AnimationOffsetY: 0.9f)
        {
            AnimationEase = Ease.Linear,
            TextEase = Ease.InQuad,
        },
    });

    private static LootInfoLabel LootLabel()
    {
        var label = new SceneObject("Loot label");
        return label.Add(new LootInfoLabel
        {
            Text = label.Add(new TextRenderer { Size = 0.24f, Color = Gold, SortingLayer = SortingLayers.WorldUI }),
        });
    }

    /// <summary>
    /// The renderer gets no sprite and the swapper no frames here, so the picture has to be
    /// supplied through the returned view. Callers take Model from the swapper, which keeps both on
    /// the same renderer.
    /// </summary>
    private static SpriteSwapper AddPicture(SceneObject root)
    {
        var picture = root.AddChild("Picture");
        var model = picture.Add(new SpriteRenderer { SortingLayer = SortingLayers.Ground, SortingOrder = 3 });
        return picture.Add(new SpriteSwapper { TargetSpriteRender = model });
    }

    /// <summary>
    /// Starts disabled, so nothing can be picked up by touch until the collider is enabled.
    /// </summary>
    private static CircleCollider AddTouch(SceneObject root, float radius) =>
        root.Add(new CircleCollider { Radius = radius, IsTrigger = true, Layer = PhysicsLayers.PlayerSensor, Enabled = false });

    private static ParticleEmitter AddTrail(SceneObject root, Color color) => root.AddEmitter("Trail", default, new ParticleStyle
    {
        Sprite = FireEffects.Dot,
        Color = color,
        Rate = 30f,
        Duration = 0.45f,
        Lifetime = 0.25f,
        Size = 0.1f,
        EndSize = 0.2f,
    });

    /// <summary>
    /// At 1.5 a second, a new star comes about every two thirds of a second, and none lives longer
    /// than half a second.
    /// </summary>
    private static ParticleEmitter AddTwinkle(SceneObject root, Color color) =>
        root.AddEmitter("Twinkle", Vector2.UnitY * 0.15f, Stars(color) with { Rate = 1.5f, Area = new(0.4f), FadeIn = 0.3f });

    private static ParticleEffect Collected(Color color) =>
        HostileParts.OneOff("Collected", Stars(color) with { Burst = 5, Speed = (1f, 2.5f), Drag = 4f });

    /// <summary>
    /// Sets neither Burst nor Rate, so each caller adds the one it needs.
    /// </summary>
    private static ParticleStyle Stars(Color color) =>
        new() { Sprite = Sprite.Named("world/particles/star"), Color = color, Lifetime = (0.3f, 0.5f), Size = (0.16f, 0.26f) };
}
