using System.Globalization;

namespace Hosedown.Game.Shell.Text;

/// <summary>Writes formatted text to the label on its object, if there is one.</summary>
public sealed class TextAdapter : Component
{
    public void SetText(string pattern, params object[] args) =>
        SetNativeText(args.Length == 0 ? pattern : string.Format(CultureInfo.CurrentCulture, pattern, args));

    public void SetExactText(string text) => SetNativeText(text);

    public void SetNativeText(string text) => Owner.Find<Label>()?.Text = text;
}
