/*
 * Setup sets the damage, then starts the fade-in and the burning task side by side. That task
 * alone drives the collider from then on and destroys the owner at the end, so a puddle serves for
 * one Setup.
 */
namespace Hosedown.Game.Bosses.Abilities.Puddles;

/// <summary>A burning puddle. Its collider goes on and off, so whoever stays in it is hit once a second.</summary>
public sealed class FlamePuddleItem : BossSkill, ITriggerListener
{
    private const float SwitchSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const float LingerSeconds = 0.5f;

    public required Collider PuddleCollider { get; init; }
    public required SpriteRenderer PuddleModel { get; init; }
    public required ParticleEmitter PuddleEffects { get; init; }

    public void Setup(long damage, int loopsCount)
    {
        SetDamage(damage);
        AnimatedShowing();
        Burn(loopsCount).Forget();
    }

    public void OnTriggerEntered(Collider other) => Hit(other);

    protected override void OnCreated() => PuddleModel.Alpha = 0f;

    private void AnimatedShowing()
    {
        PuddleModel.FadeTo(1f, FadeSeconds);
        PuddleEffects.Play();
    }

    private void SwitchColliderState() => PuddleCollider.Enabled = !PuddleCollider.Enabled;

    /// <summary>
    /// With 4 loops the collider is switched once at the start and then after each of 5 waits,
    /// which makes 2.5 s of burning.
    /// </summary>
    private async Task Burn(int loopsCount)
    {
        SwitchColliderState();
        for (var loop = 0; loop <= loopsCount; loop++)
        {
            await Delay(SwitchSeconds);
            SwitchColliderState();
        }

        await AnimatedHiding();
        // An odd loop count leaves the collider in the opposite state to the one it began in, so
        // it is forced off here.
        PuddleCollider.Enabled = false;
        await Delay(LingerSeconds);
        Owner.Destroy();
    }

    private Tween AnimatedHiding()
    {
        PuddleEffects.Stop();
        return PuddleModel.FadeTo(0f, FadeSeconds);
    }
}
