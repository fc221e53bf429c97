using System.Text.Json;

namespace Hosedown.Engine.Localization;

/// <summary>The texts of one language, by term.</summary>
public sealed record Language(string Code, IReadOnlyDictionary<string, string> Texts)
{
    private static readonly JsonSerializerOptions Lenient = new() { AllowTrailingCommas = true };

    /// <summary>Reads every language of a folder that holds one flat JSON object per language, named by its code.</summary>
    public static IReadOnlyList<Language> ReadAll(string folder) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal).Select(Read)] : [];

    private static Language Read(string path)
    {
        try
        {
            var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path), Lenient);
            return new Language(Path.GetFileNameWithoutExtension(path), texts ?? []);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The text table {path} cannot be read: {error.Message}", error);
        }
    }
}
