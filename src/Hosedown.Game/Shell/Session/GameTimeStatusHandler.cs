namespace Hosedown.Game.Shell.Session;

public enum GameStatus
{
    IS_PLAYING = 0,
    IS_PAUSED = 1,
}

/// <summary>Tells whether time stands still. Slow motion counts as playing.</summary>
public sealed class GameTimeStatusHandler(GameTime time)
{
    public GameStatus GetStatus() => time.Scale == 0f ? GameStatus.IS_PAUSED : GameStatus.IS_PLAYING;
}
