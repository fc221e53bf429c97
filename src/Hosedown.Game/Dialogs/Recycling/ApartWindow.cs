/*
 * Adds up what was invested in the chosen items, shows it and credits it to the wallet.
 * UpdateWindow rebuilds _gotResources from scratch and draws one entry per resource. ApplyApart
 * pays exactly those stored totals and then clears them, so it depends on an earlier UpdateWindow,
 * and a repeated call pays nothing.
 */
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Text;

namespace Hosedown.Game.Dialogs.Recycling;

/// <summary>Shows what the chosen items would return, and pays it: all that was ever invested in them.</summary>
public sealed class ApartWindow : Component
{
    /// <summary>
    /// Keeps the order of insertion, because the position of a resource decides which entry shows
    /// it.
    /// </summary>
    private readonly OrderedDictionary<ResourceType, long> _gotResources = [];
    private ResourcesConfig _resources = null!;
    private ResourceService _wallet = null!;

    /// <summary>An entry each for money and the nine drawings.</summary>
    public required IReadOnlyList<ApartGettedItem> Entries { get; init; }

    /// <summary>Shown in place of the entries while nothing is chosen.</summary>
    public required SceneObject Hint { get; init; }

    public required UiParticles PaidParticles { get; init; }

    public void InjectDependencies(ResourcesConfig resources, ResourceService wallet)
    {
        _resources = resources;
        _wallet = wallet;
    }

    public void UpdateWindow(IEnumerable<EquipmentModel> items)
    {
        _gotResources.Clear();
        foreach (var item in items)
        {
            // Items of one kind share an entry: two rifles with 30 and 20 drawings and 100 and 400
            // money give 50 drawings and 500 money.
            Add(item.ItemType.ConvertToResourceType(), item.InvestmentDrawings);
            Add(ResourceType.MONEY, item.InvestmentMoney);
        }

        Hint.SetActive(_gotResources.Count == 0);
        foreach (var (index, entry) in Entries.Index())
        {
            // Entries past the number of resources are hidden.
            entry.Owner.SetActive(index < _gotResources.Count);
            if (index < _gotResources.Count)
            {
                var (type, amount) = _gotResources.GetAt(index);
                entry.Setup(_resources.GetGraphicsData(type).SquareSprite, amount);
            }
        }
    }

    public void ApplyApart()
    {
        foreach (var (type, amount) in _gotResources)
        {
            _wallet.AppendResourceAmount(type, amount);
        }

        // An empty payout stays silent.
        if (_gotResources.Count > 0)
        {
            PaidParticles.Play();
            SoundPlayer.Instance.PlaySoundByType(SoundType.LOOT_OPEN);
        }

        ClearWindow();
    }

    public void ClearWindow() => UpdateWindow([]);

    private void Add(ResourceType type, long amount)
    {
        // Without this check a zero amount would take up an entry.
        if (amount > 0)
        {
            // A missing type counts as 0, and adding to a known one keeps its position.
            _gotResources[type] = _gotResources.GetValueOrDefault(type) + amount;
        }
    }
}

/// <summary>One resource that recycling would return.</summary>
public sealed class ApartGettedItem : Component
{
    public required Image ResourceImage { get; init; }
    public required Label ResourceCount { get; init; }

    public void Setup(Sprite sprite, long amount)
    {
        ResourceImage.Sprite = sprite;
        // Only the text is shortened; the wallet receives the full amount.
        ResourceCount.Text = TextUtils.FormatShort(amount);
    }
}
