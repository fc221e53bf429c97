namespace Hosedown.Engine.Scenes;

/// <summary>Tying a subscription to the life of a component.</summary>
public static class DisposableExtensions
{
    public static T AddTo<T>(this T subscription, Component owner)
        where T : IDisposable
    {
        owner.Own(subscription);
        return subscription;
    }
}
