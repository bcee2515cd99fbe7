using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.Heart.Layout;

/// <summary>
/// The brass plate beside the heart that keeps the melodies' score: a lamp for each melody played back, and
/// below them a lamp for each note of the melody at hand.
/// </summary>
public static class MelodyScoreLayout
{
    private const string ART = "HeartScore";

    /// <summary>
    /// Over the tray's open channel, between the chest and the heart, in front of the heart's hoses, and out of the view of
    /// the left lobe.
    /// </summary>
    private static readonly Vector2 PLATE = new(-120, 0);

    /// <summary>Heights on the plate, from the top, as the art has them.</summary>
    private static readonly float[] MELODY_LAMPS = [40, 29.5f, 19, 8.5f];

    private static readonly float[] NOTE_LAMPS = [-4, -11.5f, -19, -26.5f, -34, -41.5f];

    /// <summary>It rides with the heart, so that it comes out of the chest with it and goes back in with it.</summary>
    public static (LightTexture[] Melodies, LightTexture[] Notes) Build(Node heart, int order)
    {
        var plate = heart.AddArt(ART, "ScorePlate", PLATE, order);
        var melodies = Array.ConvertAll(MELODY_LAMPS, height =>
            plate.AddArt(ART, "MelodyLampLight", new(0, height), order + 2).AsLight(HeartLayout.AMBER));
        var notes = Array.ConvertAll(NOTE_LAMPS, height =>
        {
            var socket = plate.AddArt(ART, "NoteSocket", new(0, height), order + 1);
            return socket.AddArt(ART, "NoteLampLight", order: order + 2).AsLight(LightLayout.POWER);
        });
        return (melodies, notes);
    }
}
