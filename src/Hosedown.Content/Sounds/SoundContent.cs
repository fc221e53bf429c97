using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Startup;

namespace Hosedown.Content.Sounds;

/// <summary>The sound table, and the player that reads it.</summary>
public static class SoundContent
{
    private const float MusicDecibels = -9f;

    public static void Register(ContentRegistry content)
    {
        var table = new SoundContainer(
            [.. InterfaceSounds.All(), .. PlayerSounds.All(), .. WorldSounds.All(), .. BossSounds.All()]);
        var player = content.Context.AddChild("Sounds").Add(new SoundPlayer { SoundContainer = table });
        content.Context.Add(new AudioInstaller { SoundPlayer = player, MusicDecibels = MusicDecibels });
    }
}
