using Hosedown.Game.Progression.Chests;
using Hosedown.Game.UI.Chests;
using ZMK.Dialog;

namespace Hosedown.Game.Dialogs.Chests;

/// <summary>A chest that was won while all slots were full.</summary>
public sealed class ChangeChestDialogArgs : DialogArgs
{
    /// <summary>Raised, at most once, when the chest has taken a slot.</summary>
    public event Action? Replaced;

    public required RewardedChestType ChestType { get; init; }
    public required int ChestLevel { get; init; }

    public void MarkReplace()
    {
        var listeners = Replaced;
        Replaced = null;
        listeners?.Invoke();
    }
}

/// <summary>One of the placed chests that the won one could push out.</summary>
public sealed record ContainedChestItem(RewardedChestPlaceType PlaceType, ChestSlotFace Face, Button ActionButton);

/// <summary>Lets a won chest take the slot of a placed one, which is then gone.</summary>
public sealed class ChangeChestDialog : PanelDialog
{
    private const float ArrowSeconds = 0.1f;

    private RewardedChestsService _chests = null!;
    private RewardedChestConfig _config = null!;
    private RewardedChestPlaceType _chosen;

    public required Image ChestIcon { get; init; }
    public required Label ChestLevelText { get; init; }

    /// <summary>Points at the chosen slot; a sibling of the slots.</summary>
    public required SceneObject Arrow { get; init; }

    public required Button ReplaceButton { get; init; }
    public required IReadOnlyList<ContainedChestItem> ContainedChestItems { get; init; }

    private ChangeChestDialogArgs Args => GetArgs<ChangeChestDialogArgs>();

    public void InjectDependencies(RewardedChestsService chests, RewardedChestConfig config)
    {
        _chests = chests;
        _config = config;
    }

    public override void Show()
    {
        base.Show();
        ChestIcon.Sprite = _config.Get(Args.ChestType).ChestSprite;
        ChestLevelText.Text = ChestTexts.Level(Args.ChestLevel);
        foreach (var item in ContainedChestItems)
        {
            item.Face.Timer.OnCountdownFinish += item.Face.DrawReady;
            item.Face.Draw(_chests.GetPlaceData(item.PlaceType));
            item.ActionButton.Clicked += () => Choose(item);
        }

        Choose(ContainedChestItems[0]);
        ReplaceButton.Clicked += Replace;
    }

    private void Choose(ContainedChestItem item)
    {
        _chosen = item.PlaceType;
        Arrow.KillTweens();
        Arrow.MoveLocalTo(Arrow.LocalPosition with { X = item.ActionButton.Owner.LocalPosition.X }, ArrowSeconds);
    }

    private void Replace()
    {
        _chests.RemoveRewardedChest(_chosen);
        _chests.SetupRewardedChest(Args.ChestType, Args.ChestLevel);
        Args.MarkReplace();
        Hide();
    }
}
