using Hosedown.Game.UI.Tutorial.Steps;

namespace Hosedown.Game.UI.Tutorial.Guidance;

/// <summary>Shows a developer which step is current and what it waits for.</summary>
public sealed class TutorialViewDebug : Component
{
    public required Label Id { get; init; }
    public required Label Task { get; init; }
    public required Label Count { get; init; }

    public void Refresh(Tutor step)
    {
        Id.Text = step.RawID.ToString();
        Task.Text = step.ProductType.ToString();
        Count.SetNumber(step.FinishCount);
    }
}
