using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Dialogs.Chests;

/// <summary>A chest that bursts open, lets one reward out and shuts again.</summary>
public sealed class OpenedChestView : Component
{
    /// <summary>Raised at the moment of the clip when the lid flies up.</summary>
    public event Action? Opened;

    public required ClipPlayer Animation { get; init; }
    public required Clip OpenClip { get; init; }

    public void Unbox()
    {
        Animation.Play(OpenClip);
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_OPEN_REWARDED_CHEST);
    }

    public void BroadcastOpenEvent() => Opened?.Invoke();
}
