/*
 * Keeps one swarm per style, matched by index. Each late frame advances the swarms in the object's
 * own space, and painting then places them with its world matrix, which is why live particles
 * follow the object.
 */
namespace Hosedown.Engine.UI;

/// <summary>
/// A particle effect on a canvas, in interface units. It moves with its object and goes on while the game is paused.
/// </summary>
public sealed class UiParticles(params ParticleStyle[] styles) : Graphic
{
    private readonly ParticleSwarm[] _swarms = [.. styles.Select(style => new ParticleSwarm(style))];

    public bool PlaysWhenEnabled { get; init; }

    public void Play() => Array.ForEach(_swarms, static swarm => swarm.Play());

    public void Stop() => Array.ForEach(_swarms, static swarm => swarm.Stop());

    internal override void Paint(in Brush brush)
    {
        for (var i = 0; i < _swarms.Length; i++)
        {
            var model = new Quad(styles[i].Sprite, default, Owner.WorldMatrix, Color * brush.Shade)
            {
                Clip = brush.Clip,
                Detail = brush.Detail,
            };
            _swarms[i].Draw(brush.List, App.Art, model);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    /// <summary>
    /// Clearing as well as stopping drops the particles still alive, so none reappear when the
    /// component is enabled again.
    /// </summary>
    protected override void OnDisabled()
    {
        Stop();
        Array.ForEach(_swarms, static swarm => swarm.Clear());
    }

    protected override void OnLateFrame()
    {
        foreach (var swarm in _swarms)
        {
            // The identity matrix keeps the object's movement out of the simulation, as Paint
            // applies it.
            swarm.Advance(App.Time.UnscaledDelta, Matrix3x2.Identity, App.CosmeticRandom);
        }
    }
}
