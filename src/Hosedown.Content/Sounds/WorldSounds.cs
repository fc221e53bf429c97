/*
 * Lists the sounds of enemies, doors and loot as a type, a mixer group, a number and the layers
 * that make up the sound. Enemy attacks go to the WeaponNPC group, and the hits, deaths, spawns,
 * doors and loot go to SFX. Doors and elevators are made with InTune, the others with Varied.
 */
using Hosedown.Game.Shell.Audio;
using static Hosedown.Content.Sounds.Recipes;
using static Hosedown.Game.Shell.Audio.MixerGroup;
using static Hosedown.Game.Shell.Audio.SoundType;

namespace Hosedown.Content.Sounds;

/// <summary>Enemies, which roar and sizzle, and the doors and loot of the rooms.</summary>
internal static class WorldSounds
{
    /// <summary>
    /// Builds a new array at each call. Layers start together unless At moves them: the elevator's
    /// closing Thump and Clank both sit at 0.42, so they land as one blow near the end of the 0.5
    /// Whoosh. Pitch gives direction: the elevator opens on a falling pair, 1318.5 to 1046.5, while
    /// money rises from 1976 to 2637. In LOOT_OPEN the Select touches only the notes of the Run, so
    /// the Thump and Spray before it keep their own timing and gain.
    /// </summary>
    public static Sound[] All() =>
    [
        Varied(HIT_IN_NPC, SFX, 0.28f, Spray(5200f, 6400f, 0.13f), Thump(330f, 0.05f).Gain(0.4f)),
        Varied(NPC_DEATH, SFX, 0.5f,
            Spray(6000f, 2400f, 0.45f), Tone.Triangle(620f).Glide(130f, 0.26f).Vibrato(1f, 22f).Struck(0.28f).Gain(0.5f)),
        Varied(ENEMY_SPAWN, SFX, 0.4f,
            Whoosh(220f, 1300f, 0.42f).Tremolo(0.4f, 28f), Tone.Sine(90f).Glide(210f, 0.3f).Struck(0.3f, 0.1f).Gain(0.25f)),
        Varied(SPEAR_SHOOT, WeaponNPC, 0.42f, Whoosh(2600f, 600f, 0.16f), Thump(260f, 0.07f).At(0.08f).Gain(0.3f)),
        Varied(NPC_GUN, WeaponNPC, 0.36f, Rumble(2200f, 0.13f), Thump(340f, 0.09f).Driven(2f).Gain(0.5f)),
        Varied(NPC_BOW, WeaponNPC, 0.38f,
            Tone.Saw(230f).Glide(170f, 0.12f).LowPass(1800f, 2f).Sweep(300f, 0.14f).Struck(0.16f),
            Whoosh(1400f, 3200f, 0.18f).Gain(0.7f)),
        Varied(LASER_SHOOT, WeaponNPC, 0.42f,
            Tone.Saw(1500f).Glide(210f, 0.24f).LowPass(2800f, 2f).Struck(0.28f).Wet(0.15f), Spray(4000f, 1200f, 0.1f).Gain(0.5f)),
        Varied(FIRE_GRENADE_SHOOT, WeaponNPC, 0.68f,
            Rumble(2000f, 0.55f).Wet(0.15f),
            Thump(130f, 0.32f).Driven(1.5f).Gain(0.6f),
            Spray(3500f, 2500f, 0.4f).Tremolo(0.9f, 31f).Gain(0.3f)),
        InTune(DOORS_OPEN, SFX, 0.5f,
            Clank(150f, 0.16f), Whoosh(300f, 900f, 0.5f).Tremolo(0.7f, 24f).At(0.06f), Clank(210f, 0.2f).At(0.46f).Gain(0.7f)),
        InTune(ELEVATOR_OPEN, SFX, 0.5f, Chime(1318.5f, 0.6f), Chime(1046.5f, 0.8f).At(0.2f), Whoosh(350f, 900f, 0.6f).At(0.15f)),
        InTune(ELEVATOR_CLOSE, SFX, 0.5f,
            Whoosh(900f, 300f, 0.5f), Thump(140f, 0.2f).At(0.42f).Gain(0.6f), Clank(180f, 0.2f).At(0.42f).Gain(0.3f)),
        Varied(LOOT_MONEY, SFX, 0.26f, Chime(1976f, 0.07f), Chime(2637f, 0.22f).At(0.05f)),
        Varied(LOOT_OTHER, SFX, 0.4f, [Drip(400f), .. Run(0.05f, 1046.5f, 1568f)]),
        Varied(LOOT_OPEN, SFX, 0.55f,
        [
            Thump(210f, 0.12f), Spray(1300f, 600f, 0.1f),
            .. Run(0.06f, 784f, 1046.5f, 1318.5f).Select(note => note.At(0.08f).Gain(0.5f)),
        ]),
    ];
}
