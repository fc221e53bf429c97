namespace Hosedown.Engine.Localization;

/// <summary>Turns terms into the texts of the current language, and remembers which language the player chose.</summary>
public sealed class Localizer
{
    public const string DefaultLanguage = "en";

    private const string PreferenceKey = "Language";

    private readonly Preferences _preferences;
    private readonly Log _log;
    private readonly OrderedDictionary<string, Language> _languages = [];
    private Language _current = new(DefaultLanguage, new Dictionary<string, string>());

    internal Localizer(IEnumerable<Language> languages, Preferences preferences, Log log)
    {
        _preferences = preferences;
        _log = log;
        foreach (var language in languages)
        {
            _languages.Add(language.Code, language);
        }

        _current = _languages.GetValueOrDefault(preferences.GetString(PreferenceKey))
            ?? _languages.GetValueOrDefault(DefaultLanguage)
            ?? _current;
    }

    public event Action? LanguageChanged;

    /// <summary>The codes of all languages.</summary>
    public IReadOnlyList<string> Languages => _languages.Keys;

    /// <summary>The code of the current language.</summary>
    public string Language
    {
        get => _current.Code;
        set
        {
            if (value != _current.Code)
            {
                _current = _languages[value];
                _preferences.SetString(PreferenceKey, value);
                LanguageChanged?.Invoke();
            }
        }
    }

    public bool Has(string term) => _current.Texts.ContainsKey(term);

    /// <summary>The text of a term. A term that the language lacks is logged as an error and stands for itself.</summary>
    public string Translate(string term)
    {
        if (_current.Texts.TryGetValue(term, out var text))
        {
            return text;
        }

        _log.Error($"The language \"{Language}\" has no text for the term \"{term}\".");
        return term;
    }
}
