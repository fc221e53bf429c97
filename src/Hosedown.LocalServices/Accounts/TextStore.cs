/*
 * Loads a dictionary of texts from a JSON file on first use and writes it back whole on TrySave.
 * Callers change Values directly, and such changes last beyond the process only once a save
 * succeeds.
 */
using System.Text.Json;

namespace Hosedown.LocalServices.Accounts;

/// <summary>Texts by key, kept in one JSON file. A file that cannot be read counts as empty.</summary>
internal sealed class TextStore(string path, Log log)
{
    /// <summary>
    /// Read runs once, at the first access; later changes to the file by others are not seen.
    /// </summary>
    public Dictionary<string, string> Values => field ??= Read();

    public bool TrySave()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            SafeFile.Replace(path, JsonSerializer.SerializeToUtf8Bytes(Values));
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            log.Warning($"{Path.GetFileName(path)} could not be saved: {failure.Message}");
            return false;
        }
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            // A missing file and a file that holds a JSON null both give an empty dictionary.
            return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path)) ?? [] : [];
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsDiskFailure(failure))
        {
            SafeFile.KeepAside(path);
            log.Warning($"{Path.GetFileName(path)} could not be read: {failure.Message}");
            return [];
        }
    }
}
