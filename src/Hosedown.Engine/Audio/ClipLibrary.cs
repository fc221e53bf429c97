/*
 * Looks a clip up first among the tasks already started, then in the disk cache, and synthesises
 * it only when both have nothing. The file name is a hash of what shapes the sound, so a changed
 * recipe gets a new file instead of a stale one. Request touches the dictionary without a lock, so
 * calls to it must not overlap.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Hosedown.Engine.Assets;

namespace Hosedown.Engine.Audio;

/// <summary>Gets the samples of clips in the background, from the cache or else by rendering them.</summary>
internal sealed class ClipLibrary(DiskCache cache)
{
    private readonly Dictionary<AudioClip, Task<short[]>> _samples = [];

    public Task<short[]> Request(AudioClip clip)
    {
        if (!_samples.TryGetValue(clip, out var samples))
        {
            _samples[clip] = samples = StartLoading(clip);
        }

        return samples;
    }

    private Task<short[]> StartLoading(AudioClip clip) => BackgroundWork.Start(() => LoadOrRender(clip));

    private short[] LoadOrRender(AudioClip clip)
    {
        var name = Hash(clip) + ".pcm";
        // A missing or empty entry falls through to rendering.
        if (cache.Read(name) is { Length: > 0 } stored)
        {
            return MemoryMarshal.Cast<byte, short>(stored).ToArray();
        }

        var rendered = Synthesiser.Render(clip);
        cache.Write(name, MemoryMarshal.AsBytes(rendered.AsSpan()).ToArray());
        return rendered;
    }

    private static string Hash(AudioClip clip)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(MemoryMarshal.AsBytes<float>([Synthesiser.Revision, clip.Length, clip.IsSeamless ? 1f : 0f]));
        hash.AppendData(BitConverter.GetBytes(clip.Gain ?? 0f));
        // Hashes the raw struct bytes, so reordering Tone's fields also changes the names.
        hash.AppendData(MemoryMarshal.AsBytes<Tone>([.. clip.Tones]));
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
