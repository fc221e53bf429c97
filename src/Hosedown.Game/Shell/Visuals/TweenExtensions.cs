namespace Hosedown.Game.Shell.Visuals;

/// <summary>Stops tweens where they are, and then goes on with something else.</summary>
public static class TweenExtensions
{
    public static void KillTween(this Component target, Action? onKillingComplete = null)
    {
        target.KillTweens();
        onKillingComplete?.Invoke();
    }

    public static void KillTween(this SceneObject target, Action? onKillingComplete = null)
    {
        target.KillTweens();
        onKillingComplete?.Invoke();
    }
}
