using Hosedown.Game.Shell.Text;
using ZMK.SignalBus;

namespace Hosedown.Game.Progression.Levels;

/// <summary>The row of dots that shows how far through a mission's rooms the player is.</summary>
public sealed class ZoneMenuView : Component
{
    private readonly List<ZoneMenuSlot> _slots = [];

    public required Template<ZoneMenuSlot> Slot { get; init; }
    public required SceneObject SlotsParent { get; init; }
    public required Label ZoneDescription { get; init; }

    private int MissionNumber { get; set; }

    public void InjectDependencies(ISignalBusService signals) => signals.Subscribe<LanguageChangeSignal>(this, _ => Describe());

    /// <summary>Shows the view, with an unlit dot for each room.</summary>
    public void Show(int missionNumber, int rooms)
    {
        MissionNumber = missionNumber;
        Describe();
        Owner.SetActive(true);
        while (_slots.Count < rooms)
        {
            _slots.Add(App.Instantiate(Slot, SlotsParent));
            _slots[^1].Setup(_slots.Count);
        }
    }

    public void Setup(int zoneIndex)
    {
        _slots[..zoneIndex].ForEach(slot => slot.EnableSlot());
        _slots[zoneIndex].SetCurrentSlot();
    }

    public void EnableAll() => _slots.ForEach(slot => slot.EnableSlot());

    private void Describe() => ZoneDescription.Text = $"{App.Localization.Translate("COMMON_MISSION_TEXT")}-{MissionNumber}";
}

/// <summary>The dot of one room: unlit, pulsing with the room's number on it, or lit.</summary>
public sealed class ZoneMenuSlot : Component
{
    private const float PulseAlpha = 0.5f;
    private const float PulseSeconds = 0.75f;

    public required Image TargetImage { get; init; }
    public required Sprite EnabledSprite { get; init; }
    public required Sprite CurrentSprite { get; init; }
    public required Sprite DisabledSprite { get; init; }

    /// <summary>The room's number, shown only while it is the current room.</summary>
    public required Label Number { get; init; }

    /// <summary>How much larger the current dot is than the others, so that it stands out and its number can be read.</summary>
    public float CurrentScale { get; init; } = 1f;

    /// <summary>Numbers the dot and leaves it unlit.</summary>
    public void Setup(int roomNumber)
    {
        Number.SetNumber(roomNumber);
        DisableSlot();
    }

    public void EnableSlot() => Show(EnabledSprite, isCurrent: false);

    public void DisableSlot() => Show(DisabledSprite, isCurrent: false);

    public void SetCurrentSlot()
    {
        Show(CurrentSprite, isCurrent: true);
        TargetImage.FadeTo(PulseAlpha, PulseSeconds).Eased(Ease.Linear).Forever(LoopStyle.BackAndForth);
    }

    public void KillTweens() => TargetImage.KillTweens();

    private void Show(Sprite sprite, bool isCurrent)
    {
        KillTweens();
        TargetImage.Sprite = sprite;
        TargetImage.Alpha = 1f;
        Number.Owner.SetActive(isCurrent);
        Owner.LocalScale = new Vector2(isCurrent ? CurrentScale : 1f);
    }
}
