namespace Config;

/// <summary>A section of the kit configuration. The service of a disabled section is never created.</summary>
public abstract record ServiceConfigBase
{
    public bool IsEnabled { get; init; }
}
