namespace Hosedown.Engine.Audio;

public enum HapticKind { Selection, Success, Warning, Failure, LightImpact, MediumImpact, RigidImpact }

/// <summary>The device's vibration motor. A desktop has none, so there nothing listens.</summary>
public sealed class Haptics
{
    public event Action<HapticKind>? Pulsed;

    public void Play(HapticKind kind) => Pulsed?.Invoke(kind);
}
