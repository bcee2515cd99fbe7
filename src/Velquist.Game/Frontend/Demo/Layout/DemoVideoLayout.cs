/*
 * Assembles the trailer as a 23-second timeline that drives the camera, logo, captions and closing
 * fade, then hands it to a VideoPlayer whose end DemoVideoHandler awaits.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Frontend.Layout;
using Velquist.Game.Frontend.Logo.Layout;

namespace Velquist.Game.Frontend.Demo.Layout;

/// <summary>The trailer: from the android against the sun, across the valley to the beacon, and out to the title.</summary>
public static class DemoVideoLayout
{
    private const float LENGTH = 23;
    private const float CAPTION_TIME = 4.5f;
    private const int CAPTIONS = 3;

    public static void Build(Node root)
    {
        var kit = FrontendKit.Build(root);
        root.AddDusk();
        root.AddMusic(nameof(GlobalTemplates.ThemeSatellites), play: true).Node.Name = "Soundtrack";
        var logo = GameLogoLayout.Build(root, order: 1, at: new(0, 110), scale: 0.68f);
        var camera = root.AddCamera("Camera", size: 540, active: true);

        (Vector2, float) android = (new(-710, -250), 150), beacon = (new(470, 70), 290), valley = (Vector2.Zero, 540);
        // The flights join at 11 s and end at 16 s, with the logo appearing at 15 s, during the
        // pull back. The cover darkens to black over the last second.
        var film = root.Add("Film").Attach(new Timeline(LENGTH))
            .Fly(camera, 0, 11, android, beacon)
            .Fly(camera, 11, 5, beacon, valley)
            .At(15, logo.Show)
            .During(LENGTH - 1, 1, progress => kit.Transition.SetColor(Color.Black.WithAlpha(progress)));

        var sheet = kit.AddSheet("CaptionCanvas", "Captions", Overlay.BUTTONS);
        for (var index = 0; index < CAPTIONS; index++)
        {
            var caption = sheet.AddLabel($"Demo.{index + 1}", MenuStyle.Label, new(0, -500));
            caption.Alpha = 0;
            // Captions start at 1, 5.5 and 10 s, so the last is gone by 14.5 s, before the logo.
            // The doubled sine, capped at 1, is full from a sixth to five sixths of the span,
            // which gives fades of 0.75 s.
            film.During(1 + index * CAPTION_TIME, CAPTION_TIME, progress =>
                caption.Alpha = MathF.Min(1, 2 * float.SinPi(progress)));
        }

        kit.Node.Attach(new DemoVideoHandler { kit = kit, videoPlayer = film.Node.Attach(new VideoPlayer { film = film }) });
    }
}
