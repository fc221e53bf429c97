using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Shell.Startup;
using Hosedown.Game.UI.Tutorial;
using Hosedown.Game.UI.Tutorial.Guidance;
using Hosedown.Game.World;
using ZMK.Core;

namespace Hosedown.Content.Screens.Tutorial;

/// <summary>The tutorial's mask, which lies over every scene, and the hand that points through it.</summary>
public static class TutorialOverlay
{
    private const int MaskOrder = 100;

    /// <summary>How far the hole's soft rim reaches outside the clear part.</summary>
    private const float Rim = 26f;

    /// <summary>Enough to cover the screen from a hole anywhere on it.</summary>
    private const float Reach = 4000f;

    private const float HandAspect = 128f / 144f;
    private const float HandHeight = 128f;
    private const float HandScale = 1.2f;
    private const float TouchSize = 84f;
    private const float TouchScale = 0.45f;

    private static readonly Color Darkness = UiColors.Night.WithAlpha(0.74f);

    /// <summary>The finger tip in the hand's picture, as shares of its width and height from the lower left.</summary>
    private static readonly Vector2 FingerTip = new(0.27f, 0.9f);

    /// <summary>The part of the hand's picture that is drawn on: from the thumb to the little finger, from the cuff up.</summary>
    private static readonly Rect HandDrawn = new(new(0.09f, 0.03f), new(0.89f, 0.96f));

    public static void Register(ContentRegistry content)
    {
        var canvas = content.Context.AddChild("Tutorial").Add(CreateCanvas(MaskOrder));
        var mask = canvas.Add("Mask", new PointerArea()).Stretched();
        canvas.Owner.Add(new TutorialModule
        {
            Resizer = canvas.Owner.Add(new UIResizer()),
            InteractionMask = mask.Owner.Add(new TutorialInteractionMask
            {
                Blackout = mask.AddShade(Darkness).Owner,
                Hole = AddHole(mask),
            }),
            ViewDebug = AddDebugPanel(canvas),
        });
    }

    /// <summary>Lets the tutorial point at a widget.</summary>
    public static T Marked<T>(this T widget, TutorialHighlightType type)
        where T : UiElement
    {
        widget.Owner.Add(new TutorialHighlightableItem { HighlightType = type, Pointer = CreatePointer });
        return widget;
    }

    /// <summary>A hand whose finger tip is on its parent's middle.</summary>
    internal static Image AddHand(this UiElement parent, float height)
    {
        var hand = parent.AddImage("ui/pointer-hand", height * HandAspect, height);
        hand.Rect.Pivot = FingerTip;
        return hand;
    }

    /// <summary>Three lines in a corner, hidden: the step, what it waits for, and how many of it.</summary>
    private static TutorialViewDebug AddDebugPanel(UiElement canvas)
    {
        var panel = canvas.AddColumn("Debug", 300f, spacing: 2f, padding: 8f).Docked(Anchors.TopLeft, 12f, -120f).Hidden();
        panel.AddImage("ui/rounded").Stretched().Tinted(Darkness).OutOfLayout();
        return panel.Owner.Add(new TutorialViewDebug
        {
            Id = panel.AddText("Id", TextSize.Small, 284f).Aligned(Anchors.Left),
            Task = panel.AddText("Task", TextSize.Small, 284f).Aligned(Anchors.Left),
            Count = panel.AddText("Count", TextSize.Small, 284f).Aligned(Anchors.Left),
        });
    }

    private static Canvas CreateCanvas(int order) =>
        new() { Mode = CanvasMode.Camera, SortingLayer = SortingLayers.Tutorial, SortingOrder = order };

    private static UiRect AddHole(UiElement mask)
    {
        var hole = mask.AddBox("Hole", 0f, 0f);
        var rim = hole.AddImage("ui/tutorial/hole").Stretched(-Rim).Tinted(Darkness);
        AddSide(Anchors.TopLeft, Anchors.TopRight, Anchors.Bottom, new(2f * Reach, Reach));
        AddSide(Anchors.BottomLeft, Anchors.BottomRight, Anchors.Top, new(2f * Reach, Reach));
        AddSide(Anchors.BottomLeft, Anchors.TopLeft, Anchors.Right, new(Reach, 0f));
        AddSide(Anchors.BottomRight, Anchors.TopRight, Anchors.Left, new(Reach, 0f));
        return hole;

        void AddSide(Vector2 from, Vector2 to, Vector2 pivot, Vector2 size)
        {
            var side = rim.AddShade(Darkness).Rect;
            (side.AnchorMin, side.AnchorMax, side.Pivot, side.SizeOffset) = (from, to, pivot, size);
        }
    }

    /// <summary>It has a canvas of its own, so that neither the mask nor a list's edge cuts it.</summary>
    private static TutorialUiPointer CreatePointer()
    {
        var root = Boxes.New("Pointer", 1f, 1f);
        root.Owner.Add(CreateCanvas(MaskOrder + 1));
        var group = root.AddGroup("Parts", alpha: 0f).Stretched();
        return root.Owner.Add(new TutorialUiPointer
        {
            Group = group,
            Input = group.AddIcon("ui/tutorial/touch", TouchSize).Scaled(TouchScale).Owner,
            Hand = group.AddHand(HandHeight).Scaled(HandScale).Owner,
            Reach = HandReach(),
        });
    }

    /// <summary>What the pointing hand and its touch mark, pulsing out to its full size, cover around the finger tip.</summary>
    private static Rect HandReach()
    {
        var size = new Vector2(HandHeight * HandAspect, HandHeight) * HandScale;
        var hand = new Rect((HandDrawn.Min - FingerTip) * size, (HandDrawn.Max - FingerTip) * size);
        return hand.Union(Rect.Around(Vector2.Zero, new Vector2(TouchSize)));
    }
}
