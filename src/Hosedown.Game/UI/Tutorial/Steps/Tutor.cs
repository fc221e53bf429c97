using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.UI.Tutorial.Guidance;
using ZMK.Dialog;

namespace Hosedown.Game.UI.Tutorial.Steps;

public enum TUTOR_BRANCH
{
    MAIN,
    LABORATORY,
    MINE,
    JUNGLE,
    CASINO,
    SMITH,
}

public enum TUTOR_SUBBRANCH
{
    NONE,
    MAIN_SUBBRANCH,
}

/// <summary>One step of the tutorial: what it waits for, what it points at, and what it does at its start and end.</summary>
public sealed class Tutor(
    TUTOR_BRANCH branch,
    TUTOR_SUBBRANCH subbranch,
    TUTOR_NAME_ID id,
    TASK_PRODUCT_TYPE productType,
    Tutor.TutorCallback? onComplete = null,
    bool isActive = true)
{
    private readonly HashSet<Type> _targetDialogTypes = [];
    private readonly List<CustomBoolAction> _dependencies = [];
    private CustomBoolAction? _unlock;
    private CustomBoolAction? _possibility;

    public delegate void TutorCallback();

    public delegate bool CustomBoolAction();

    public TUTOR_NAME_ID RawID => id;
    public TUTOR_BRANCH Branch => branch;
    public TUTOR_SUBBRANCH Subbranch => subbranch;
    public TASK_PRODUCT_TYPE ProductType => productType;
    public bool IsActive => isActive;

    /// <summary>The amount of money, or the number of items, that the step waits for.</summary>
    public long FinishCount { get; private set; }

    public IReadOnlySet<Type> TargetDialogTypes => _targetDialogTypes;
    public TutorialInteractionMaskData? MaskData { get; private set; }

    /// <summary>The scene in which the step begins; none means any.</summary>
    public SceneType WorkingScene { get; private set; }

    public SceneType TargetSceneType { get; private set; }
    public TutorialHighlightType HighlightType { get; private set; }
    public TutorCallback? OnBeginCallback { get; private set; }
    public TutorCallback? OnCompleteCallback { get; private set; } = onComplete;

    public bool IsAvailable => _unlock?.Invoke() ?? true;
    public bool IsCompletedNow => _dependencies.Any(isMet => isMet());

    /// <summary>Whether the player can do the step's action right now. If not, nothing is pointed at or masked.</summary>
    public bool IsPossible => _possibility?.Invoke() ?? true;

    public Tutor SetWorkingScene(SceneType scene) => With(() => WorkingScene = scene);

    public Tutor SetTargetSceneType(SceneType scene) => With(() => TargetSceneType = scene);

    public Tutor SetHighlight(TutorialHighlightType type) => With(() => HighlightType = type);

    public Tutor SetInteractionMask(TutorialInteractionMaskData data) => With(() => MaskData = data);

    public Tutor SetOnBeginCallback(TutorCallback callback) => With(() => OnBeginCallback = callback);

    public Tutor SetOnCompleteCallback(TutorCallback callback) => With(() => OnCompleteCallback = callback);

    public Tutor SetFinishCount(long count) => With(() => FinishCount = count);

    public Tutor AppendDialogType<TDialog>()
        where TDialog : DialogView => With(() => _targetDialogTypes.Add(typeof(TDialog)));

    public Tutor SetCustomUnlockType(CustomBoolAction isAvailable) => With(() => _unlock = isAvailable);

    public Tutor SetCustomDependency(CustomBoolAction isCompleted) => With(() => _dependencies.Add(isCompleted));

    public Tutor SetPossibleWhen(CustomBoolAction isPossible) => With(() => _possibility = isPossible);

    private Tutor With(Action change)
    {
        change();
        return this;
    }
}
