/*
 * Works out the open steps by walking the main container's list once per branch, in list order,
 * and asking the progress service which steps are finished. Nothing is stored between calls, so
 * each answer reflects the progress at that moment.
 */
namespace Hosedown.Game.UI.Tutorial.Steps;

/// <summary>A table of steps.</summary>
public interface IBranchContainer
{
    Tutor? TryGetTutor(TUTOR_NAME_ID id);
}

/// <summary>Finds the steps that are open to the player: in each subbranch, the first one that is not finished.</summary>
public sealed class TutorBranches(TutorialProgressService progress, MainBranchContainer mainBranch)
{
    public Tutor? GetTutor(TUTOR_NAME_ID id) => mainBranch.TryGetTutor(id);

    public List<Tutor> GetAllAvailableTasks() => [.. Enum.GetValues<TUTOR_BRANCH>().SelectMany(GetAvailableBranchTasks)];

    public List<Tutor> GetTutorsInSubbranch(TUTOR_SUBBRANCH subbranch) =>
        GetAllAvailableTasks().FindAll(step => step.Subbranch == subbranch);

    public List<Tutor> GetAvailableBranchTasks(TUTOR_BRANCH branch)
    {
        var available = new List<Tutor>();
        var closed = new HashSet<TUTOR_SUBBRANCH>();
        foreach (var step in mainBranch.GetMainTutor().Where(step => step.Branch == branch && step.IsActive))
        {
            // An unavailable step shuts its subbranch for the steps after it, so that they cannot
            // be taken ahead of it.
            if (!step.IsAvailable)
            {
                closed.Add(step.Subbranch);
            }
            else if (!closed.Contains(step.Subbranch) && !progress.IsFinished(step.RawID))
            {
                available.Add(step);
                // The first open step shuts its subbranch: with A finished and B and C not, only B
                // is returned. Steps in NONE do not wait for one another, so several can be open
                // together.
                if (step.Subbranch != TUTOR_SUBBRANCH.NONE)
                {
                    closed.Add(step.Subbranch);
                }
            }
        }

        return available;
    }
}
