using Hosedown.Content.Sounds.Tunes;

namespace Hosedown.Content.Sounds;

/// <summary>
/// The music of the logo, the menu, the four locations and the bosses. Each loop is four strains of eight bars.
/// </summary>
public static class GameMusic
{
    public static AudioClip Logo { get; } = new("logo",
    [
        Recipes.Whoosh(400f, 3600f, 0.7f),
        .. Recipes.Run(0.11f, 392f, 523.3f, 659.3f, 784f).Select(note => note.At(0.25f).Gain(0.5f)),
        .. ((float[])[261.6f, 392f, 659.3f]).Select(pitch => Recipes.Horn(pitch, 0.55f).At(0.7f).Gain(0.25f)),
        Recipes.Drip(520f).At(0.8f).Gain(0.3f),
    ]);

    public static Tune Menu { get; } = OffDuty.Compose();

    /// <summary>In the order of the campaign.</summary>
    public static IReadOnlyList<Tune> Locations { get; } =
    [
        CallOut.Compose(), Undertow.Compose(), Steamworks.Compose(), LastAlarm.Compose(),
    ];

    public static Tune Boss { get; } = Flashover.Compose();
}
