using Autofac;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Shell.Startup;

/// <summary>Lays out the mixer and binds the sound player and its controller.</summary>
public sealed class AudioInstaller : Component, IInstaller
{
    public required SoundPlayer SoundPlayer { get; init; }

    /// <summary>How far the music lies under the effects when both sliders are full.</summary>
    public required float MusicDecibels { get; init; }

    public void Install(ContainerBuilder builder)
    {
        var mixer = App.Audio.Mixer;
        mixer.Add(nameof(MixerGroup.CommonMusic));
        mixer.Add(nameof(MixerGroup.Music), nameof(MixerGroup.CommonMusic), MusicDecibels);
        mixer.Add(nameof(MixerGroup.CommonSFX));
        MixerGroup[] effects = [MixerGroup.SFX, MixerGroup.DialogSounds, MixerGroup.UI, MixerGroup.WeaponPC, MixerGroup.WeaponNPC];
        foreach (var group in effects)
        {
            mixer.Add(group.ToString(), nameof(MixerGroup.CommonSFX));
        }

        // Outside the effects' group, or these sounds would duck themselves.
        mixer.Add(nameof(MixerGroup.SideChange));

        builder.BindInstance(SoundPlayer);
        builder.BindSingle<AudioController>();
    }
}
