namespace Hosedown.Engine.Particles;

/// <summary>A particle effect in the world, of one style or of several drawn over each other.</summary>
public sealed class ParticleEmitter(params ParticleStyle[] styles) : Renderer
{
    private readonly ParticleSwarm[] _swarms = [.. styles.Select(style => new ParticleSwarm(style))];

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Stretches the lives of the particles born from now on.</summary>
    public float LifetimeFactor
    {
        get => _swarms[0].LifetimeFactor;
        set
        {
            foreach (var swarm in _swarms)
            {
                swarm.LifetimeFactor = value;
            }
        }
    }

    /// <summary>Whether a particle still lives or is yet to be born.</summary>
    public bool IsPlaying => Array.Exists(_swarms, static swarm => swarm.IsEmitting || swarm.Count > 0);

    public void Play()
    {
        Array.ForEach(_swarms, static swarm => swarm.Play());
        IsResting = false;
    }

    /// <summary>Emits no more; what lives dies in its own time.</summary>
    public void Stop() => Array.ForEach(_swarms, static swarm => swarm.Stop());

    public void Clear() => Array.ForEach(_swarms, static swarm => swarm.Clear());

    public override void Draw(DrawList list)
    {
        for (var i = 0; i < _swarms.Length; i++)
        {
            if (_swarms[i].Count > 0)
            {
                var space = styles[i].FollowsEmitter ? Owner.DrawMatrix : Matrix3x2.Identity;
                _swarms[i].Draw(list, App.Art, new Quad(styles[i].Sprite, default, space, Color) { Additive = Additive });
            }
        }
    }

    protected override void OnCreated() => Array.ForEach(styles, style => App.Art.Expect(style.Sprite));

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < _swarms.Length; i++)
        {
            if (_swarms[i] is { IsEmitting: true } or { Count: > 0 })
            {
                _swarms[i].Advance(
                    App.Time.Delta, styles[i].FollowsEmitter ? Matrix3x2.Identity : Owner.DrawMatrix, App.CosmeticRandom);
            }
        }

        IsResting = !IsPlaying;
    }
}
