using Autofac;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Screens;
using Hosedown.Game.UI.Tutorial.Guidance;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Tutorial.Steps;

/// <summary>Walks the player through the steps: begins the current one, completes it, and moves to the next.</summary>
public sealed class TutorialController : IDisposable
{
    private readonly TutorialInteractionMask _mask;
    private readonly Application _app;
    private readonly SceneService _scenes;
    private readonly TutorialProgressService _progress;
    private readonly ISignalBusService _signals;
    private readonly TutorialHighlightableItemsHandler _elements;
    private readonly TutorBranches _branches;
    private readonly TutorialToolComponent _tool;
    private readonly TutorialDelegates _delegates;
    private Tutor? _currentBoardTutor;
    private bool _isResolved;

    public TutorialController(TutorialInteractionMask mask, TutorialViewDebug viewDebug, IComponentContext container)
    {
        _mask = mask;
        ViewDebug = viewDebug;
        _app = container.Resolve<Application>();
        _scenes = container.Resolve<SceneService>();
        _progress = container.Resolve<TutorialProgressService>();
        _signals = container.Resolve<ISignalBusService>();
        _elements = container.Resolve<TutorialHighlightableItemsHandler>();
        _branches = container.Resolve<TutorBranches>();
        _tool = container.Resolve<TutorialToolComponent>();
        _delegates = new TutorialDelegates(
            this, _scenes, container.Resolve<IDialogService>(), container.Resolve<InventoryService>());

        _tool.SetNextTutor(ref _currentBoardTutor);
        container.Resolve<TutorialRollback>().CheckRollbackCases(CurrentTutor?.RawID ?? TUTOR_NAME_ID.NULL);

        // Only now, so that what the rollback does is not taken for the player's doing.
        _signals.Subscribe<TutorProductTypeChanged>(OnProductChanged);
        _app.Scenes.Loaded += TryReinitializeTutor;
        if (_scenes.CurrentScene != SceneType.NONE)
        {
            TryReinitializeTutor(_app.Scenes.Active);
        }
    }

    public Tutor? CurrentTutor => _currentBoardTutor;

    /// <summary>The developer's panel, for showing the current step while debugging.</summary>
    public TutorialViewDebug ViewDebug { get; }

    public void CompleteTutor(Tutor? step)
    {
        if (SetCompletedTutor(step))
        {
            ReinitializeController();
        }
    }

    /// <summary>For developers: skips the whole tutorial, with its unlocks and rewards, and starts the game again.</summary>
    public void CompleteAllTutor()
    {
        foreach (var id in Enum.GetValues<TUTOR_NAME_ID>().Where(id => id != TUTOR_NAME_ID.ALL_COMPLETE).Order())
        {
            SetCompletedTutor(_branches.GetTutor(id));
        }

        _app.Scenes.Load(_app.Scenes.Names[0]);
    }

    public void Dispose()
    {
        _signals.Unsubscribe<TutorProductTypeChanged>(OnProductChanged);
        _app.Scenes.Loaded -= TryReinitializeTutor;
        _delegates.Dispose();
    }

    /// <summary>Re-evaluates once the scene's canvas has its final size, so that the pointer and the hole land right.</summary>
    private void TryReinitializeTutor(Scene scene)
    {
        if (scene.Root.FindInChildren<CanvasResizer>() is { Resized: false } resizer)
        {
            resizer.Risezed += ReinitializeController;
        }
        else
        {
            ReinitializeController();
        }
    }

    private void OnProductChanged(TutorProductTypeChanged signal) => _delegates.OnProductChange(signal.ProductType);

    private bool SetCompletedTutor(Tutor? step)
    {
        if (step is null || _progress.IsFinished(step.RawID))
        {
            return false;
        }

        _progress.SetFinished(step.RawID);
        _currentBoardTutor = step;
        if (_isResolved)
        {
            step.OnCompleteCallback?.Invoke();
            _signals.Fire(new TutorStepComplete(step.RawID));
        }

        return true;
    }

    private void ReinitializeController()
    {
        _isResolved = true;
        _tool.SetNextTutor(ref _currentBoardTutor);
        if (CurrentTutor is { } step && (step.WorkingScene == SceneType.NONE || step.WorkingScene == _scenes.CurrentScene))
        {
            step.OnBeginCallback?.Invoke();
            Guide(step);
        }
    }

    /// <summary>Where there is nothing to press, the screen stays free and the step waits for its action all the same.</summary>
    private void Guide(Tutor step)
    {
        if (step.HighlightType == TutorialHighlightType.NONE || !step.IsPossible || !_elements.Contains(step.HighlightType))
        {
            return;
        }

        CheckTutorialHighlights(step);
        CheckTutorialInteractionBlocker(step);
    }

    private void CheckTutorialHighlights(Tutor step) => _elements.TryGetItem(step.HighlightType).SetupPointer(step.RawID);

    private void CheckTutorialInteractionBlocker(Tutor step)
    {
        if (step.MaskData is { } mask)
        {
            mask.SetPosition(_elements.TryGetItem(mask.HighlightType).Rect);
            _mask.SetupInteractionMask(mask);
        }
    }
}
