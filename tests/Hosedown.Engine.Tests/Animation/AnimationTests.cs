/*
 * Checks clips, the animator and the particle emitter by running a test application for a stated
 * time and then reading what happened. The times chosen lie well away from the moments of change,
 * so the exact length of a frame has little say.
 */
using Hosedown.Engine.Tests.Support;

namespace Hosedown.Engine.Tests.Animation;

public sealed class AnimationTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_loop_raises_each_event_once_per_pass()
    {
        var raised = "";
        var player = _app.Root.Add(new ClipPlayer());

        // Events sit at fractions of the clip. In 1.2 seconds the half-second clip starts at 0,
        // 0.5 and 1 and ends at 0.5 and 1: three a, two z.
        player.Play(new Clip(0.5f, loops: true).Event(0f, () => raised += "a").Event(1f, () => raised += "z"));
        _app.Run(1.2f);

        Assert.Equal("azaza", raised);
    }

    [Fact]
    public void A_triggered_clip_runs_to_its_end_before_the_switches_take_over()
    {
        var (idle, walk, roll) = (new Clip(1f, loops: true), new Clip(1f, loops: true), new Clip(0.3f));
        var animator = _app.Root.Add(new Animator { Default = idle }.While("Walk", walk).On("Roll", roll));

        // Walk is already true at 0.2 seconds, yet the 0.3-second roll holds until it ends.
        animator.SetTrigger("Roll");
        animator.SetBool("Walk", true);
        _app.Run(0.2f);
        Assert.Same(roll, animator.Current);

        _app.Run(0.2f);
        Assert.Same(walk, animator.Current);

        animator.SetBool("Walk", false);
        _app.RunFrames();
        Assert.Same(idle, animator.Current);
    }

    [Fact]
    public void A_particle_effect_lasts_until_its_last_particle_dies()
    {
        var style = new ParticleStyle
        {
            Sprite = Sprite.White,
            Burst = 3,
            Rate = 20f,
            Duration = 0.5f,
            Lifetime = 0.4f,
            Size = 1f,
        };
        var emitter = _app.Root.Add(new ParticleEmitter(style));

        // The last particles leave shortly before 0.5 and live 0.4, so some remain at 0.75 and
        // none at 1.
        emitter.Play();
        _app.Run(0.75f);
        Assert.True(emitter.IsPlaying);

        _app.Run(0.25f);
        Assert.False(emitter.IsPlaying);
    }
}
