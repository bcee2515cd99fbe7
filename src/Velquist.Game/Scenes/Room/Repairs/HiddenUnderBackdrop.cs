namespace Velquist.Game.Scenes.Room.Repairs;

/// <summary>
/// Keeps the hall's dust, sparks and running lights from being drawn while the head's backdrop covers them: they have no
/// picture of their own to hide behind, so they would be drawn in full and then painted over. They go on moving unseen.
/// </summary>
public sealed class HiddenUnderBackdrop : SceneObject, ILateFrameHook
{
    public required Renderer backdrop;
    public required Renderer[] hidden;

    private float[]? shownAlphas;

    public void OnLateFrame()
    {
        var covered = backdrop.Alpha >= 1;
        if (covered && shownAlphas is null)
        {
            shownAlphas = Array.ConvertAll(hidden, static renderer => renderer.Alpha);
            Array.ForEach(hidden, static renderer => renderer.Alpha = 0);
        }
        else if (!covered && shownAlphas is { } alphas)
        {
            foreach (var (renderer, alpha) in hidden.Zip(alphas))
            {
                renderer.Alpha = alpha;
            }

            shownAlphas = null;
        }
    }
}
