namespace Pelloran.Game.Content;

/// <summary>The two ways in which the game's figures play a clip once.</summary>
public static class Acting
{
    /// <summary>Plays a clip, and gives the wait for its end.</summary>
    public static Wait Perform(this Figure figure, string clip)
    {
        figure.Play(clip);
        return Wait.Seconds(figure.Duration(clip));
    }

    /// <summary>Plays a clip, and loops another after it.</summary>
    public static void PlayThen(this Figure figure, string clip, string then)
    {
        figure.Play(clip);
        figure.Queue(then, loop: true);
    }
}
