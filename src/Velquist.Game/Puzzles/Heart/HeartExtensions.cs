namespace Velquist.Game.Puzzles.Heart;

/// <summary>What the heart's puzzles do alike.</summary>
internal static class HeartExtensions
{
    private const int CLIP_VARIANTS = 3;

    /// <summary>What a touch means: the nearest thing within the radius or, with a pad, its target.</summary>
    public static T? Pick<T>(this SceneHandler handler, IEnumerable<T> candidates, Vector2 point, float radius)
        where T : Component => Gamepad.InUse
        ? candidates.FirstOrDefault(candidate => candidate == handler.gamepad.targetBehaviour)
        : ScreenInfo.GetClosestBehaviour(candidates, point, radius);

    public static void PlayMistake(this SceneObject source)
    {
        source.PlayAnyOf("Wrong");
        Haptics.Play(HapticType.Failure);
    }

    public static void PlayAnyOf(this SceneObject source, string clips) => source.Play(clips + Dice.Range(1, CLIP_VARIANTS + 1));

    /// <summary>Neighbours slide with different sounds.</summary>
    public static void PlaySlide(this SceneObject source) =>
        source.Play($"Slide{(source.Node.SiblingIndex % CLIP_VARIANTS) + 1}");
}
