using ZMK.SignalBus;

namespace Hosedown.Game.UI.Tutorial;

/// <summary>The player did something that the tutorial, or the cloud save, may be waiting for.</summary>
[Signal]
public sealed record TutorProductTypeChanged(TASK_PRODUCT_TYPE ProductType);

/// <summary>A tutorial step is over, so its pointer and mask can go.</summary>
[Signal]
public sealed record TutorStepComplete(TUTOR_NAME_ID ID);

/// <summary>Asks the tutorial to choose its current step again. Nothing sends it yet.</summary>
[Signal]
public sealed record ReinitializeTutor;
