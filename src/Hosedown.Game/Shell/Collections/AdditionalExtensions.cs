namespace Hosedown.Game.Shell.Collections;

/// <summary>Configures an object in the middle of an expression and passes it on.</summary>
public static class AdditionalExtensions
{
    public static T With<T>(this T self, Action<T>? set) => self.With(set, when: true);

    public static T With<T>(this T self, Action<T>? apply, Func<bool> when) => self.With(apply, when());

    public static T With<T>(this T self, Action<T>? apply, bool when)
    {
        if (when)
        {
            apply?.Invoke(self);
        }

        return self;
    }
}
