using Velquist.Game.Scenes.Room.Protagonist;

namespace Velquist.Game.Scenes.Room;

// On the stairs the android climbs into the sun: it darkens to a silhouette with a warm rim, and casts its shadow down
// the steps towards us.
public sealed partial class RoomHandler
{
    public const string CLIMB_SHADOW = "ClimbShadow";

    private const string RIM = "Rim";
    /// <summary>Short: the sun is in front of it from the moment that it turns to the stairs.</summary>
    private const float BACKLIGHT_TIME = 1.5f;
    private static readonly Color SILHOUETTE = new(0.3f, 0.25f, 0.29f);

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
