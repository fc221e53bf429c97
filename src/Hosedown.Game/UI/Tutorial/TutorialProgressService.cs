/*
 * Passes questions and changes on to the saved TutorialProgressModel, which demands the saves
 * itself.
 */
using ZMK.Data;

namespace Hosedown.Game.UI.Tutorial;

/// <summary>Tells and changes which tutorial steps are finished.</summary>
public sealed class TutorialProgressService(IDataService dataService)
{
    /// <summary>
    /// Resolved on each use, so this service holds no model of its own.
    /// </summary>
    private TutorialProgressModel Model => dataService.Models.Resolve<TutorialProgressModel>();

    public bool IsFinished(TUTOR_NAME_ID id) => Model.IsFinished(id);

    public void SetFinished(TUTOR_NAME_ID id) => Model.SetFinished(id);

    public void SetNotFinished(TUTOR_NAME_ID id) => Model.SetNotFinished(id);
}
