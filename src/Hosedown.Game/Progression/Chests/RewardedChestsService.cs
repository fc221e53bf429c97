using Hosedown.Game.Services;
using Hosedown.Game.Services.Vip;
using ZMK.Data;
using ZMK.SignalBus;

namespace Hosedown.Game.Progression.Chests;

/// <summary>
/// Places chests into slots and runs their countdowns; under a VIP pass one chest follows another by itself. It looks at the
/// clock only at start-up: while the game runs, a slot's view reports that its countdown has ended.
/// </summary>
public sealed class RewardedChestsService : IDisposable
{
    private readonly IDataService _dataService;
    private readonly ISignalBusService _signals;
    private readonly RewardedChestConfig _config;
    private readonly ContinuousVipService _vip;

    public RewardedChestsService(
        IDataService dataService,
        ISignalBusService signals,
        RewardedChestConfig config,
        MonetizationModule monetization)
    {
        _dataService = dataService;
        _signals = signals;
        _config = config;
        _vip = monetization.ContinuousVipService;
        _vip.VipStarted += CheckAutoOpen;
        Model.Initialize();
        CheckOfflineAutoOpen();
    }

    private static long Now => Application.Current.UtcNow.Ticks;
    private RewardedChestsProgressModel Model => _dataService.Models.Resolve<RewardedChestsProgressModel>();

    public IReadOnlyList<RewardedChestPlaceType> GetPlaceTypes() => Model.GetPlaceTypes();

    /// <summary>The slot's chest; null when it is empty.</summary>
    public RewardedChestsPlaceData? GetPlaceData(RewardedChestPlaceType place) => Model.GetChestData()[place];

    public bool ContainsAvailablePlace() => FirstPlaceWith(null) != RewardedChestPlaceType.NONE;

    public bool SomeChestInCountdown() => FirstPlaceWith(RewardedChestStatus.COUNTDOWN) != RewardedChestPlaceType.NONE;

    /// <summary>The whole wait of the slot's chest, in minutes.</summary>
    public long GetOpenTime(RewardedChestPlaceType place) => _config.Get(Model.GetChest(place).ChestType).OpeningMinuteTime;

    /// <summary>Puts a chest into the first empty slot; with none, nothing happens.</summary>
    public void SetupRewardedChest(RewardedChestType chestType, int level)
    {
        var place = FirstPlaceWith(null);
        if (place == RewardedChestPlaceType.NONE)
        {
            return;
        }

        Model.SetPlaceData(place, new() { ChestType = chestType, ChestLevel = level, ChestOpenType = ChestOpenType.COUNTDOWN });
        _signals.Fire(new SetupedChestSignal(place, chestType, level));
        CheckAutoOpen();
    }

    /// <summary>Starts the slot's countdown; the caller has seen that no other runs.</summary>
    public void SetFinishTime(RewardedChestPlaceType place)
    {
        Model.StartCountdown(place, Now + OpenTicks(place));
        _signals.Fire(new StartCountdownChestSignal(place));
    }

    /// <summary>Makes the slot's chest ready to open.</summary>
    public void SetFinishCountdown(RewardedChestPlaceType place)
    {
        Model.SetFinishCountdown(place);
        CheckAutoOpen();
        _signals.Fire(new FinishCountdownChestSignal());
    }

    public void RemoveRewardedChest(RewardedChestPlaceType place)
    {
        Model.RemovePlaceData(place);
        _signals.Fire(new OpenedChestSignal(place));
    }

    public void SetOpenType(RewardedChestPlaceType place, ChestOpenType openType) => Model.SetOpenType(place, openType);

    public void SetInstalled(RewardedChestPlaceType place) => Model.SetInstalled(place);

    public void Dispose() => _vip.VipStarted -= CheckAutoOpen;

    private void CheckAutoOpen()
    {
        var waiting = FirstPlaceWith(RewardedChestStatus.PLACED);
        if (waiting != RewardedChestPlaceType.NONE && _vip.IsVipActive() && !SomeChestInCountdown())
        {
            SetFinishTime(waiting);
        }
    }

    /// <summary>Ends the countdowns that ran out while the game was closed and, under VIP, spends the rest on the queue.</summary>
    private void CheckOfflineAutoOpen()
    {
        var now = Now;
        var overtime = 0L;
        foreach (var place in PlacesWith(RewardedChestStatus.COUNTDOWN))
        {
            var overdue = now - Model.GetChest(place).FinishTime;
            if (overdue >= 0)
            {
                Model.SetFinishCountdown(place);
                overtime += overdue;
            }
        }

        if (overtime <= 0 || !_vip.IsVipActive())
        {
            return;
        }

        foreach (var place in PlacesWith(RewardedChestStatus.PLACED))
        {
            overtime -= OpenTicks(place);
            if (overtime < 0)
            {
                Model.StartCountdown(place, now - overtime);
                return;
            }

            Model.SetFinishCountdown(place);
        }
    }

    private long OpenTicks(RewardedChestPlaceType place) => GetOpenTime(place) * TimeSpan.TicksPerMinute;

    /// <summary>The slots whose chest has this status, in order; a null status means empty.</summary>
    private IEnumerable<RewardedChestPlaceType> PlacesWith(RewardedChestStatus? status) =>
        GetPlaceTypes().Where(place => GetPlaceData(place)?.ChestStatus == status);

    private RewardedChestPlaceType FirstPlaceWith(RewardedChestStatus? status) => PlacesWith(status).FirstOrDefault();
}
