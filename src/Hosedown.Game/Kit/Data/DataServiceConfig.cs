using Config;
using ZMK.Core;

namespace ZMK.Data;

/// <summary>The persistence section of the kit configuration.</summary>
public sealed record DataServiceConfig : ServiceConfigBase
{
    /// <summary>The model types to load, in the order in which the cloud copy lists them.</summary>
    public IReadOnlyList<Type> ModelTypes { get; init; } = [];
}
