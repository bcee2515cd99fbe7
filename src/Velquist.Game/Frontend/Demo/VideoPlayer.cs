namespace Velquist.Game.Frontend.Demo;

/// <summary>
/// Plays a film from the start of its scene. The film is a timeline that
/// poses pictures, so no codec is needed.
/// </summary>
public sealed class VideoPlayer : Component
{
    public required Timeline film;

    public event Action? EndReached;

    protected override void OnStart()
    {
        film.Ended += () => EndReached?.Invoke();
        film.Play();
    }
}
