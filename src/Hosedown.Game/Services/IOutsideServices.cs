using Hosedown.Game.Services.Accounts;
using Hosedown.Game.Services.Analytics;
using ZMK.Advertisement;

namespace Hosedown.Game.Services;

/// <summary>Everything the game needs from beyond its window. Each of them answers on a later frame, or not at all.</summary>
public interface IOutsideServices
{
    IAppMetrica AppMetrica { get; }
    IAdNetwork AdNetwork { get; }
    IGameServices GameServices { get; }
    ICloudStore Cloud { get; }
    IReviewManager Reviews { get; }
}
