/*
 * Mutes the scene's source on creation, starts the tune on the first frame and, half a second
 * later, fades it up to the default volume, so the tune is already running unheard during that
 * delay.
 */
namespace Hosedown.Game.Shell.Audio;

/// <summary>Fades a scene's music in shortly after the scene has started.</summary>
public sealed class BackgroundMusicSetuper : Component
{
    private const float StartDelay = 0.5f;

    public required AudioSource SceneAudioSource { get; init; }
    public required Tune Tune { get; init; }
    public required float DefaultSceneMusicVolume { get; init; }
    public float DefaultSceneMusicUnfadeTime { get; init; } = 1f;

    protected override void OnCreated() => SceneAudioSource.Volume = 0f;

    protected override void OnFirstFrame()
    {
        SceneAudioSource.Play(Tune);
        SceneAudioSource.FadeTo(DefaultSceneMusicVolume, DefaultSceneMusicUnfadeTime).After(StartDelay);
    }
}
