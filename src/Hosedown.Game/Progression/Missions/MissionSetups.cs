using Hosedown.Game.Bosses;
using Hosedown.Game.Progression.Levels;

namespace Hosedown.Game.Progression.Missions;

/// <summary>One mission: where it stands in its loop and what builds its level.</summary>
public sealed class MissionSetup
{
    public required int MissionIndex { get; init; }
    public required MissionType MissionType { get; init; }
    public required Template<AbstractStageController> MissionPrefab { get; init; }
    public required long RecomendedBattlePower { get; init; }
    public bool IsBossStage { get; init; }
    public BossType[] BossType { get; init; } = [];
}

/// <summary>The missions of one location.</summary>
public sealed class MissionLoopSetup
{
    /// <summary>A text that holds one term in braces.</summary>
    public required string MissionLocationName { get; init; }

    public required Sprite Icon { get; init; }
    public required int LoopIndex { get; init; }
    public required MissionLoopType MissionLoopType { get; init; }
    public required IReadOnlyList<MissionSetup> Missions { get; init; }
}

/// <summary>The loops of one chapter.</summary>
public sealed class MissionChapterSetup
{
    public required MissionChapterType ChapterType { get; init; }
    public required IReadOnlyList<MissionLoopSetup> Loops { get; init; }
}

/// <summary>The whole campaign: the tutorial's chapter first, then those that the map shows.</summary>
public sealed class MissionSetups
{
    public required IReadOnlyList<MissionChapterSetup> Chapters { get; init; }

    public IReadOnlyList<MissionChapterSetup> GetAllSetup() => Chapters;

    public MissionChapterSetup GetMissionChapterSetup(MissionChapterType type) =>
        Chapters.FirstOrDefault(chapter => chapter.ChapterType == type)
        ?? throw new ArgumentException($"Can not get setup for type:[{type}]");
}
