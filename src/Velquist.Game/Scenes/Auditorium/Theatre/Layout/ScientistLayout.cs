using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Auditorium.Theatre.Layout;

/// <summary>The scientist's cut-out figure, which stands at the left of the picture. Left and right are the viewer's.</summary>
public static class ScientistLayout
{
    private const int ORDER = 20;
    private const float NECKLACE_SCALE = 0.052f;

    /// <summary>The point between her eyes.</summary>
    private static readonly Vector2 POSITION = new(-13.5f, 6.4f);

    public static Scientist Build(Node film, TextRenderer subtitle)
    {
        var node = film.Add(nameof(Scientist), active: false);
        var figure = node.AddArt(nameof(Scientist), at: POSITION, order: ORDER);
        figure["Necklace"].AddArt("Necklace", order: ORDER).LocalScale = new(NECKLACE_SCALE);
        figure["Gleam"].AsCircuit(min: 0.5f, max: 1.2f, on: true, silent: true);
        var head = figure["Head"];
        foreach (var eye in (Node[])[head["EyeLeft"], head["EyeRight"]])
        {
            // A lid is drawn far too wide, so that it still spans the eye when sadness shrinks it.
            eye.Attach(new RenderGroup { Clip = Rect.Around(Vector2.Zero, new(2.3f, 1.4f)) });
        }

        return node.Attach(new Scientist
        {
            head = head,
            pendant = figure["Necklace"],
            hairBackground = figure["HairBackground"],
            shoulderLeft = figure["ShoulderLeft"],
            shoulderRight = figure["ShoulderRight"],
            eyeLeftClosed = head["EyeLeft/Lid"],
            eyeRightClosed = head["EyeRight/Lid"],
            irisLeft = head["EyeLeft/Socket/Iris"],
            irisRight = head["EyeRight/Socket/Iris"],
            eyebrowLeft = head["EyebrowLeft"],
            eyebrowRight = head["EyebrowRight"],
            faceRest = head.Art("Face"),
            faceSurprised = head.Art("Surprised"),
            facesOpen = [.. Enumerable.Range(0, 4).Select(loudness => head.Art($"Mouth{loudness}"))],
            text = subtitle,
            audioSource = node.Attach(new SoundSource()),
            samplingAudioSource = node.Attach(new SoundSource { Mute = true }),
        });
    }
}
