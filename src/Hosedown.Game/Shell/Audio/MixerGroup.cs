namespace Hosedown.Game.Shell.Audio;

/// <summary>A group of the mixer. Its name is also the key under which its volume is stored.</summary>
public enum MixerGroup
{
    CommonMusic = 0,
    Music = 1,
    CommonSFX = 2,
    SFX = 3,
    DialogSounds = 4,
    UI = 5,
    WeaponPC = 6,
    WeaponNPC = 7,

    /// <summary>Sounds that push everything else down while they play.</summary>
    SideChange = 8,
}
