/*
 * Tracks the player's place in the campaign as four values in MissionProgressModel: chapter type,
 * loop index, mission index and mission type. The getters and setters pass straight to that model,
 * while the setup methods look the place up in MissionSetups. CompleteMission records a win and
 * then steps to the next mission, loop or chapter through MoveTo, which writes all four values
 * together. Loop and mission indexes serve both as values to match and as list positions, so they
 * must run 0, 1, 2 in list order.
 */
using Hosedown.Game.Services.Analytics;
using ZMK.Data;

namespace Hosedown.Game.Progression.Missions;

/// <summary>A loop together with its chapter.</summary>
public readonly record struct MissionData(MissionChapterSetup ChapterSetup, MissionLoopSetup LoopSetup);

/// <summary>Knows the current mission, moves on when it is won, and answers the map's questions about neighbouring loops.</summary>
public sealed class MissionProgressService(IDataService dataService, MissionSetups setups)
{
    /// <summary>The map starts after the tutorial's chapter.</summary>
    private const int FirstChapterOnMap = 1;

    private MissionProgressModel Model => dataService.Models.Resolve<MissionProgressModel>();

    public MissionChapterType GetCurrentChapterType() => Model.ChapterType;

    public MissionType GetCurrentMissionType() => Model.MissionType;

    public int GetCurrentLoopIndex() => Model.LoopIndex;

    public int GetCurrentMissionIndex() => Model.MissionIndex;

    /// <summary>
    /// Replaces one of the four values and writes the other three back as they stand. The
    /// combination isn't checked here; GetCurrentLoopSetup throws later if the chapter has no loop
    /// with that index.
    /// </summary>
    public void SetCurrentChapterType(MissionChapterType type) =>
        Model.SetPosition(type, Model.LoopIndex, Model.MissionIndex, Model.MissionType);

    public void SetCurrentMissionType(MissionType type) =>
        Model.SetPosition(Model.ChapterType, Model.LoopIndex, Model.MissionIndex, type);

    public void SetCurrentLoopIndex(int index) =>
        Model.SetPosition(Model.ChapterType, index, Model.MissionIndex, Model.MissionType);

    public void SetCurrentMissionIndex(int index) =>
        Model.SetPosition(Model.ChapterType, Model.LoopIndex, index, Model.MissionType);

    public bool IsMissionComplete(MissionType type) => Model.IsMissionComplete(type);

    public bool IsChapterComplete(MissionChapterType type) => Model.IsChapterComplete(type);

    public MissionChapterSetup GetCurrentChapterSetup() => GetCurrentChapterSetup(Model.ChapterType);

    public MissionChapterSetup GetCurrentChapterSetup(MissionChapterType type) => setups.GetMissionChapterSetup(type);

    public MissionData GetCurrentLoopSetup()
    {
        var chapter = GetCurrentChapterSetup();
        var loop = chapter.Loops.FirstOrDefault(loop => loop.LoopIndex == Model.LoopIndex)
            ?? throw new ArgumentException($"Can not get loop for index:[{Model.LoopIndex}]");
        return new(chapter, loop);
    }

    public MissionSetup GetCurrentMissionSetup() =>
        GetCurrentLoopSetup().LoopSetup.Missions.FirstOrDefault(mission => mission.MissionIndex == Model.MissionIndex)
        ?? throw new ArgumentException($"Can not get missionSetup for index:[{Model.MissionIndex}]");

    public MissionType CompleteCurrentMission() => CompleteMission(Model.MissionType);

    /// <summary>
    /// Records the mission and moves to the one after the current. After the very last, the campaign starts over.
    /// </summary>
    public MissionType CompleteMission(MissionType type)
    {
        // The recorded type is the caller's, but the step forward starts from the model's
        // position, whichever type was passed.
        Model.AppendCompletedMission(type);
        var current = GetCurrentLoopSetup();
        // With 6 missions, index 4 gives 5 < 6 and moves to the last one; index 5 gives 6 < 6, so
        // the loop is done.
        if (Model.MissionIndex + 1 < current.LoopSetup.Missions.Count)
        {
            MoveTo(current, Model.MissionIndex + 1);
        }
        else if (!IsLastLoop(current))
        {
            MoveTo(GetNextLoopSetup(current.LoopSetup));
        }
        else
        {
            CompleteChapter(current);
        }

        return type;
    }

    public bool IsFirstChapter(MissionData data) => data.ChapterSetup.ChapterType == setups.Chapters[FirstChapterOnMap].ChapterType;

    public bool IsLastChapter(MissionData data) => data.ChapterSetup.ChapterType == setups.Chapters[^1].ChapterType;

    /// <summary>
    /// Loop setups have no equality of their own, so this compares references: the loop must be the
    /// very object in the chapter's list.
    /// </summary>
    public bool IsFirstLoop(MissionData data) => data.LoopSetup == data.ChapterSetup.Loops[0];

    public bool IsLastLoop(MissionData data) => data.LoopSetup == data.ChapterSetup.Loops[^1];

    public MissionData GetNextLoopSetup(MissionLoopSetup currentLoop)
    {
        var chapter = GetCurrentChapterSetup();
        // The chapter comes from the model, so currentLoop must belong to the current chapter.
        // With 3 loops, index 1 leads to Loops[2], while index 2 falls through to the next
        // chapter's first loop.
        if (currentLoop.LoopIndex + 1 < chapter.Loops.Count)
        {
            return new(chapter, chapter.Loops[currentLoop.LoopIndex + 1]);
        }

        // Adding 1 to the enum requires consecutive chapter values; a value without a setup
        // throws.
        var next = setups.GetMissionChapterSetup(chapter.ChapterType + 1);
        return new(next, next.Loops[0]);
    }

    public MissionData GetPrevLoopSetup(MissionLoopSetup currentLoop)
    {
        var chapter = GetCurrentChapterSetup();
        if (currentLoop.LoopIndex > 0)
        {
            return new(chapter, chapter.Loops[currentLoop.LoopIndex - 1]);
        }

        // From loop 0 the step back lands on the previous chapter's last loop, and throws if no
        // such chapter is set up.
        var previous = setups.GetMissionChapterSetup(chapter.ChapterType - 1);
        return new(previous, previous.Loops[^1]);
    }

    private void CompleteChapter(MissionData last)
    {
        var chapter = last.ChapterSetup;
        Model.AppendCompletedChapter(chapter.ChapterType);
        if (chapter.ChapterType + 1 == MissionChapterType.ALL_COMPLETE)
        {
            Model.Break();
            MoveTo(new(chapter, chapter.Loops[0]));
        }
        else
        {
            // The finished loop is its chapter's last, so this yields the next chapter's first
            // loop.
            MoveTo(GetNextLoopSetup(last.LoopSetup));
            MetricsSender.Instance.SendMetricsEvent(MetricsConstants.LOCATION_OPEN);
        }
    }

    private void MoveTo(MissionData place, int missionPosition = 0)
    {
        var mission = place.LoopSetup.Missions[missionPosition];
        Model.SetPosition(place.ChapterSetup.ChapterType, place.LoopSetup.LoopIndex, mission.MissionIndex, mission.MissionType);
    }
}
