using Hosedown.Game.Shell.Audio;
using static Hosedown.Content.Sounds.Recipes;
using static Hosedown.Game.Shell.Audio.MixerGroup;
using static Hosedown.Game.Shell.Audio.SoundType;

namespace Hosedown.Content.Sounds;

/// <summary>Buttons, dialogs and fanfares, all in C major so that they agree when they overlap.</summary>
internal static class InterfaceSounds
{
    private const float C4 = 261.6f, G4 = 392f, C5 = 523.3f, D5 = 587.3f, E5 = 659.3f, G5 = 784f, A5 = 880f;
    private const float C6 = 1046.5f, E6 = 1318.5f, G6 = 1568f;

    public static Sound[] All() =>
    [
        Varied(UI_COMMON_CLICK, UI, 0.45f, Drip(480f, 0.06f), Spray(3000f, 2000f, 0.015f).Gain(0.3f)),
        InTune(UI_MAP_MENU, UI, 0.35f, Whoosh(1500f, 4200f, 0.16f), Chime(G5, 0.2f).At(0.06f).Gain(0.4f)),
        InTune(UI_PREMSHOP_MENU, UI, 0.35f, Run(0.06f, E6, G6)),
        InTune(UI_EQUIPMENT_MENU, UI, 0.35f, Whoosh(700f, 2400f, 0.12f).Tremolo(0.8f, 70f), Clank(C5, 0.14f).At(0.1f).Gain(0.4f)),
        InTune(UI_START_BUTTON, UI, 0.55f, Horn(G4, 0.09f), Horn(C5, 0.3f).At(0.12f), Horn(E5, 0.3f).At(0.12f).Gain(0.6f)),
        InTune(UI_SWITCH_ON, UI, 0.4f, Chime(C5, 0.08f), Chime(G5, 0.14f).At(0.06f)),
        InTune(UI_SWITCH_OFF, UI, 0.4f, Chime(G5, 0.08f), Chime(C5, 0.14f).At(0.06f)),
        InTune(UI_UPGRADE, UI, 0.6f,
            [Clank(C4, 0.2f), .. Run(0.055f, C5, E5, G5, C6, E6), Whoosh(2000f, 7000f, 0.4f).Gain(0.3f)]),
        InTune(UI_APPLY_EQUIPMENT, UI, 0.55f,
            Spray(1800f, 900f, 0.04f), Thump(220f, 0.12f).At(0.08f), Clank(D5, 0.18f).At(0.08f).Gain(0.6f)),
        Varied(UI_DIALOG_OPEN, DialogSounds, 0.28f, Whoosh(500f, 2200f, 0.2f), Drip(300f, 0.12f).At(0.08f).Gain(0.4f)),
        Varied(UI_DIALOG_CLOSE, DialogSounds, 0.24f, Whoosh(2000f, 450f, 0.18f)),
        InTune(UI_OPEN_REWARDED_CHEST, UI, 0.6f,
        [
            Thump(170f, 0.18f), Spray(900f, 3000f, 0.2f),
            .. Run(0.05f, G5, A5, C6, E6, G6).Select(note => note.At(0.1f).Gain(0.6f)),
        ]),
        Fanfare(UI_WIN,
            Horn(G4, 0.1f), Horn(C5, 0.1f).At(0.14f), Horn(E5, 0.1f).At(0.28f),
            Horn(G5, 0.22f).At(0.42f), Horn(E5, 0.1f).At(0.7f),
            Horn(G5, 0.7f).At(0.84f), Horn(C5, 0.7f).At(0.84f).Gain(0.7f), Horn(C4, 0.7f).At(0.84f), Chime(C6, 0.9f).At(0.84f)),
        Fanfare(UI_GAME_OVER,
            Horn(G4, 0.24f), Horn(370f, 0.24f).At(0.32f), Horn(349.2f, 0.24f).At(0.64f),
            Horn(329.6f, 0.8f).Glide(311f, 0.8f).Vibrato(0.5f, 5f).At(0.96f), Horn(130.8f, 0.8f).At(0.96f).Gain(0.7f)),
    ];

    private static Sound Fanfare(SoundType type, params Tone[] tones) =>
        InTune(type, SideChange, 0.75f, tones) with { SideEffectData = new(SidePercent: 30f, SideTime: 2.4f) };
}
