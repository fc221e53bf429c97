/*
 * Plays a teleport as one task: open, swallow, move, open again, release, destroy. Opening and
 * closing step through the same frames in opposite directions, and each frame sets the sprite and
 * the mask's scale together. Listeners hear of the swallowing, the release and the end of the cast
 * through the events, so they must subscribe before those moments. A portal serves for one trip.
 */
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Bosses.Abilities.Teleport;

/// <summary>Swallows a boss, moves to the world's origin and lets him out again.</summary>
public sealed class TeleportPortal : Component
{
    private const float FrameSeconds = 0.025f;
    private const float SwallowSeconds = 0.25f;
    private const float CloseEffectSeconds = 0.5f;
    private const float TravelSeconds = 0.5f;
    private static readonly Vector2 ExitOffset = new(0f, -1f);

    public event Action? PreSwallow;
    public event Action? PreRelease;
    public event Action? ExecutingFinished;

    public required SpriteRenderer PortalModel { get; init; }
    public required SpriteRenderer BackMask { get; init; }

    /// <summary>Inside this a boss that is being swallowed can still be seen.</summary>
    public required SpriteMask Mask { get; init; }

    public ParticleEmitter? PortalOpenEffect { get; init; }
    public ParticleEmitter? PortalCloseEffect { get; init; }

    /// <summary>The frames from open to shut; opening shows them backwards.</summary>
    public required IReadOnlyList<Sprite> CloseSprites { get; init; }

    /// <summary>The mask's scale in each of those frames.</summary>
    public required IReadOnlyList<float> MaskScalingSegmants { get; init; }

    public void Activate(SceneObject caller) => Teleport(caller).Forget();

    protected override void OnCreated() => Hide();

    private async Task Teleport(SceneObject caller)
    {
        await OpenPortal();
        await SwallowBoss();
        // The boss may have died while the portal closed. Then the portal just goes, and neither
        // PreRelease nor ExecutingFinished is raised.
        if (caller.IsAlive)
        {
            await TranslatePortal(caller);
            await OpenPortal();
            await ReleaseBoss();
        }

        Owner.Destroy();
    }

    private async Task SwallowBoss()
    {
        PreSwallow?.Invoke();
        await Delay(SwallowSeconds);
        // No fading here, because the same sprites must be visible when the portal opens again.
        await ClosePortal(withFading: false);
    }

    private async Task TranslatePortal(SceneObject caller)
    {
        // The boss is moved while inactive, so he is not seen crossing the arena. He comes back
        // one unit below the portal, at (0, -1).
        caller.SetActive(false);
        Position = Vector2.Zero;
        await Delay(TravelSeconds);

        caller.Position = Position + ExitOffset;
        caller.SetActive(true);
        SoundPlayer.Instance.PlaySoundByType(SoundType.BOSS_SKILL_TELEPORT_APPEAR);
    }

    /// <summary>The boss is free to act while the portal still closes behind him.</summary>
    private Task ReleaseBoss()
    {
        PreRelease?.Invoke();
        ExecutingFinished?.Invoke();
        return ClosePortal(withFading: true);
    }

    private async Task OpenPortal()
    {
        PortalModel.Enabled = true;
        PortalOpenEffect?.Play();
        for (var frame = CloseSprites.Count - 1; frame >= 0; frame--)
        {
            await ShowFrame(frame);
        }
    }

    private async Task ClosePortal(bool withFading)
    {
        if (withFading)
        {
            // The fades are not awaited; they run beside the frames and last as long, so 10 frames
            // fade over 0.25 s.
            _ = PortalModel.FadeTo(0f, CloseSprites.Count * FrameSeconds);
            _ = BackMask.FadeTo(0f, CloseSprites.Count * FrameSeconds);
        }

        for (var frame = 0; frame < CloseSprites.Count; frame++)
        {
            await ShowFrame(frame);
        }

        Hide();
        // Without a closing effect the extra half second is skipped too.
        if (PortalCloseEffect is not null)
        {
            PortalCloseEffect.Play();
            await Delay(CloseEffectSeconds);
        }
    }

    private WaitAwaiter ShowFrame(int frame)
    {
        PortalModel.Sprite = CloseSprites[frame];
        // The list of scales needs an entry for each close sprite, or this index is out of range.
        Mask.Owner.LocalScale = new Vector2(MaskScalingSegmants[frame]);
        return Delay(FrameSeconds);
    }

    private void Hide()
    {
        PortalModel.Enabled = false;
        Mask.Owner.LocalScale = Vector2.Zero;
    }
}
