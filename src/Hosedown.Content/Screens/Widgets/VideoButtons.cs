using Hosedown.Game.Services.Advertisements;

namespace Hosedown.Content.Screens.Widgets;

/// <summary>The buttons of rewards that cost a video.</summary>
public static class VideoButtons
{
    /// <summary>A green button whose icon says whether a video is ready, loading, or waived by the VIP pass.</summary>
    public static Button AddVideoButton(this UiElement parent, string term, float width, float height = 96f)
    {
        var button = parent.AddButton(term, ButtonColor.Green, width, height, icon: "ui/icon-video");
        var video = button.Face.Owner.FindInChildren<Image>()!;
        var size = video.Rect.Width;
        button.Owner.Add(new AdsButtonViewHandler
        {
            DefaultView = video.Owner,
            LoadingView = button.Face.AddIcon("ui/icon-reload", size * 0.8f).At(Anchors.Left, size / 2f, 0f).Owner,
            VipView = button.Face.AddText("Vip", TextSize.Small, text: "VIP")
                .Tinted(UiColors.Gold)
                .At(Anchors.Left, size / 2f, 0f)
                .Owner,
        });
        return button;
    }
}
