/*
 * Holds the settings in memory as a JSON object that is read from disk once, in the constructor.
 * Getters answer from that object alone; setters and deletions change it and mark it as changed.
 * The file is rewritten whole, either by a direct save or by the periodic check, which must be
 * called once a frame for its delay to hold.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Hosedown.Engine.Storage;

/// <summary>Settings and small flags, kept as one flat JSON object of numbers and texts.</summary>
public sealed class Preferences
{
    /// <summary>A dragged slider changes its value every frame; the file follows twice a second.</summary>
    private const int FramesBetweenSaves = 30;

    private readonly string _path;
    private readonly Log _log;
    private readonly JsonObject _values;
    private bool _changed;
    private int _framesUnsaved;

    internal Preferences(string path, Log log)
    {
        _path = path;
        _log = log;
        // Comes last because reading uses both the path and the log.
        _values = Read();
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    /// <summary>
    /// A number in the file too large for a float can parse as infinity, which gives the fallback
    /// too.
    /// </summary>
    public float GetFloat(string key, float fallback = 0f) =>
        Get(key, fallback) is var value && float.IsFinite(value) ? value : fallback;

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>
    /// JSON has no form for NaN or infinity, and writing one would throw.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Removing a missing key causes no write, and a change already pending stays pending.
    /// </summary>
    public void Delete(string key) => _changed |= _values.Remove(key);

    /// <summary>Writes pending changes now. A failure is reported and the values stay in memory.</summary>
    public void Save()
    {
        if (!_changed)
        {
            return;
        }

        // Cleared before the attempt, so after a failure the next try waits for another change.
        _changed = false;
        _framesUnsaved = 0;
        try
        {
            SafeFile.Replace(_path, Encoding.UTF8.GetBytes(_values.ToJsonString()));
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            _log.Warning($"The preferences could not be saved: {exception.Message}");
        }
    }

    internal void SaveWhenDue()
    {
        // Counts only while a change is pending, and later changes don't restart the count:
        // changed before call 1, saved on call 30.
        if (_changed && ++_framesUnsaved >= FramesBetweenSaves)
        {
            Save();
        }
    }

    /// <summary>
    /// A missing key or a value of another kind, such as text where a number is asked for, gives
    /// the fallback.
    /// </summary>
    private T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue stored && stored.TryGetValue(out T? value) ? value : fallback;

    private void Set(string key, JsonNode value)
    {
        _values[key] = value;
        _changed = true;
    }

    private JsonObject Read()
    {
        if (!File.Exists(_path))
        {
            return [];
        }

        try
        {
            // Makes a repeated key fail here as a JsonException, which is caught below, rather
            // than at a later lookup.
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(_path), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsDiskFailure(exception))
        {
            SafeFile.KeepAside(_path);
            _log.Warning($"The preferences could not be read and the defaults apply: {exception.Message}");
            return [];
        }
    }
}
