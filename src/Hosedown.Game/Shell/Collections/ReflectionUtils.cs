using System.Reflection;

namespace Hosedown.Game.Shell.Collections;

/// <summary>Reads what the members of an enumeration are marked with.</summary>
public static class ReflectionUtils
{
    /// <summary>The member's one attribute of a type, or none; more than one is an error.</summary>
    public static T? GetAttribute<T>(Enum value)
        where T : Attribute => value.GetType().GetField(value.ToString())?.GetCustomAttribute<T>();
}
