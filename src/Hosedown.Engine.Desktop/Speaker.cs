using Raylib_cs;

namespace Hosedown.Engine.Desktop;

/// <summary>Feeds the sound device from a thread of its own, so that a slow picture never makes the music stutter.</summary>
public sealed class Speaker : IDisposable
{
    private const int FramesPerBuffer = 1024;
    private const int BitsPerSample = 32;
    private const int PollMilliseconds = 3;

    private readonly AudioStream _stream;
    private readonly Thread _feeder;
    private volatile bool _closing;

    private Speaker(AudioOutput output)
    {
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        _stream = Raylib.LoadAudioStream(AudioSystem.SampleRate, BitsPerSample, AudioSystem.Channels);
        Raylib.PlayAudioStream(_stream);
        _feeder = new Thread(() => Feed(output)) { IsBackground = true, Name = "Speaker" };
        _feeder.Start();
    }

    /// <summary>
    /// Connects the application to the sound device. Without one there is no speaker, and the game runs silent.
    /// </summary>
    public static Speaker? TryOpen(Application app)
    {
        AlsaMessages.Silence();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
        {
            return new Speaker(app.Audio.OpenOutput(UserCache.Files));
        }

        app.Log.Info("There is no sound device; the game runs silent.");
        return null;
    }

    public void Dispose()
    {
        _closing = true;
        _feeder.Join();
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    private unsafe void Feed(AudioOutput output)
    {
        var samples = stackalloc float[FramesPerBuffer * AudioSystem.Channels];
        while (!_closing)
        {
            if (Raylib.IsAudioStreamProcessed(_stream))
            {
                output.Read(new Span<float>(samples, FramesPerBuffer * AudioSystem.Channels));
                Raylib.UpdateAudioStream(_stream, samples, FramesPerBuffer);
            }
            else
            {
                Thread.Sleep(PollMilliseconds);
            }
        }
    }
}
