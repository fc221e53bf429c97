using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Visuals;
using ZMK.Dialog;

namespace Hosedown.Game.Dialogs;

/// <summary>A dialog on one panel that grows in when it is shown.</summary>
public abstract class PanelDialog : DialogView
{
    private const float GrowSeconds = 0.35f;

    public required UiElement Panel { get; init; }

    public override void Show()
    {
        Panel.BubbleShowAnimation(0f, 1f, GrowSeconds);
        base.Show();
    }

    protected static void Play(SoundType sound) => SoundPlayer.Instance.PlaySoundByType(sound);
}
