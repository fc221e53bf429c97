namespace Hosedown.Engine.Timing;

/// <summary>Game time: fixed frames, fixed physics steps, and the scale that slows or stops both.</summary>
public sealed class GameTime
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;
    public const float StepLength = 0.02f;

    /// <summary>Absorbs rounding, so that a wait of a whole number of frames is not one frame late.</summary>
    internal const double Tolerance = 1e-5;

    private const double ExactStepLength = 0.02;

    private double _unstepped;
    private float _frameDelta;

    /// <summary>1 is normal speed and 0 a standstill. A change takes hold with the next frame.</summary>
    public float Scale { get; set => field = Math.Max(0f, value); } = 1f;

    /// <summary>The scaled seconds that the running callback covers: a step inside a physics step, else this frame.</summary>
    public float Delta => InStep ? StepLength : _frameDelta;

    public float UnscaledDelta => FrameLength;

    /// <summary>Scaled seconds since the start.</summary>
    public double Now { get; private set; }

    public double UnscaledNow => (double)FrameCount / FramesPerSecond;
    public long FrameCount { get; private set; }
    public long StepCount { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal float StepBlend => (float)Math.Clamp(_unstepped / ExactStepLength, 0, 1);

    internal void BeginFrame()
    {
        var scaled = (double)Scale / FramesPerSecond;
        FrameCount++;
        Now += scaled;
        _unstepped += scaled;
        _frameDelta = (float)scaled;
    }

    internal bool TryBeginStep()
    {
        InStep = _unstepped >= ExactStepLength - Tolerance;
        if (InStep)
        {
            _unstepped -= ExactStepLength;
            StepCount++;
        }

        return InStep;
    }

    internal void EndStep() => InStep = false;
}
