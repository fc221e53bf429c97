namespace Hosedown.Game.Services.Notifications;

/// <summary>A developer's probe: logs one quotient, to show that the log is reached.</summary>
public sealed class TestAI
{
    public int VarA { get; init; } = 33;
    public int VarB { get; init; }

    public void SomeAction() => Application.Current.Log.Info($"{(VarB == 0 ? 0 : VarA / VarB)}");
}
