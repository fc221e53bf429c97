/*
 * Checks sound, music volume and vibration through a game that is started anew for each test. The
 * tests trigger sounds through the static SoundPlayer and read the result from the app's audio and
 * haptics events or its mixer.
 */
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Tests.Support;

namespace Hosedown.Game.Tests.Shell;

public sealed class AudioTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Sources_are_shared_only_by_sounds_that_do_not_overlap()
    {
        var used = new List<AudioSource>();
        _game.App.Audio.Played += used.Add;

        SoundPlayer.Instance.PlaySoundByType(SoundType.PISTOL_SHOOT);
        SoundPlayer.Instance.PlaySoundByType(SoundType.HIT_IN_NPC);
        // The first two sounds overlap and need a source each. This one starts a second later,
        // when the first source is free again, so it must reuse that one and not add a third.
        SoundPlayer.Instance.PlaySoundByType(SoundType.NPC_DEATH, delay: 1f);
        Assert.Equal(2, used.Distinct().Count());

        _game.Run(1.1f);
        Assert.Equal([used[0], used[1], used[0]], used);
    }

    [Fact]
    public void A_fanfare_ducks_the_music_and_gives_back_the_stored_volume()
    {
        _game.Resolve<AudioController>().SetGroupVolume(MixerGroup.CommonMusic, 0.5f);
        // The restart makes the -30 dB below come from the stored 0.5, not from the call just
        // made.
        _game.Restart();
        var music = _game.App.Audio.Mixer[nameof(MixerGroup.CommonMusic)];
        Assert.Equal(-30f, music.Decibels);

        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_WIN);
        _game.Run(1f);
        Assert.True(music.Decibels < -35f);

        _game.Run(3f);
        Assert.Equal(-30f, music.Decibels);
    }

    [Fact]
    public void Switching_vibration_off_outlasts_a_restart()
    {
        var pulses = new List<HapticKind>();
        _game.App.Haptics.Pulsed += pulses.Add;
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);

        VibrationsUtility.ChangeVibrationState(false);
        _game.Restart();
        // Subscribed again so that a pulse from the restarted game would be noticed. The one
        // Selection left in the list comes from the click before the switch.
        _game.App.Haptics.Pulsed += pulses.Add;
        SoundPlayer.Instance.PlaySoundByType(SoundType.UI_COMMON_CLICK);

        Assert.Equal([HapticKind.Selection], pulses);
    }
}
