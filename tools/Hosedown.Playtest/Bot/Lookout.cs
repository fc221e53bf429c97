/*
 * Turns the scene into the three lists that Fighter steers by: threats, foes and loot. Each call
 * to Look empties the lists and walks the active scene afresh; Notice sorts every running
 * component it meets, and DangerOf gives a dangerous one its shape. Dangers then pass through
 * Track, which compares them with the previous look to delay, drop or measure them. The lists are
 * reused, so their contents hold only until the next Look.
 */
using Hosedown.Game.Bosses.Abilities.Laser;
using Hosedown.Game.Bosses.Abilities.Meteors;
using Hosedown.Game.Bosses.Abilities.Rays;
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Projectiles.Lasers;
using Hosedown.Game.World;
using Hosedown.Game.World.Cases;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Enemies.Attacks;
using Hosedown.Game.World.Hydrants;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Playtest.Bot;

/// <summary>
/// What the bot notices of a fight. It takes in only what is on the screen, needs a moment to react to anything new,
/// and now and then overlooks a danger altogether, as a fair player does.
/// </summary>
internal sealed class Lookout(Application app, RandomSource random)
{
    private const double ReactionSeconds = 0.25;
    private const float ShareOverlooked = 0.2f;
    private const float MeteorRadius = 0.8f;

    /// <summary>
    /// The two dictionaries swap roles at each look: this one is filled while the other holds the
    /// look before. A danger missed in one look is therefore forgotten and counts as new when it
    /// returns.
    /// </summary>
    private Dictionary<Component, Sighting> _sightings = [];
    private Dictionary<Component, Sighting> _earlier = [];

    public List<Threat> Threats { get; } = [];
    public List<Vector2> Foes { get; } = [];

    /// <summary>Pickups and unopened cases.</summary>
    public List<Component> Loot { get; } = [];

    /// <summary>Whether a target is worth shooting: an enemy in a room not yet entered takes no damage.</summary>
    public static bool CanBeHurt(ITargetable target) =>
        target.GetInheritorComponent() is not BaseEnemy { PlayerListeningEnabled: false };

    public void Look()
    {
        (_earlier, _sightings) = (_sightings, _earlier);
        _sightings.Clear();
        Threats.Clear();
        Foes.Clear();
        Loot.Clear();
        LookThrough(app.Scenes.Active.Root, app.Graphics.Camera.View);
    }

    /// <summary>
    /// A threat is a point or a line with a radius around it, and the first arm that fits decides.
    /// A laser projectile is marked ahead of itself: the line starts at the beam's end and runs on
    /// the same way for one standard camera width. Grenades are marked where they will land, not
    /// where they are.
    /// </summary>
    private static Threat? DangerOf(Component seen) => seen switch
    {
        CircleCollider { Layer: PhysicsLayers.EnemyShot or PhysicsLayers.Hazard } shot =>
            new(shot.Bounds.Center, shot.Bounds.Width / 2f),
        WizardRay { Collider: BoxCollider box } => Along(box),
        SimpleLaser { LineRenderer: { IsRunning: true, Width: > 0f } beam } => new(beam.Start, beam.End, beam.Width / 2f),
        LaserProjectile { Line: var beam } =>
            new(beam.End, beam.End + (beam.Start.DirectionTo(beam.End) * Camera.StandardWidth), 0f),
        MeteorPrefab { WarningZone: { IsRunning: true, Alpha: > 0f } } meteor => new(meteor.Position, MeteorRadius),
        GrenadeProjectile { DealerType: not DealerType.PLAYER, Collider: CircleCollider blast } bomb =>
            new(bomb.Data.TargetPosition, blast.Radius),
        BaseEnemy { CurrentBehaviourState: EnemyMeleeAttackState } striker =>
            new(striker.Position, EnemyMeleeAttackState.Reach - Pilot.BodyRadius),
        _ => null,
    };

    private static Threat Along(BoxCollider box)
    {
        // The line runs through the middle of the box along its own X axis. A box of 4 by 1 at
        // scale 1 gives ends 2 to either side of the offset and a radius of 0.5. ToWorld places
        // the ends, so only the radius is scaled by hand.
        var half = new Vector2(box.Size.X / 2f, 0f);
        return new Threat(
            box.Owner.ToWorld(box.Offset - half),
            box.Owner.ToWorld(box.Offset + half),
            box.Size.Y * MathF.Abs(box.Owner.Scale.Y) / 2f);
    }

    private void LookThrough(SceneObject node, Rect view)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } component)
            {
                Notice(component, view);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            // A child that has a canvas is skipped with everything below it, which keeps the
            // interface out of the search.
            if (node.Children[i] is { IsActive: true } child && child.Find<Canvas>() is null)
            {
                LookThrough(child, view);
            }
        }
    }

    private void Notice(Component seen, Rect view)
    {
        // One end of the threat inside the view is enough. A danger with both ends outside goes on
        // to the other tests.
        if (DangerOf(seen) is { } threat && (view.Contains(threat.From) || view.Contains(threat.To)))
        {
            Track(seen, threat);
        }
        else if (seen is DefaultTarget target && target.IsVisible && CanBeHurt(target)
            && target.GetInheritorComponent() is not Hydrant)
        {
            Foes.Add(target.Position);
        }
        else if (seen is PickupView { Collider.IsRunning: true } or CaseItemView { Opened: false }
            && view.Contains(seen.Position))
        {
            Loot.Add(seen);
        }
    }

    private void Track(Component source, Threat threat)
    {
        var (now, middle) = (app.Time.Now, (threat.From + threat.To) / 2f);
        // Whether a danger is overlooked is drawn once, at first sight, and carried along with the
        // sighting. Drawing again at each look would let nearly every danger be noticed in the
        // end.
        var before = _earlier.TryGetValue(source, out var known)
            ? known
            : new Sighting(now, now, middle, random.Chance(ShareOverlooked));
        _sightings[source] = before with { LastSeen = now, Middle = middle };
        // With a look every 0.1 seconds, a shot first seen at 10.0 is reported from 10.3 on, the
        // first look at least 0.25 later. The test against LastSeen also keeps the division below
        // from dividing by zero when two looks fall at the same time.
        if (now - before.FirstSeen >= ReactionSeconds && now > before.LastSeen && !before.IsOverlooked)
        {
            // Velocity is the way the middle has moved since the last look over the time passed:
            // 0.4 in 0.1 seconds gives 4.
            Threats.Add(threat with { Velocity = (middle - before.Middle) / (float)(now - before.LastSeen) });
        }
    }

    /// <summary>
    /// FirstSeen and IsOverlooked stay as they were at first sight; only LastSeen and Middle are
    /// renewed at each look.
    /// </summary>
    private readonly record struct Sighting(double FirstSeen, double LastSeen, Vector2 Middle, bool IsOverlooked);
}
