using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Hosedown.Engine.Audio;

/// <summary>Gets the samples of clips in the background, from a folder keyed by content hash or else by rendering them.</summary>
internal sealed class ClipLibrary(string? cacheFolder)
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

    private Task<short[]> StartLoading(AudioClip clip) =>
        Task.Run(() => cacheFolder is null ? Synthesiser.Render(clip) : LoadOrRender(clip, cacheFolder));

    private static short[] LoadOrRender(AudioClip clip, string folder)
    {
        var path = Path.Combine(folder, Hash(clip) + ".pcm");
        short[]? rendered = null;
        try
        {
            if (File.Exists(path) && File.ReadAllBytes(path) is { Length: > 0 } stored)
            {
                return MemoryMarshal.Cast<byte, short>(stored).ToArray();
            }

            rendered = Synthesiser.Render(clip);
            Directory.CreateDirectory(folder);
            var unfinished = Path.Combine(folder, Path.GetRandomFileName());
            File.WriteAllBytes(unfinished, MemoryMarshal.AsBytes(rendered.AsSpan()));
            File.Move(unfinished, path, overwrite: true);
            return rendered;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The cache only saves time; the sound is the same without it.
            return rendered ?? Synthesiser.Render(clip);
        }
    }

    private static string Hash(AudioClip clip)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(MemoryMarshal.AsBytes<float>([Synthesiser.Revision, clip.Length, clip.IsSeamless ? 1f : 0f]));
        hash.AppendData(BitConverter.GetBytes(clip.Gain ?? 0f));
        hash.AppendData(MemoryMarshal.AsBytes<Tone>([.. clip.Tones]));
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }
}
