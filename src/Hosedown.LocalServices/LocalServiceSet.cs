using Hosedown.Game.Services;

namespace Hosedown.LocalServices;

/// <summary>The outside services as they run on a desktop: in the data folder, with no network.</summary>
public sealed class LocalServiceSet(Application app) : IOutsideServices
{
    public string Folder { get; } = Path.Combine(app.DataFolder, "LocalServices");
}
