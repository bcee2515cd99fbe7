/*
 * Builds the scene tree of the puzzle window and hands its parts to a Panel, which runs them.
 * Build makes two groups of panes from PowerLevels, then the cameras, sparks, shutter and restart
 * button that the Panel requires. The groups and the canvas start inactive and the button
 * transparent, so nothing can be played until the Panel switches them on.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.AlienPlanet.Figures;
using Velquist.Game.Scenes.AlienPlanet.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Puzzles.AlienPlanet.RedirectingPower.Layout;

/// <summary>The round window behind the temple's wall: seven large panes in a ring, and four small ones at its heart.</summary>
public static class RedirectingPowerLayout
{
    private const float OUTER_SCALE = 5;
    /// <summary>
    /// Line.Init also halves the width of lines in inner panes, so a new ratio here needs the same
    /// change there.
    /// </summary>
    private const float INNER_SCALE = OUTER_SCALE / 2;

    /// <summary>
    /// Far above the works and the spiral line at +1, so the shutter covers them until Panel fades
    /// it out.
    /// </summary>
    private const int COVER_ORDER = Planet.TEMPLE_WORKS_ORDER + 900;

    private static readonly Color DUSK = new(1, 0.94f, 0.97f);

    public static Panel Build(Node root, SceneKit kit, Temple temple)
    {
        var node = root.Add("RedirectingPowerPanel", temple.Node.Position);
        var outer = AddGroup(node, PuzzlePanel.OUTER_GROUP, OUTER_SCALE);
        var inner = AddGroup(node, "InnerPuzzles", INNER_SCALE);
        AddWorks(outer);
        // Panel uses its state number as an index into this array, so the order here is the order
        // of play: index 7 is Crystals, the first inner pane.
        PuzzlePanel[] panels =
        [
            .. PowerLevels.OUTER.Select(level => PaneLayout.Build(outer, level)),
            .. PowerLevels.INNER.Select(level => PaneLayout.Build(inner, level)),
        ];
        panels[0].cursorHint = panels[0].Node.AddCursorHint();
        panels[^1].finalTexture.RevealSoftness = 160;

        var canvas = kit.AddCanvas("RedirectingPowerCanvas", Overlay.BUTTONS);
        canvas.Active = false;
        return node.Attach(new Panel
        {
            colorGrading = kit.MainCamera.AddGrading(on: true),
            colorGradingColor = DUSK,
            canvas = canvas,
            restartButton = AddRestartButton(canvas),
            outerPuzzleCamera = node.AddCamera("OuterPuzzleCamera", PuzzlePanel.PANE_VIEW * OUTER_SCALE),
            innerPuzzleCamera = node.AddCamera("InnerPuzzleCamera", PuzzlePanel.PANE_VIEW * INNER_SCALE),
            transitionCamera = node.AddCamera("TransitionCamera", 1050),
            textureCamera = node.AddCamera("TextureCamera", PuzzlePanel.PANE_VIEW * OUTER_SCALE),
            foreground = node.AddArt("PowerShutter", order: COVER_ORDER).Art(),
            outerPuzzleTransform = outer,
            innerPuzzleTransform = inner,
            panels = panels,
            lineJoinParticleSystem = AddBurst(node, "LineJoinFX", count: 40, scale: 1),
            selectedParticleSystem = AddBurst(node, "SelectedFX", count: 12, scale: INNER_SCALE),
            moveLineFXManager = node.AddLoop("RedirectingPowerMoveLine"),
        });
    }

    private static Node AddGroup(Node parent, string name, float scale)
    {
        var group = parent.Add(name, active: false);
        group.LocalScale = new(scale);
        return group;
    }

    private static void AddWorks(Node outer)
    {
        var spiral = outer.AddArt("PowerWorks", order: Planet.TEMPLE_WORKS_ORDER)["Spiral"];
        spiral.Attach(new Spinner(3));
        // The line is drawn on the spiral's own node, so the Spinner turns it together with the
        // art.
        spiral.Attach(new SpiralGenerator
        {
            targetLineRenderer = spiral.Attach(new LineRenderer
            {
                Width = 5,
                Halo = 6,
                Color = Planet.CRYSTAL.WithAlpha(0.4f),
                SortingOrder = Planet.TEMPLE_WORKS_ORDER + 1,
            }),
        });
    }

    private static ParticleEmitter AddBurst(Node parent, string name, int count, float scale)
    {
        // With a rate of 0 and no looping, sparks come only from the burst, once for each time it
        // is played.
        var sparks = PaneLayout.AddSparks(parent.Add(name), rate: 0, size: (2, 5), speed: (10, 30), lifetime: (0.4f, 1));
        (sparks.Looping, sparks.Burst, sparks.Drag, sparks.Duration) = (false, count, 2, 0.1f);
        sparks.Node.LocalScale = new(scale);
        return sparks;
    }

    private static Button AddRestartButton(Node canvas)
    {
        var node = canvas.AddArt("PowerRestartButton", order: Overlay.BUTTONS, at: new(-594, -316));
        // This must agree with Panel.restartButtonVisible, which starts false: ToggleRestartButton
        // ignores a call that changes nothing, so a button shown here could not be hidden by it at
        // first.
        node.Attach(new CanvasGroup { Alpha = 0, BlocksPointer = false });
        return node.Attach(new MultiGraphicButton { Size = new(68) });
    }
}
