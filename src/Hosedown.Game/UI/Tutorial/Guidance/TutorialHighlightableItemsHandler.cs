using Hosedown.Game.Shell.Scenes;

namespace Hosedown.Game.UI.Tutorial.Guidance;

/// <summary>An element that can be pointed at, and its kind.</summary>
public sealed record HighlightableData(TutorialHighlightType Type, TutorialHighlightableItem Item);

/// <summary>Knows the elements of the current scene that the tutorial can point at.</summary>
public sealed class TutorialHighlightableItemsHandler
{
    private readonly List<HighlightableData> _list = [];

    public TutorialHighlightableItemsHandler(SceneLoader sceneLoader) => sceneLoader.NewSceneDemanded += ClearList;

    public void RegisterItem(TutorialHighlightableItem element)
    {
        if (!_list.Exists(entry => entry.Item == element))
        {
            _list.Add(new HighlightableData(element.HighlightType, element));
        }
    }

    public void UnregisterItem(TutorialHighlightableItem element) => _list.RemoveAll(entry => entry.Item == element);

    public bool Contains(TutorialHighlightType type) => Find(type) is not null;

    /// <summary>The first element of a kind that was registered.</summary>
    public TutorialHighlightableItem TryGetItem(TutorialHighlightType type) =>
        Find(type) ?? throw new ArgumentException($"Can not get item with type:[{type}]");

    public void ClearList() => _list.Clear();

    private TutorialHighlightableItem? Find(TutorialHighlightType type) => _list.Find(entry => entry.Type == type)?.Item;
}
