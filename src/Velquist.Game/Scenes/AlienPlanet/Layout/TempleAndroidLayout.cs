/*
 * Assembles the temple android from a front and a side view, each with its own swaying animator
 * and its own camera on the wall, and joins it to its subtitles. Build needs a Temple whose
 * screens already exist, because the wall cameras are hung beside the first screen's camera and
 * sized from the wall's bounds. AddArrival is separate: it takes the side view and returns a
 * timeline that moves and scales that view's node.
 */
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Toolkit.Effects.Layout;
using Velquist.Game.Toolkit.Text.Layout;

namespace Velquist.Game.Scenes.AlienPlanet.Layout;

/// <summary>
/// The temple android's two views, which hang offstage, far below the planet, for the screens' cameras to see.
/// </summary>
internal static class TempleAndroidLayout
{
    private const int GLOW_ORDER = 10;

    // From here the last screen's camera sees (-4910, -130), where the temple android dies.
    private static readonly Vector2 FRONT_PLACE = new(-4762, 42);

    public static TempleAndroid Build(Node root, SceneKit kit, Temple temple, Node gazeTarget)
    {
        var node = root.Add("TempleAndroid");
        // The screens' cameras have a mask of this one layer, so the views have to be on it to
        // appear on the wall.
        node.Layer = TempleLayout.SCREEN_LAYER;
        var front = AddView(node, "TempleAndroidFront", FRONT_PLACE, glowRadius: 620);
        var side = AddView(node, "TempleAndroidSide", Vector2.Zero, glowRadius: 330);
        front["Eyes/Iris"].Attach(new TempleAndroidIris
        {
            temple = temple,
            eyeCenter = front["Eyes/EyeCenter"],
            target = gazeTarget,
            radius = 30,
        });
        // The console is made before the android because the android's initializer needs it; its
        // link back is filled in by the return below.
        var voice = kit.AddSubtitles(Speaker.TempleAndroid, "TempleAndroidTextConsole", parts => new TempleAndroidTextConsole
        {
            parts = parts,
        });
        // The chained assignment closes the circle: the console gets the android that already
        // holds the console, and the same object goes back to the caller.
        return voice.templeAndroid = node.Attach(new TempleAndroid
        {
            temple = temple,
            textConsole = voice,
            screenSortingOrder = Planet.SCREEN_ORDER,
            frontView = front.Attach(new TempleAndroidFront
            {
                wallFeed = TempleLayout.AddWallFeed(temple, "FrontWallCamera"),
                animator = AddSway(front, TempleAndroidView.AnimationState.Floating, period: 9, degrees: 1.5f),
                topFrontCables = front["TopFrontCables"],
                topBackCables = front["TopBackCables"],
                leftCables1 = front["LeftCables1"],
                leftCables2 = front["LeftCables2"],
                rightBackCables = front["RightBackCables"],
                bottomCables = front["BottomCables"],
            }),
            sideView = side.Attach(new TempleAndroidSide
            {
                wallFeed = TempleLayout.AddWallFeed(temple, "SideWallCamera"),
                animator = AddSway(side, TempleAndroidView.AnimationState.Appearing, period: 5, degrees: 5),
                mainCable1 = side["MainCable1"],
                mainCable2 = side["MainCable2"],
                mainCable3 = side["MainCable3"],
                secCablesMidTop = side["SecCablesMidTop"],
                secCablesMidBottom = side["SecCablesMidBottom"],
                secCablesBottom = side["SecCablesBottom"],
                eye = side.Art("Eye"),
            }),
        });
    }

    /// <summary>It crosses the screens as a speck, then comes up to the glass.</summary>
    public static Timeline AddArrival(TempleAndroidSide view)
    {
        // The keys are shares of the twelve seconds: by 0.08, about one second in, the view has
        // rushed from (4000, 800) to (560, 270), and at 0.45, or 5.4 seconds, it is at (-200, 120)
        // and 0.26 of full size. The remaining 6.6 seconds bring it up to full size.
        var x = Curve.Smooth((0, 4000), (0.08f, 560), (0.45f, -200), (1, 30));
        var y = Curve.Smooth((0, 800), (0.08f, 270), (0.45f, 120), (1, 40));
        var scale = Curve.Smooth((0, 0.1f), (0.45f, 0.26f), (1, 1));
        // Progress runs linearly because the curves above already do the easing; a second easing
        // would shift the moments at which their keys fall.
        return view.Node.Attach(new Timeline(12))
            .At(0, view.Appear)
            .During(0, 12, Swim, EasingCurve.Linear);

        // It writes the local position outright, so the place given in Build is lost, and the view
        // ends at (30, 40) rather than at zero.
        void Swim(float progress)
        {
            view.Node.LocalPosition = new(x.At(progress), y.At(progress));
            view.Node.LocalScale = new(scale.At(progress));
        }
    }

    /// <summary>
    /// The view must hang from a parent and carry a name of its own, since AddSway finds it from
    /// the parent by that name.
    /// </summary>
    private static Node AddView(Node parent, string file, Vector2 at, float glowRadius)
    {
        parent.AddArt("Depths", at: at, order: -1);
        var view = parent.AddArt(file, at: at);
        view.Name = file;
        view["Light"].ShowGlow(glowRadius, Planet.HOSTILE, GLOW_ORDER);
        view["Light"].AsLight(new Color(0.9f, 0.08f, 0.14f), intensity: 0.3f);
        return view;
    }

    /// <summary>
    /// One full sine wave fills the period, so the loop closes without a jump. For the front view,
    /// 9 seconds and 1.5 degrees, the angle is 1.5 at 2.25 seconds, -1.5 at 6.75 and 0 again at 9.
    /// The animator sits on the view but is rooted at its parent, from where the clip's path, the
    /// view's name, leads to the view itself.
    /// </summary>
    private static Animator AddSway(Node view, TempleAndroidView.AnimationState state, float period, float degrees)
    {
        var sway = new Clip(period, loops: true) { FadeIn = 1 }
            .Drive(view.Name, Channel.Angle, time => degrees * float.SinPi(2 * time / period));
        return view.Attach(new Animator(view.Parent!, new Dictionary<int, Clip> { [(int)state] = sway }));
    }
}
