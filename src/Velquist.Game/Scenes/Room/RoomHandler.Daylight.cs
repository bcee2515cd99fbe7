using Velquist.Game.Scenes.Room.Protagonist;

namespace Velquist.Game.Scenes.Room;

// On the stairs the android climbs into the sun: its back, which we see, falls into shadow towards the dusk's darkest
// purple, a warm rim outlines it, and it casts its shadow down the steps towards us.
public sealed partial class RoomHandler
{
    public const string CLIMB_SHADOW = "ClimbShadow";

    private const string RIM = "Rim";
    /// <summary>Short: the sun is in front of it from the moment that it turns to the stairs.</summary>
    private const float BACKLIGHT_TIME = 1.5f;
    /// <summary>Multiplies the shell's off-white down to about #160c1f; what was shaded on it goes darker still.</summary>
    private static readonly Color SILHOUETTE = new(0.1f, 0.056f, 0.14f);

    private void LightAgainstTheSun(AndroidBack back)
    {
        foreach (var part in back.Node.SelfAndDescendants())
        {
            if (part.Get<PictureRenderer>() is not { } art || part == back.shadow)
            {
                continue;
            }

            if (part.Name is RIM or CLIMB_SHADOW)
            {
                art.Alpha = 0;
                part.Active = true;
                Run(new SVGFadeToAnimation(art, BACKLIGHT_TIME, 1));
            }
            else if (art.Blend == Blend.Normal)
            {
                Run(new SVGColorAnimation(art, BACKLIGHT_TIME, SILHOUETTE));
            }
        }
    }
}
