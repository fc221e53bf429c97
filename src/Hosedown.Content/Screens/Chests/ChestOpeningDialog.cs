/*
 * Builds the chest screen in layers: a hidden stand for each chest type, a preview for a single
 * reward, and a transparent panel for the full list. Create hands them to OpenRewardedChestDialog,
 * which controls what is shown. AddChest also makes the burst animation, whose event starts the
 * sparks and tells the view that the chest has opened. Chest and preview share the ChestY and
 * LootY heights, so that loot can start at the chest and end above it.
 */
using Hosedown.Content.Screens.Cards;
using Hosedown.Content.Screens.Equipment;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Progression.Chests;

namespace Hosedown.Content.Screens.Chests;

/// <summary>The whole screen on which a chest bursts open and its rewards are laid out.</summary>
internal static class ChestOpeningDialog
{
    /// <summary>
    /// This is the middle of the chest's picture. The stand lies 140 lower and the pictures are
    /// raised by 140 again, so the body's origin is at the chest's foot.
    /// </summary>
    private const float ChestY = -230f;
    private const float LootY = 210f;
    private const float ChestSize = 400f;
    /// <summary>
    /// The curves and events below count in shares of this time, so a Pop of 0.2 comes 0.18 seconds
    /// in.
    /// </summary>
    private const float BurstSeconds = 0.9f;

    /// <summary>The share of the burst at which the lid flies up; it comes before the next tap is taken.</summary>
    private const float Pop = 0.2f;

    private static readonly ParticleStyle Sparks = new()
    {
        Sprite = Sprite.Named("ui/spark"),
        Burst = 26,
        Lifetime = (0.5f, 1f),
        Size = (22f, 56f),
        EndSize = 0.2f,
        Speed = (350f, 950f),
        Drag = 3f,
        Spin = (-240f, 240f),
        Color = UiColors.Cream,
    };

    /// <summary>
    /// A slow drift in place of a burst: nothing at once, then a rate of 9 over a wide area.
    /// Sprite, colour, spin, drag and end size carry over from Sparks, so changing those there
    /// changes the dust too.
    /// </summary>
    private static readonly ParticleStyle Dust = Sparks with
    {
        Burst = 0,
        Rate = 9f,
        Area = new(680f, 760f),
        Lifetime = (1.2f, 2f),
        Size = (14f, 30f),
        Speed = (8f, 30f),
        FadeIn = 0.3f,
    };

    public static OpenRewardedChestDialog Create()
    {
        var root = DialogFrame.CreateBackdrop(nameof(OpenRewardedChestDialog));
        root.AddImage("ui/backdrop").Stretched().Tinted(UiColors.Muted);
        root.AddRays(1300f, UiColors.Foam, 0.3f).At(0f, 60f);
        // Every type the dialog may open needs an entry here, as the views are looked up by type.
        var chests = new[] { RewardedChestType.BASIC, RewardedChestType.RED, RewardedChestType.GOLDEN }
            .ToDictionary(type => type, type => AddChest(root, type));
        var preview = AddPreview(root);

        var rewards = root.AddGroup("Rewards", alpha: 0f);
        rewards.Add("Dust", new UiParticles(Dust) { PlaysWhenEnabled = true }).Stretched();
        var column = rewards.AddColumn("Panel", 680f, padding: 76f).At(0f, 60f);
        column.AddIcon("ui/shop/set-treasure", 300f).OutOfLayout().At(Anchors.Top, 0f, 62f);
        column.AddPanel(0f, 0f).Stretched().OutOfLayout();
        var grid = column.AddGrid("Cards", 4, new(RewardCard.Width, RewardCard.Height), new(14f, 18f), centersShortRow: true);
        column.AddRibbon(560f, 104f)
            .Image.OutOfLayout()
            .At(Anchors.Top, 0f, -4f)
            .AddLabel("CHEST_REWARDS", 40f, 400f)
            .At(0f, 10f);

        // The tap area covers the screen but is added before the two buttons, so that they lie
        // over it. It starts hidden, and the space key stands in for a tap.
        var tap = root.Add("NextReward", new PointerArea()).Stretched().WithKey(Key.Space).Hidden();
        return root.Owner.Add(new OpenRewardedChestDialog
        {
            ChestViews = chests,
            ResourcePreview = preview,
            LootExplosion = root.Add("Explosion", new UiParticles(Sparks)).At(0f, LootY),
            ResourceViewPrefab = () => RewardCard.Create(),
            RewardsParent = grid.Owner,
            RewardsCanvasGroup = rewards,
            ImproveParticle = root.AddBox("Improved", RewardCard.Width, RewardCard.Height).AddUpgradeParticles(12),
            CallLootButton = tap.Owner.Add(new Button()),
            ImprovementButton = root.AddVideoButton("CHEST_IMPROVE", 440f).At(0f, -340f).Clicking().Hidden(),
            OkButton = root.AddButton("CHEST_TAKE", ButtonColor.Yellow, 360f, 108f).At(0f, -464f).WithKey(Key.Escape).Hidden(),
        });
    }

