using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Collections;
using Hosedown.Game.UI.Cards;

namespace Hosedown.Game.Dialogs.Chests;

/// <summary>The weight of one kind of reward in the roulette.</summary>
public sealed record RewardedResourceCasinoSetup(ChestRewardedResourceView.MenuType RewardType, int Percent) : IPercentable
{
    public int GetPercent() => Percent;
}

/// <summary>What the roulette favours, and how it slows down.</summary>
public sealed record RewardedResourceCasinoConfig(IReadOnlyList<RewardedResourceCasinoSetup> CasinoSetup)
{
    public int LoopsCount { get; init; } = 5;

    /// <summary>Once the light stays this many seconds on a card, it stops at the next of the right kind.</summary>
    public float MaxSlowPeriod { get; init; } = 1.35f;

    public float BaseSlowAmplifyFactor { get; init; } = 0.5f;
    public float NextSlowAmplifyFactor { get; init; } = 1.075f;
}

/// <summary>The loot roulette: a light runs round the cards, ever slower, and stops on a kind drawn beforehand.</summary>
public sealed class RewardedResourceAmplifier(IReadOnlyList<ChestRewardedResourceView> cards, RewardedResourceCasinoConfig config)
{
    /// <summary>The steps of one run. The picked card keeps its light; if no row matches any card, it is the first.</summary>
    public IEnumerable<Wait> AmplifyRandomReward(Action<ChestRewardedResourceView> pickedItem)
    {
        var kinds = cards.Select(card => card.TargetMenuType).Distinct();
        var rows = kinds.SelectMany(kind => config.CasinoSetup.Where(row => row.RewardType == kind).Take(1)).ToList();
        var target = WeightRandom.GetByWeight(rows)?.RewardType;
        var stay = config.MaxSlowPeriod / (cards.Count * config.LoopsCount);
        var step = stay * config.BaseSlowAmplifyFactor;
        for (var index = 0; ; index = (index + 1) % cards.Count)
        {
            var card = cards[index];
            card.ShowAmplifyView();
            SoundPlayer.Instance.PlaySoundByType(SoundType.UI_SWITCH_ON);
            yield return Wait.Seconds(stay);

            stay += step;
            var isSlow = stay >= config.MaxSlowPeriod;
            if (isSlow && (target is null ? index == 0 : card.TargetMenuType == target))
            {
                pickedItem(card);
                yield break;
            }

            step = isSlow ? step / config.NextSlowAmplifyFactor : step * config.NextSlowAmplifyFactor;
            card.HideAmplifyView();
        }
    }
}
