/*
 * Keeps the ids of finished steps in a saved list and demands a save after each change.
 */
using Hosedown.Game.Progression;
using ZMK.Data;

namespace Hosedown.Game.UI.Tutorial;

/// <summary>The saved tutorial steps that are finished.</summary>
public sealed class TutorialProgressModel : ProgressModel
{
    [Saved] private List<TUTOR_NAME_ID> _completedTutorialIds = [];

    public TutorialProgressModel() => SetSavingDelay(0);

    public bool IsFinished(TUTOR_NAME_ID id) => _completedTutorialIds.Contains(id);

    public void SetFinished(TUTOR_NAME_ID id)
    {
        // An id may be listed only once, because Remove in SetNotFinished takes out a single
        // entry.
        _completedTutorialIds.AddOnce(id);
        DemandSave();
    }

    public void SetNotFinished(TUTOR_NAME_ID id)
    {
        _completedTutorialIds.Remove(id);
        DemandSave();
    }
}