    private static OpenedChestView AddChest(UiElement root, RewardedChestType type)
    {
        // The lowercase type name is part of the sprite paths: BASIC reads "ui/chests/basic-base"
        // and "ui/chests/basic-lid". Renaming an enum value therefore needs renamed pictures.
        var name = type.ToString().ToLowerInvariant();
        var stand = root.AddBox(name, 0f, 0f).At(0f, ChestY - 140f).Hidden();
        stand.AddImage("ui/ground-shadow", 380f, 80f).At(0f, 0f);
        var body = stand.AddBox("Body", 0f, 0f);
        var glow = body.AddGlow(620f, UiColors.Gold, 0f).At(0f, 200f);
        var box = Sprite.Named($"ui/chests/{name}-base");
        // The base is drawn in two pieces around the lid: the mouth first, behind it, and the rest
        // afterwards, in front. Drawn whole, it would either cover the lid or be covered by it.
        body.AddIcon(null, ChestSize).At(0f, 140f).Sprite = box.Only("mouth");
        var lid = body.AddIcon($"ui/chests/{name}-lid", ChestSize).At(0f, 140f);
        body.AddIcon(null, ChestSize).At(0f, 140f).Sprite = box.Without("mouth");
        // Unlike the loot explosion, these sparks leave in an upward fan between 50 and 130
        // degrees and are pulled back down by gravity.
        var fountain = body.Add("Fountain", new UiParticles(Sparks with { Direction = (50f, 130f), Gravity = new(0f, -900f) }))
            .At(0f, 160f);

        // The squash widens by what it takes from the height: 0.16 gives 1.16 by 0.84, then -0.12
        // gives 0.88 by 1.12 as the lid leaves. The lid stays put until 0.14, peaks 120 above its
        // rest at 0.34 and is back at the end. Each curve ends on its resting value, so the chest
        // looks closed and unlit again.
        var clip = new Clip(BurstSeconds)
            .Curve(
                squash => body.Owner.LocalScale = new(1f + squash, 1f - squash),
                (0f, 0f),
                (0.14f, 0.16f),
                (0.28f, -0.12f),
                (0.5f, 0f))
            .Curve(lift => lid.Rect.AnchoredPosition = new(0f, 140f + lift), (0.14f, 0f), (0.34f, 120f), (0.7f, 90f), (1f, 0f))
            .Curve(tilt => lid.Owner.LocalAngle = tilt, (0.14f, 0f), (0.34f, 14f), (0.7f, -6f), (1f, 0f))
            .Curve(light => glow.Alpha = light, (0.14f, 0f), (0.26f, 1f), (1f, 0f));
        var view = stand.Owner.Add(new OpenedChestView { Animation = stand.Owner.Add(new ClipPlayer()), OpenClip = clip });
        // The events are added after the view is made because one calls it; the view holds the
        // same clip, so it plays with them. Both fire at Pop, while the lid is rising.
        clip.Event(Pop, fountain.Play).Event(Pop, view.BroadcastOpenEvent);
        return view;
    }

    private static OpenRewardedChestPreview AddPreview(UiElement root)
    {
        var loot = root.AddBox("Preview", 0f, 0f).At(0f, LootY).AddGroup("Loot", 0f, 0f);
        loot.AddRays(640f, UiColors.Cream, 0.6f);
        // The card is 1.8 times the usual 140 by 160, which RewardCard draws at that size instead
        // of scaling.
        var card = loot.Owner.Attach(RewardCard.Create(252f, 288f));
        // DefaultLootPosition is relative to the box at LootY: -230 - 210 gives -440, which puts
        // the loot at the chest's own height.
        return root.Owner.Add(new OpenRewardedChestPreview
        {
            LootCanvasGroup = loot,
            LootView = card,
            LootName = loot.AddText("Name", TextSize.Huge, 520f).At(0f, 200f),
            ContinueInfo = root.AddLabel("CHEST_TAP_TO_GO_ON", TextSize.Heading, 640f).At(Anchors.Bottom, 0f, 130f),
            DefaultLootPosition = new(0f, ChestY - LootY),
        });
    }
}
