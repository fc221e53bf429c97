namespace ZMK.Core;

/// <summary>The error for reaching a piece of the kit that its configuration leaves switched off.</summary>
internal static class DisabledFeature
{
    public static T Require<T>(T? feature, string switchedIn = "config")
        where T : class =>
        feature ?? throw new NullReferenceException($"Before using {typeof(T).FullName} you must -turn (ON) it in {switchedIn}");
}
