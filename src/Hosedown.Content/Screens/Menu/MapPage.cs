/*
 * Lays out the mission map page and wires its widgets into MissionPresenter. Build adds the light,
 * the location picture, the embers, the ribbon and the left arrow, then creates the lock, the
 * progress panel, the play button and the right arrow while filling the presenter's properties.
 * The picture, its effects, the arrows and the lock icon are placed from LocationY, so changing
 * that constant moves them together. MissionProgressView receives Marker as a method, so the
 * markers are not created by Build itself.
 */
using Hosedown.Content.Screens.Tutorial;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Shell.Visuals;
using Hosedown.Game.UI.Map;
using Hosedown.Game.UI.Tutorial.Guidance;

namespace Hosedown.Content.Screens.Menu;

/// <summary>The layout of the mission map: the location, its row of missions, and the play button.</summary>
internal static class MapPage
{
    private const float LocationY = 236f;
    /// <summary>
    /// How far the picture's low position lies below LocationY: 236 - 8 = 228. The arrows use an 8
    /// of their own and do not follow this constant.
    /// </summary>
    private const float LocationBob = 8f;
    /// <summary>
    /// Width of one marker; as the row has no spacing, it is also the distance between the centres
    /// of two neighbours. Six markers take 636 of the panel's 680.
    /// </summary>
    private const float MarkerPitch = 106f;
    private const int Markers = 6;

    private static readonly ParticleStyle Embers = new()
    {
        Sprite = Sprite.Named("ui/spark"),
        Rate = 4f,
        Lifetime = (2f, 3.5f),
        Size = (10f, 22f),
        Speed = (20f, 50f),
        Direction = (70f, 110f),
        Area = new Vector2(520f, 320f),
        Color = UiColors.Cream,
        EndColor = UiColors.Fire,
        FadeIn = 0.3f,
    };

    public static void Build(UiElement page)
    {
        // The zero-size box is a centre point for the rays and the glow. The clip keeps them
        // inside the page, since rays 860 across are wider than the screen.
        var light = page.Add("Light", new UiClip()).Stretched().AddBox("Middle", 0f, 0f).At(0f, LocationY);
        light.AddRays(860f, UiColors.Foam, 0.24f);
        light.AddGlow(640f, UiColors.Water, 0.35f);
        var location = page.Add("Location", new Image()).At(0f, LocationY).Scaled(0.94f);
        var embers = page.Add("Embers", new UiParticles(Embers) { PlaysWhenEnabled = true }).Sized(520f, 420f).At(0f, LocationY);
        var ribbon = page.AddRibbon(500f, 86f);
        ribbon.Image.At(0f, 499f);

        var previous = page.AddIconButton("PreviousLocation", ButtonColor.Blue, "ui/icon-arrow", 72f, 92f)
            .At(-306f, LocationY - 8f);
        // Both arrows use one sprite, so the left one has its face mirrored.
        previous.Face.Mirrored();
        page.Owner.Add(new MissionPresenter
        {
            MissionName = ribbon.Face.AddText("LocationName", 36f, 400f),
            MissionLocationImage = location,
            OpenLoopRays = light.Owner,
            OpenLoopDust = embers.Owner,
            LockedColor = Color.Hex(0x4a5278),
            Lock = AddLock(page).Owner,
            MissionProgressView = AddProgress(page),
            PlayButton = AddPlayButton(page),
            PrevLoop = previous,
            NextLoop = page.AddIconButton("NextLocation", ButtonColor.Blue, "ui/icon-arrow", 72f, 92f).At(306f, LocationY - 8f),
            AnimateMissionImage = true,
            MissionImageLowPositionY = LocationY - LocationBob,
            MissionImageAnimationTime = 1.6f,
        });
    }

    private static UiRect AddLock(UiElement page)
    {
        // The icon and the text share one box, so the presenter can switch both through that box's
        // object.
        var locked = page.AddBox("Locked");
        locked.AddIcon("ui/icon-lock", 150f).At(0f, LocationY - 20f);
        locked.AddInset(560f, 130f).At(0f, -130f).AddParagraph("MAP_LOCKED", 500f, 100f, 30f);
        return locked;
    }

    private static Button AddPlayButton(UiElement page)
    {
        var play = page.AddButton("MAP_PLAY", ButtonColor.Yellow, 368f, 118f)
            .At(0f, -251f)
            .Marked(TutorialHighlightType.PLAY_MISSION_BUTTON);
        // ShineEffect takes the button's picture, so AddButton must have set Image by now; the !
        // quiets the compiler but does not stop a null.
        play.Owner.Add(new ShineEffect { Image = play.Image! });
        return play;
    }

    private static MissionProgressView AddProgress(UiElement page)
    {
        var group = page.AddGroup("Progress");
        var panel = group.AddPanel(680f, 140f, corners: 0.8f).At(0f, -76f);
        var title = panel.AddPlate(220f).At(Anchors.Top, 0f, 0f).AddText("Zone", TextSize.Body, 160f);
        // The road runs from the centre of the first marker to the centre of the last: 106 * (6 -
        // 1) = 530. It shares the height -6 with the row of markers, which is added later and so
        // lies over it.
        var road = panel.AddBar(MarkerPitch * (Markers - 1), 22f, BarColor.Green);
        road.Frame.At(0f, -6f);
        var power = group.AddRow("Power", 36f, spacing: 4f).At(0f, -168f);
        power.AddIcon("ui/icon-power", 36f);
        return group.Owner.Add(new MissionProgressView
        {
            Group = group,
            MissionTitle = title,
            RecomendedBattlePower = power.AddText("Recommended"),
            WrappedColor = UiColors.Good,
            Marker = Marker,
            Markers = panel.AddRow("Markers", 100f, spacing: 0f).At(0f, -6f).Owner,
            Road = road.Fill,
        });
    }

    /// <summary>
    /// Makes one marker without a parent. The state picture starts without a sprite, and the view
    /// gets three sprites to choose from; the waiting picture beneath it is not handed over and
    /// stays as a backing.
    /// </summary>
    private static MissionActualProgressItemView Marker()
    {
        var root = Boxes.New("Marker", MarkerPitch, 100f);
        var ring = root.AddIcon("ui/menu/marker-ring", 92f);
        root.AddIcon("ui/marker-waiting", 76f);
        var state = root.AddIcon(null, 78f);
        var number = root.AddText("Number", 34f, 50f).At(0f, 4f);
        return root.Owner.Add(new MissionActualProgressItemView
        {
            ItemImage = state,
            DefaultSprite = Sprite.Named("ui/marker-waiting"),
            CurrentMissionSprite = Sprite.Named("ui/marker-current"),
            CompletedMissionSprite = Sprite.Named("ui/marker-done"),
            CurrentRing = ring.Owner,
            Number = number,
            BossIcon = root.AddIcon("ui/icon-boss", 84f).At(0f, 14f).Hidden().Owner,
        });
    }
}
