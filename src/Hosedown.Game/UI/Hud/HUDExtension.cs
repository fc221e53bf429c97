using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.UI.Hud;

/// <summary>Wires the buttons and fades the panels of a display.</summary>
public static class HUDExtension
{
    /// <summary>Has a click run the action and then sound.</summary>
    public static void SetupButton(this Button? targetButton, Action action) =>
        targetButton?.Clicked += action + AppendCLickSound;

    public static void AppendCLickSound() => SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);

    public static void EnableGroup(this UiGroup group, float time) => group.FadeTo(1f, time);

    public static void DisableGroup(this UiGroup group, float time) => group.FadeTo(0f, time);
}
