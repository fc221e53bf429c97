/*
 * Shows one location of the mission map and lets the player page through the loops. OnFirstFrame
 * sets both the current and the shown mission from the progress service, sets up the marker row
 * and draws the page. The arrow buttons go through Browse, which replaces only the shown mission
 * and redraws from it, while LaunchMission is reachable only when the two agree.
 * InjectDependencies has to run before the first frame, since everything drawn comes from the
 * services it stores.
 */
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Text;
using Hosedown.Game.UI.Tutorial;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Map;

/// <summary>The mission map: shows a location, browses ahead to those not reached yet, and starts the current mission.</summary>
public sealed class MissionPresenter : Component
{
    private const float StartSoundDelay = 0.15f;

    private MissionProgressService _missions = null!;
    private ISignalBusService _signals = null!;
    private SceneLoader _sceneLoader = null!;
    private SoundPlayer _sounds = null!;
    /// <summary>
    /// The mission the player is really on, read once on the first frame; browsing leaves it alone.
    /// </summary>
    private MissionData _actualMissionData;
    /// <summary>
    /// The mission on display. It starts equal to the current one, and Browse moves it.
    /// </summary>
    private MissionData _missionData;
    private Vector2 _defaultIconPosition;

    public required Label MissionName { get; init; }
    public required Image MissionLocationImage { get; init; }
    public required MissionProgressView MissionProgressView { get; init; }
    public required SceneObject OpenLoopDust { get; init; }
    public required SceneObject OpenLoopRays { get; init; }
    public required Color LockedColor { get; init; }
    public required SceneObject Lock { get; init; }
    public required Button PlayButton { get; init; }
    public required Button NextLoop { get; init; }
    public required Button PrevLoop { get; init; }
    public bool AnimateMissionImage { get; init; }
    public float MissionImageLowPositionY { get; init; } = 96f;
    public float MissionImageAnimationTime { get; init; } = 0.5f;

    /// <summary>
    /// Within the current chapter the loop indexes decide: with the player on loop 2, loop 2 counts
    /// as reached and loop 3 does not. Loop indexes of different chapters can't be compared, so
    /// there the whole chapter has to be complete.
    /// </summary>
    private bool IsShownLoopReached => _missionData.ChapterSetup == _actualMissionData.ChapterSetup
        ? _actualMissionData.LoopSetup.LoopIndex >= _missionData.LoopSetup.LoopIndex
        : _missions.IsChapterComplete(_missionData.ChapterSetup.ChapterType);

    public void InjectDependencies(
        MissionProgressService missions, ISignalBusService signals, SceneLoader sceneLoader, SoundPlayer sounds)
    {
        _missions = missions;
        _signals = signals;
        _sceneLoader = sceneLoader;
        _sounds = sounds;
        // Taken before the picture starts to swing, so that each restart of the animation has a
        // fixed point to return to.
        _defaultIconPosition = MissionLocationImage.Owner.LocalPosition;
        signals.Subscribe<LanguageChangeSignal>(this, _ => UpdateMissionName());
    }

    /// <summary>Whether the location shown is that of the current mission.</summary>
    public bool IsEqual() => _missionData == _actualMissionData;

    public void LaunchMission()
    {
        // Switched off before the load begins, so that a second click can't start another one.
        PlayButton.Interactable = false;
        _sounds.PlaySoundByType(SoundType.UI_COMMON_CLICK);
        _sounds.PlaySoundByType(SoundType.UI_START_BUTTON, StartSoundDelay);
        _signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.CLICK_PLAY_MISSION_BUTTON));
        _sceneLoader.LoadSceneAsync(SceneNames.Level);
    }

    public void ChangeLoopForNext() => Browse(_missions.GetNextLoopSetup(_missionData.LoopSetup));

    public void ChangeLoopForPrev() => Browse(_missions.GetPrevLoopSetup(_missionData.LoopSetup));

    protected override void OnFirstFrame()
    {
        PlayButton.Clicked += LaunchMission;
        NextLoop.Clicked += ChangeLoopForNext;
        PrevLoop.Clicked += ChangeLoopForPrev;
        // Both fields must be set before the calls below, which compare and draw them.
        _missionData = _actualMissionData = _missions.GetCurrentLoopSetup();
        MissionProgressView.Setup(_missions, _signals);
        UpdateButtons();
        Reinitialize();
    }

    protected override void OnDisabled() => PlayButton.RemoveAllListeners();

    /// <summary>
    /// The common path of both arrows. The marker row describes only the current loop, so it is
    /// faded out for other locations and not rebuilt.
    /// </summary>
    private void Browse(MissionData loop)
    {
        _missionData = loop;
        Reinitialize();
        UpdateButtons();
        if (IsEqual())
        {
            MissionProgressView.ShowView();
        }
        else
        {
            MissionProgressView.HideView();
        }

        _sounds.PlaySoundByType(SoundType.UI_COMMON_CLICK);
    }

    private void Reinitialize()
    {
        UpdateMissionName();
        MissionLocationImage.Sprite = _missionData.LoopSetup.Icon;
        MissionLocationImage.SetNativeSize();
        if (AnimateMissionImage)
        {
            var picture = MissionLocationImage.Owner;
            // The swing repeats forever, so the old one has to be stopped before a new one starts.
            // Putting the picture back first keeps the full range; otherwise the new swing would
            // begin wherever the old one stopped.
            picture.KillTweens();
            picture.LocalPosition = _defaultIconPosition;
            picture.MoveLocalTo(_defaultIconPosition with { Y = MissionImageLowPositionY }, MissionImageAnimationTime)
                .Eased(Ease.Linear)
                .Forever(LoopStyle.BackAndForth);
        }

        var isReached = IsShownLoopReached;
        MissionLocationImage.Color = isReached ? Color.White : LockedColor;
        Lock.SetActive(!isReached);
        OpenLoopDust.SetActive(isReached);
        OpenLoopRays.SetActive(isReached);
    }

    private void UpdateMissionName() =>
        MissionName.Text = LocalizationHelper.GetTranslation(_missionData.LoopSetup.MissionLocationName, '{', '}');

    private void UpdateButtons()
    {
        // An end of the map needs both tests, because every chapter has a last loop of its own and
        // only that of the last chapter ends the browsing.
        var isLast = _missions.IsLastChapter(_missionData) && _missions.IsLastLoop(_missionData);
        var isFirst = _missions.IsFirstChapter(_missionData) && _missions.IsFirstLoop(_missionData);
        NextLoop.Owner.SetActive(!isLast);
        // Going back stops at the current mission, so the locations before it can't be browsed to;
        // Play shows only there.
        PrevLoop.Owner.SetActive(!isFirst && !IsEqual());
        PlayButton.Owner.SetActive(IsEqual());
    }
}
