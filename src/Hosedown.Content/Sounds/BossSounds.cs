using Hosedown.Game.Shell.Audio;
using static Hosedown.Content.Sounds.Recipes;
using static Hosedown.Game.Shell.Audio.MixerGroup;
using static Hosedown.Game.Shell.Audio.SoundType;

namespace Hosedown.Content.Sounds;

/// <summary>The bosses' abilities: lower and longer than anything else, so that each is heard coming.</summary>
internal static class BossSounds
{
    /// <summary>The hum of a burning laser, made to loop.</summary>
    public static AudioClip LaserHum { get; } = new(
        "laser-hum",
        [
            Tone.Saw(110f).LowPass(1500f, 2f).Tremolo(0.35f, 26f).Held(1f, 0.05f, 0.05f).Gain(0.3f),
            Tone.Saw(166f).LowPass(1200f).Vibrato(0.3f, 9f).Held(1f, 0.05f, 0.05f).Gain(0.18f),
        ],
        length: 1f,
        isSeamless: true)
    {
        // Its source plays at full volume for as long as the beam burns.
        Gain = 0.25f,
    };

    public static Sound[] All() =>
    [
        InTune(BOSS_SKILL_TELEPORT, WeaponNPC, 0.5f, Warble(220f, 1500f), Whoosh(600f, 5000f, 0.5f).Gain(0.6f)),
        InTune(BOSS_SKILL_TELEPORT_APPEAR, WeaponNPC, 0.55f, Warble(1500f, 220f), Thump(150f, 0.25f).At(0.3f)),
        Varied(BOSS_SKILL_MACHINE_GUN, WeaponNPC, 0.36f, Rumble(1700f, 0.1f), Thump(230f, 0.08f).Driven(3f).Gain(0.5f)),
        Varied(BOSS_SKILL_METEOR, WeaponNPC, 0.7f,
            Rumble(1500f, 0.8f).Wet(0.25f), Thump(110f, 0.45f).Driven(2f).Gain(0.6f), Spray(2600f, 700f, 0.2f).Gain(0.5f)),
        InTune(BOSS_SKILL_LASER, WeaponNPC, 0.5f,
            Tone.Saw(110f).LowPass(500f, 3f).Sweep(2400f, 0.4f).Tremolo(0.35f, 26f).Held(1f, 0.08f, 0.3f),
            Tone.Saw(166f).LowPass(1400f).Vibrato(0.3f, 9f).Held(1f, 0.2f, 0.3f).Gain(0.6f)),
        InTune(BOSS_SKILL_JERK_PREPARE, WeaponNPC, 0.6f,
            Tone.Saw(70f).Glide(135f, 0.6f).LowPass(400f, 2.5f).Sweep(1100f, 0.6f).Tremolo(0.7f, 30f).Held(0.6f, 0.12f, 0.15f),
            Whoosh(250f, 900f, 0.7f)),
        Varied(BOSS_SKILL_JERK_RUN, WeaponNPC, 0.65f,
            Whoosh(1400f, 260f, 0.55f), Rumble(700f, 0.55f).Tremolo(0.8f, 13f), Thump(130f, 0.2f).Gain(0.4f)),
        Varied(DRAGON_WING, SFX, 0.35f, Whoosh(520f, 170f, 0.34f), Thump(95f, 0.14f).At(0.1f).Gain(0.15f)),
    ];

    private static Tone Warble(float from, float to) =>
        Tone.Triangle(from).Glide(to, 0.4f).Vibrato(2f, 24f).Struck(0.4f, 0.1f).Wet(0.35f);
}
