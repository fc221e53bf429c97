/*
 * Draws a reward on a card and remembers it, so that another card can copy it through UpdateView.
 * Both setup methods store their reward, set the icon and finish in Show, which records the kind
 * and makes the frame visible. InjectDependencies has to come before either of them. The highlight
 * works apart from the content, by tweens on the card's scale and the highlight image.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Text;

namespace Hosedown.Game.UI.Cards;

/// <summary>The card of one reward: an amount of a resource, or an item.</summary>
public sealed class ChestRewardedResourceView : Component
{
    private const float AmplifiedScale = 1.075f;
    private const float AmplifySeconds = 0.25f;

    private ResourcesConfig _resources = null!;
    private RarityIconsContainer _frames = null!;
    private EquipmentsViewContainer _pictures = null!;
    /// <summary>
    /// Means something only while _item is null, since setting up an item leaves the old amount
    /// here.
    /// </summary>
    private ResourceAmountData _amount;
    private EquipmentModel? _item;

    /// <summary>What kind of reward a card shows.</summary>
    public enum MenuType
    {
        NONE = 0,
        MONEY = 1,
        TOKEN = 2,
        DRAWING = 3,
        EQUIPMENT = 4,
        CRYSTALS = 5,
    }

    public required Image Frame { get; init; }
    public required Image Icon { get; init; }
    public required Label Caption { get; init; }
    public required Image HighlightImage { get; init; }
    public required Color HighlightableTextColor { get; init; }

    /// <summary>The frame behind each resource.</summary>
    public required Func<ResourceType, Sprite> FrameOf { get; init; }

    public MenuType TargetMenuType { get; private set; }

    /// <summary>The place of its reward in the list that it came from.</summary>
    public int Index { get; set; } = -1;

    public void InjectDependencies(ResourcesConfig resources, RarityIconsContainer frames, EquipmentsViewContainer pictures)
    {
        _resources = resources;
        _frames = frames;
        _pictures = pictures;
    }

    public void SetupResourceView(ResourceType type, long count)
    {
        (_amount, _item) = (new(type, count), null);
        Icon.Sprite = _resources.GetGraphicsData(type).MiniIconSprite;
        // Sets the icon upright again, whatever angle it had under an earlier reward.
        Icon.Owner.LocalAngle = 0f;
        Show(KindOf(type), FrameOf(type), "x" + TextUtils.FormatShort(count));
    }

    public void SetupEquipmentView(EquipmentModel item)
    {
        _item = item;
        _pictures.ShowIcon(Icon, item);
        Show(MenuType.EQUIPMENT, _frames.GetSprite(item.RarityType), ItemTexts.Level(item, HighlightableTextColor));
    }

    /// <summary>Shows what another card shows.</summary>
    public void UpdateView(ChestRewardedResourceView other)
    {
        // Tested first, because DisableAll keeps the old item and amount; only the kind tells that
        // the card is empty. Index is not copied.
        if (other.TargetMenuType == MenuType.NONE)
        {
            DisableAll();
        }
        else if (other._item is { } item)
        {
            SetupEquipmentView(item);
        }
        else
        {
            SetupResourceView(other._amount.ResourceType, other._amount.Amount);
        }
    }

    public void DisableAll()
    {
        TargetMenuType = MenuType.NONE;
        // Hides the frame's object, which Show turns on again.
        Frame.Owner.SetActive(false);
    }

    /// <summary>Lights the card up, as the roulette passes over it.</summary>
    public void ShowAmplifyView() => Amplify(AmplifiedScale, highlight: 1f);

    public void HideAmplifyView() => Amplify(1f, highlight: 0f);

    /// <summary>
    /// Types without a case of their own count as drawings.
    /// </summary>
    private static MenuType KindOf(ResourceType type) => type switch
    {
        ResourceType.MONEY => MenuType.MONEY,
        ResourceType.CRYSTALS => MenuType.CRYSTALS,
        ResourceType.FIREFIGHTER_TOKEN => MenuType.TOKEN,
        _ => MenuType.DRAWING,
    };

    private void Show(MenuType kind, Sprite frame, string caption)
    {
        TargetMenuType = kind;
        Frame.Sprite = frame;
        Caption.Text = caption;
        Frame.Owner.SetActive(true);
    }

    private void Amplify(float scale, float highlight)
    {
        // Lighting up can be cut short by going dark again; killing both tweens lets the new ones
        // start from the present scale and alpha without a fight over them.
        Owner.KillTweens();
        HighlightImage.KillTweens();
        Owner.ScaleTo(scale, AmplifySeconds);
        HighlightImage.FadeTo(highlight, AmplifySeconds);
    }
}
