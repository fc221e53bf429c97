/*
 * Opens ContinuousVipDialog when VipButton is clicked; the handler is attached on the first frame,
 * and the dialog service must be injected before a click arrives.
 */
using Hosedown.Game.Dialogs.Vip;
using ZMK.Dialog;

namespace Hosedown.Game.UI.Shop;

/// <summary>The shop's way to the VIP pass.</summary>
public sealed class VipPurpose : Component
{
    private IDialogService _dialogs = null!;

    public required Button VipButton { get; init; }

    public void InjectDependencies(IDialogService dialogs) => _dialogs = dialogs;

    public void CallVipDialog() => _dialogs.CallDialog(typeof(ContinuousVipDialog));

    protected override void OnFirstFrame() => VipButton.Clicked += CallVipDialog;
}
