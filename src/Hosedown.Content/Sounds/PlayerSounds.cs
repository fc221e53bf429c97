using Hosedown.Game.Shell.Audio;
using static Hosedown.Content.Sounds.Recipes;
using static Hosedown.Game.Shell.Audio.MixerGroup;
using static Hosedown.Game.Shell.Audio.SoundType;

namespace Hosedown.Content.Sounds;

/// <summary>The firefighter and his weapons: everything of his is wet.</summary>
internal static class PlayerSounds
{
    public static Sound[] All() =>
    [
        Varied(HIT_IN_PLAYER, SFX, 0.75f,
            Thump(240f, 0.18f).Driven(1.5f),
            Spray(1400f, 400f, 0.14f),
            Tone.Square(330f).Glide(160f, 0.14f).LowPass(900f).Struck(0.14f).Gain(0.4f)),
        Varied(PLAYER_FOOTSTEP, SFX, 0.16f, Thump(190f, 0.06f), Spray(900f, 500f, 0.05f).Gain(0.7f)),
        Varied(PLAYER_SLIDE, SFX, 0.45f, Whoosh(1900f, 500f, 0.3f), Thump(150f, 0.1f).At(0.2f).Gain(0.3f)),

        // Every spawn effect plays this one too, so it is a soft rush of air that suits fire as well as water.
        Varied(PLAYER_BIRTH, SFX, 0.3f,
            Whoosh(2400f, 600f, 0.35f),
            Tone.Triangle(330f).Glide(660f, 0.25f).Struck(0.25f, 0.08f).Wet(0.3f).Gain(0.25f),
            Thump(180f, 0.2f).At(0.25f).Gain(0.5f)),
        InTune(SHIELD_UP, SFX, 0.45f,
            Tone.Triangle(260f).Glide(780f, 0.22f).Vibrato(0.6f, 18f).Struck(0.36f, 0.04f).Wet(0.3f),
            Chime(1568f).At(0.16f).Gain(0.3f)),
        Varied(WEAPON_CHANGE, WeaponPC, 0.4f,
            Spray(2400f, 1500f, 0.03f), Clank(420f, 0.09f).At(0.07f), Spray(1500f, 900f, 0.04f).At(0.07f)),
        Varied(WEAPON_RELOAD, WeaponPC, 0.4f,
            Drip(210f), Drip(260f).At(0.09f), Drip(320f).At(0.18f), Drip(400f).At(0.27f), Whoosh(500f, 1600f, 0.38f).Gain(0.5f)),
        Varied(PISTOL_SHOOT, WeaponPC, 0.42f, Spray(3200f, 1300f, 0.09f), Drip(340f, 0.07f).Gain(0.7f)),
        Varied(AUTOMATIC_RIFLE_SHOOT, WeaponPC, 0.32f, Spray(2600f, 1500f, 0.06f), Thump(420f, 0.05f).Gain(0.5f)),
        Varied(RIFLE_SHOOT, WeaponPC, 0.6f,
            Spray(5200f, 900f, 0.26f).Wet(0.2f),
            Thump(300f, 0.14f).Gain(0.7f),
            Tone.Sine(1700f).Glide(500f, 0.12f).Struck(0.12f).Gain(0.25f)),
        Varied(SHOTGUN_SHOOT, WeaponPC, 0.62f,
            Spray(1900f, 600f, 0.28f),
            Thump(190f, 0.16f).Gain(0.7f),
            Drip(520f).At(0.1f).Gain(0.15f),
            Drip(700f).At(0.16f).Gain(0.12f)),
        Varied(GRENADE_THROW, WeaponPC, 0.4f, Whoosh(500f, 1700f, 0.24f), Drip(180f, 0.14f).Gain(0.3f)),
        Varied(WATER_GRENADE_SHOOT, WeaponPC, 0.72f,
            Thump(160f, 0.26f),
            Spray(900f, 3400f, 0.5f).Wet(0.2f),
            Drip(430f).At(0.16f).Gain(0.25f),
            Drip(640f).At(0.25f).Gain(0.2f),
            Drip(520f).At(0.36f).Gain(0.15f)),
        Varied(PROJECTILE_INTERACTION, SFX, 0.2f, Spray(2200f, 3400f, 0.08f), Drip(700f, 0.05f).Gain(0.4f)),
    ];
}
