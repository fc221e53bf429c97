using ZMK.SignalBus;

namespace Hosedown.Game.Shell.Text;

/// <summary>The player has chosen another language; texts that were put together from terms must be built again.</summary>
[Signal]
public sealed record LanguageChangeSignal;

/// <summary>Translates a term that stands inside a longer text.</summary>
public static class LocalizationHelper
{
    /// <summary>
    /// Replaces the first bracketed term, wherever it occurs. A text without one is an error and comes back empty.
    /// </summary>
    public static string GetTranslation(string text, char firstBracket, char secondBracket)
    {
        var app = Application.Current;
        var (open, close) = (text.IndexOf(firstBracket), text.IndexOf(secondBracket));
        if (open < 0 || close <= open)
        {
            app.Log.Error($"error with parsing string to translate. Text: {text}");
            return "";
        }

        return text.Replace(text[open..(close + 1)], app.Localization.Translate(text[(open + 1)..close]));
    }
}
