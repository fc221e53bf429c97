namespace Hosedown.Game.UI.Tutorial.Guidance;

/// <summary>Makes a mask of its own, for a lesson outside the main table of steps.</summary>
public sealed class TutorialInteractionMaskCreator : Component
{
    public required Template<TutorialInteractionMask> Mask { get; init; }
    public required SceneObject Parent { get; init; }

    public void CreateMask(TutorialInteractionMaskData data) => App.Instantiate(Mask, Parent).SetupInteractionMask(data);
}
