using Config;
using ZMK.Core;

namespace ZMK.Dialog;

/// <summary>The dialog section of the kit configuration.</summary>
public sealed record DialogsServiceConfig : ServiceConfigBase
{
    /// <summary>A dialog's template is the resource named by this and the name of its view class.</summary>
    public const string DefaultResources = "Dialogs/";

    public CanvasMode RenderMode { get; init; } = CanvasMode.Camera;
    public int DialogSortingLayer { get; init; }
    public int DialogSortingOrder { get; init; }
}
