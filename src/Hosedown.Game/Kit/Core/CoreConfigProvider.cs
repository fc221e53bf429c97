namespace ZMK.Core;

/// <summary>The configuration of a package that is built on the kit.</summary>
public record CoreConfig;

/// <summary>A section of a package's configuration that can be switched while the game runs.</summary>
public abstract class CoreServiceConfig
{
    public bool IsEnabled { get; private set; }

    public void Enable() => IsEnabled = true;

    public void Disable() => IsEnabled = false;
}

/// <summary>Finds the package configuration, if the content has one.</summary>
public static class CoreConfigProvider
{
    private const string ResourceName = "Quorvane/CoreConfig";

    public static CoreConfig? GetConfig() => Application.Current.Resources.Find<CoreConfig>(ResourceName);
}
