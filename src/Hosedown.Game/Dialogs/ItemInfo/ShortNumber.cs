using System.Globalization;
using Hosedown.Game.Shell.Text;

namespace Hosedown.Game.Dialogs.ItemInfo;

/// <summary>Fits a number into a few characters by giving up decimals, never whole digits.</summary>
public static class ShortNumber
{
    public static string Cut(float number, int characters)
    {
        var text = number.ToString("0.####", CultureInfo.InvariantCulture);
        var point = text.IndexOf('.');
        return point < 0 ? text : TextUtils.Cut(text, Math.Max(point, characters)).TrimEnd('.');
    }
}
