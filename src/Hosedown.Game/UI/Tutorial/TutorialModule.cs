/*
 * Hands the resizer a callback that builds the TutorialController, and switches the interaction
 * mask off whenever a new scene is demanded. InjectDependencies must run before OnCreated, which
 * already subscribes to the scene loader.
 */
using Autofac;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.UI.Tutorial.Guidance;
using Hosedown.Game.UI.Tutorial.Steps;
using ZMK.Core;

namespace Hosedown.Game.UI.Tutorial;

/// <summary>Keeps the tutorial's canvas and controller alive across all scenes.</summary>
public sealed class TutorialModule : Component
{
    private SceneLoader _sceneLoader = null!;

    public required TutorialInteractionMask InteractionMask { get; init; }

    /// <summary>A hidden panel that a developer can show to follow the steps.</summary>
    public required TutorialViewDebug ViewDebug { get; init; }
    public required UIResizer Resizer { get; init; }

    /// <summary>
    /// Null until the resizer has called PrepareTutorial, so readers must allow for that.
    /// </summary>
    public TutorialController? Controller { get; private set; }

    public void InjectDependencies(SceneLoader sceneLoader) => _sceneLoader = sceneLoader;

    protected override void OnCreated()
    {
        Resizer.SetupCanvas(PrepareTutorial);
        _sceneLoader.NewSceneDemanded += OnNewSceneDemanded;
    }

    /// <summary>
    /// Without this the loader would keep a reference to the destroyed module and go on calling its
    /// mask.
    /// </summary>
    protected override void OnDestroyed() => _sceneLoader.NewSceneDemanded -= OnNewSceneDemanded;

    private void OnNewSceneDemanded() => InteractionMask.DisableInteractionMask();

    private void PrepareTutorial() => Controller = new TutorialController(InteractionMask, ViewDebug, App.Injector.Container);
}
