namespace Hosedown.Engine.Audio;

/// <summary>The tree of named groups that sounds are routed through.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, AudioBus> _buses = [];

    public AudioBus Master { get; } = new(nameof(Master), null);

    public AudioBus this[string name] =>
        _buses.TryGetValue(name, out var bus) ? bus : throw new KeyNotFoundException($"The mixer has no group \"{name}\".");

    /// <summary>Adds a group under another, or under the master when no parent is named.</summary>
    public AudioBus Add(string name, string? parent = null, float decibels = 0f)
    {
        var bus = new AudioBus(name, parent is null ? Master : this[parent]) { Decibels = decibels };
        _buses.Add(name, bus);
        return bus;
    }
}

/// <summary>A mixer group, whose volume applies to its own sounds and to those of the groups under it.</summary>
public sealed class AudioBus(string name, AudioBus? parent)
{
    private const float DecibelsPerTenfold = 20f;

    public string Name => name;

    public float Decibels { get; set; }

    /// <summary>The factor that this group and all above it apply together.</summary>
    public float Gain => MathF.Pow(10f, Decibels / DecibelsPerTenfold) * (parent?.Gain ?? 1f);
}
