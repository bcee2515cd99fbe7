/*
 * Lets the player pick up a clamp and lay it across a path, and draws a line along each stretch
 * that it slows. A touch near a clamp selects it and stops the lights, OnUpdate keeps it under the
 * pointer, and the release hands it to Clamp, which snaps it to the nearest path, resets the race
 * and redraws its lines. Init and RestoreStateComplete also call Clamp, without the reset, sounds
 * and highlight. Init must first have given each clamp its entry in lightClampLines.
 */
using Velquist.Game.Puzzles.Brain.Layout;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Puzzles.Brain.LightRace;

// Dragging the clamps, and the lines that show which stretches they slow.
public sealed partial class LightRacePanel
{
    private const float PICK_RADIUS = 15 * BrainView.UNIT;
    private const float GAMEPAD_RADIUS = 16 * BrainView.UNIT;
    /// <summary>
    /// In the panel's local units: points farther than this from the clamp are ruled out before the
    /// costlier collider test.
    /// </summary>
    private const float NEIGHBOUR_DISTANCE = 2;
    private const float LINE_FADE_TIME = 0.2f;

    /// <summary>Cached points lie far closer together than a line needs to look smooth.</summary>
    private const int LINE_STRIDE = 8;

    /// <summary>
    /// Init takes any entry here as the sign that it has already run, and Clamp indexes it without
    /// a check.
    /// </summary>
    private readonly Dictionary<LightClamp, List<LineRenderer>> lightClampLines = [];
    private LightClamp? selectedLightClamp;

    public override bool OnTouchBegan(Vector2 touchPoint)
    {
        if (ScreenInfo.GetClosestBehaviour(lightClamps, touchPoint, PICK_RADIUS) is not { } clamp)
        {
            return false;
        }

        SelectLightClamp(clamp);
        return true;
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (selectedLightClamp is null)
        {
            return false;
        }

        // Cached points and clamp positions are local to the panel, so the touch is converted
        // first. Wherever it ends, the clamp snaps to a path.
        Clamp(selectedLightClamp, Node.ToLocal(touchPoint), userPlaced: true);
        return true;
    }

    public override void OnUpdate()
    {
        if (isFirst && handler.GetTimeSinceLastInput() > TIME_BEFORE_CURSOR_HINT)
        {
            CheckCursorHint();
        }

        selectedLightClamp?.Node.Position = handler.GetLastInputPoint();
    }

    public override void OnGamepadThumbstickChange() => handler.gamepad.UpdateClosestBehaviour(lightClamps, GAMEPAD_RADIUS);

    /// <summary>The first point at which a path's light would touch the clamp, found by trying it there.</summary>
    private static int? FirstContact(LightClamp clamp, LightFollowPath path)
    {
        var light = path.followTransform;
        var (home, jaws) = (light.LocalPosition3, clamp.Node["Collider"].Require<Collider>());
        // The last point is left out, so a hit has at least one point after it to draw a line to.
        var contact = path.cachedPoints.FindIndex(0, path.cachedPoints.Count - 1, point =>
        {
            if (Vector2.Distance(point.XY(), clamp.Node.LocalPosition) > NEIGHBOUR_DISTANCE)
            {
                return false;
            }

            light.LocalPosition3 = point;
            return light.Require<Collider>().DistanceTo(jaws) <= 0;
        });

        // The search moved the real light from point to point, so it must be put back.
        light.LocalPosition3 = home;
        return contact < 0 ? null : contact;
    }

    /// <summary>A won race's lines take the colour of power: the red of the slowed stretches was the fault.</summary>
    private LineRendererColorAnimation Fade(LineRenderer line, float alphaFactor)
    {
        // The factor applies to the alpha the line has when this is called, not when the animation
        // starts.
        var (start, end) = complete ? (MENDED.WithAlpha(line.StartColor.A), MENDED.WithAlpha(line.EndColor.A)) : (line.StartColor, line.EndColor);
        return new(line, LINE_FADE_TIME, start.WithAlpha(start.A * alphaFactor), end.WithAlpha(end.A * alphaFactor));
    }

    private void CheckCursorHint()
    {
        if (cursorHint is { IsShowing: false })
        {
            cursorHint.Show([lightClamps[0].Node.Position, cursorHint.points[1]]);
        }
    }

    private void SelectLightClamp(LightClamp lightClamp)
    {
        selectedLightClamp = lightClamp;
        lightClamp.PickUp();
        Play($"Unplug{Dice.Range(1, 3)}");
        foreach (var path in lightPaths.Where(path => path.state != FollowPath.State.Off))
        {
            path.Turn(false);
        }
    }

    /// <summary>Lays a clamp across the path nearest to a point of the panel.</summary>
    private void Clamp(LightClamp lightClamp, Vector2 point, bool userPlaced)
    {
        var spot = PathSpot.Nearest(point, lightPaths);
        (lightClamp.Node.LocalPosition, lightClamp.Node.Angle) = (spot.Point, spot.Across);
        if (userPlaced)
        {
            Reset(playAudioClip: false);
            lightClamp.PutDown();
            selectedLightClamp = null;
            Play($"Plug{Dice.Range(1, 3)}");
        }

        // The old lines start from the clamp's former place, so they go before new ones are laid.
        lightClampLines[lightClamp].ForEach(line => line.Node.Destroy());
        lightClampLines[lightClamp].Clear();
        foreach (var path in lightPaths)
        {
            // The clamp's own path starts at the snapped segment. Others get a line only if their
            // light would touch the jaws, which must already be in place.
            if ((path == spot.Path ? spot.Segment : FirstContact(lightClamp, path)) is { } start)
            {
                AddLightClampLine(lightClamp, path, start, userPlaced);
            }
        }
    }

    private void AddLightClampLine(LightClamp lightClamp, LightFollowPath path, int startPointIndex, bool userPlaced)
    {
        var line = BrainTemplates.LightClampLine.Instantiate(Node);
        var rest = path.cachedPoints[startPointIndex..];
        // With 20 points left, this keeps 0, 8 and 16, then adds 19 so that the line reaches the
        // path's end.
        line.Points = [.. rest.Chunk(LINE_STRIDE).Select(stretch => stretch[0].XY()), rest[^1].XY()];
        lightClampLines[lightClamp].Add(line);
        if (userPlaced)
        {
            // Both fades are built now, from the template's alpha: 0.1 would rise to 0.4 and
            // settle at 0.2, not 0.8.
            Run(new SequenceAnimation(Fade(line, 4), new DelayAnimation(1), Fade(line, 2)));
        }
    }

    private void ToggleClamps(bool on, float lineAlphaFactor)
    {
        foreach (var (clamp, lines) in lightClampLines)
        {
            clamp.Toggle(on);
            lines.ForEach(line => Run(Fade(line, lineAlphaFactor)));
        }
    }
}
