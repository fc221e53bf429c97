/*
 * Puts haptics behind one stored switch. SoundPlayer hands over each sound type it plays, HapticOf
 * looks up the matching haptic, and Vibrate plays it only while the switch is on. The preference
 * is read anew each time, so a change counts from the next haptic.
 */
using static Hosedown.Game.Shell.Audio.SoundType;

namespace Hosedown.Game.Shell.Audio;

/// <summary>The player's vibration switch, and the haptics that sounds come with.</summary>
public static class VibrationsUtility
{
    private const string PreferenceKey = "ApplicationConstants.Vibration";
    /// <summary>
    /// On is 0 and Off is 1, so the stored number reads the opposite way from a usual flag; with
    /// nothing stored, vibration is on.
    /// </summary>
    private const int On = 0;
    private const int Off = 1;

    public static bool IsOn => Application.Current.Preferences.GetInt(PreferenceKey, On) == On;

    public static void ChangeVibrationState(bool on)
    {
        var preferences = Application.Current.Preferences;
        preferences.SetInt(PreferenceKey, on ? On : Off);
        preferences.Save();
    }

    public static void Vibrate(HapticKind kind)
    {
        if (IsOn)
        {
            Application.Current.Haptics.Play(kind);
        }
    }

    internal static void VibrateTo(SoundType sound)
    {
        if (HapticOf(sound) is { } kind)
        {
            Vibrate(kind);
        }
    }

    /// <summary>
    /// Null means the sound has no haptic, and VibrateTo then does nothing; a sound type not listed
    /// here falls into that case.
    /// </summary>
    private static HapticKind? HapticOf(SoundType sound) => sound switch
    {
        UI_COMMON_CLICK => HapticKind.Selection,
        UI_WIN => HapticKind.Success,
        UI_GAME_OVER => HapticKind.Failure,
        WATER_GRENADE_SHOOT or FIRE_GRENADE_SHOOT or LOOT_MONEY or LOOT_OTHER => HapticKind.LightImpact,
        HIT_IN_PLAYER or UI_UPGRADE or WEAPON_RELOAD or LOOT_OPEN => HapticKind.MediumImpact,
        PISTOL_SHOOT or AUTOMATIC_RIFLE_SHOOT or RIFLE_SHOOT or SHOTGUN_SHOOT => HapticKind.RigidImpact,
        _ => null,
    };
}
