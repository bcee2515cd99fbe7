/*
 * Builds the node tree of one beam puzzle from a PlanetarySystem, all of it below the puzzle's
 * node and placed in field units. Build lays down the field, its edge, the readout, the stars and
 * the rocks, then the emitter with its aim, then an orbit for each planet, and last the beam,
 * which needs both the aim and the orbits. Several nodes take their names from SatelliteBeam's
 * constants, so a name here is part of the behaviour and not only a label. AddTouchMarker stands
 * apart from Build and adds the touch circles to the same kind of node.
 */
using Velquist.Game.Scenes.Space.Satellites.Beam;
using Velquist.Game.Scenes.Space.Satellites.Scenery;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Space.Satellites.Layout;

/// <summary>What a satellite's screen shows: one planetary system, the arrow and the beam.</summary>
internal static class PlanetarySystemLayout
{
    public const string LAYER = "SatelliteScreen";

    private const string ART = "SatelliteScreen";
    /// <summary>
    /// Drawing orders, lowest at the back. The gaps leave room for the offsets used below: suns and
    /// brackets draw at 105, rocks and planets' lights at 106, planets at 107, and the emitter and
    /// arrow at 113, just over the beam's line at 112.
    /// </summary>
    private const int FIELD_ORDER = 100;
    private const int CHART_ORDER = 102;
    /// <summary>A won shot's kept path: over the chart, and behind the suns and black holes, which no light crosses.</summary>
    private const int TRACE_ORDER = 104;
    private const int BODY_ORDER = 106;
    private const int BEAM_ORDER = 112;
    private const int LABEL_ORDER = 118;
    private const int TUBE_ORDER = 125;
    private const float ARC_RADIUS = 0.62f;

    private const float DEGREES_PER_SEGMENT = 4;

    /// <summary>
    /// A planet's light at rest, hidden behind it. Touched, it grows to a halo little wider than the brackets, so that a
    /// system's locked planets stay apart from one another.
    /// </summary>
    private const float LIGHT_SCALE = 0.55f;

    /// <summary>The radius of the light's picture, in planet diameters.</summary>
    private const float LIGHT_RADIUS = 0.6f;

    /// <summary>An orbit this many times the planet's radius, or less, is a sway rather than a circuit.</summary>
    private const float SWAY = 2;

    private const float BEAM_WIDTH = 0.13f;

    private static readonly Vector2 LESSON_POSITION = new(1.9f, -3.7f);
    /// <summary>The brackets of a planet still to be touched: amber, what the shot is after.</summary>
    private static readonly Color WANTED = Color.Hex("#ffb454");
    private static readonly Color ORBIT_INK = Color.Hex("#8fb4e870");
    private static readonly Color SUN_RANGE = Color.Hex("#ffa070");
    private static readonly Color BLACK_HOLE_RANGE = Color.Hex("#b58cff");

    /// <summary>
    /// The body is dynamic so that the force from SatelliteSun can bend its path, and its own
    /// gravity scale is 0 so that no other gravity adds to that. As a trigger, the collider reports
    /// contacts without bouncing off them.
    /// </summary>
    private static readonly Template<SatelliteBeamParticle> PARTICLE = new(parent =>
    {
        var node = parent.Add("Particle");
        return node.Attach(new SatelliteBeamParticle
        {
            collider = node.Attach(new CircleCollider { Radius = PlanetarySystem.BEAM_RADIUS, IsTrigger = true }),
            body = node.Attach(new Body { Kind = BodyKind.Dynamic, GravityScale = 0 }),
        });
    });

    /// <summary>Fills the puzzle's node, which stands upright and unscaled.</summary>
    /// <param name="roll">How far the satellite, and so the main camera, is turned.</param>
    public static void Build(Node puzzle, PlanetarySystem system, Camera mainCamera, Camera screenCamera, float roll)
    {
        const float EDGE = PlanetarySystem.HALF_SIZE;
        puzzle.AddArt(ART, "Field", order: FIELD_ORDER);
        puzzle.AddArt(ART, "Tube", order: TUBE_ORDER);
        // Five points for four corners: the first is repeated to close the square, 10 units on a
        // side.
        puzzle.Add(SatelliteBeam.EDGE).Attach(new OutlineCollider
        {
            Points = [new(-EDGE, -EDGE), new(EDGE, -EDGE), new(EDGE, EDGE), new(-EDGE, EDGE), new(-EDGE, -EDGE)],
            IsTrigger = true,
        });
        puzzle.Add("Text", system.TextAt).Attach(new TextRenderer
        {
            FontSize = PlanetarySystem.READOUT_SIZE,
            Alignment = system.TextAlignment,
            Color = Color.Hex("#d8fbff"),
        });
        if (system.IsLesson)
        {
            puzzle.AddArt(ART, "Lesson", LESSON_POSITION, CHART_ORDER);
        }

        Array.ForEach(system.Stars, star => AddStar(puzzle, star));
        Array.ForEach(system.Rocks, rock => AddRock(puzzle, rock));

        var source = puzzle.AddArt(ART, "Emitter", system.Source, BEAM_ORDER + 1);
        AddArc(source, ARC_RADIUS, system.Arc.Min, system.Arc.Max, LightLayout.POWER.WithAlpha(0.6f), width: 0.05f);
        // The drawn arc is in screen degrees, but the aim's limits carry the roll, because
        // WithinArc adds the camera's angle before it compares and takes it off afterwards. With
        // an arc of 30 to 150 and a roll of 20, the limits are 50 and 170; a pointer at 160
        // becomes 180, is held to 170, and comes back as 150 on the screen.
        var aim = source.Attach(new SatelliteBeamAim
        {
            mainCamera = mainCamera,
            screenCamera = screenCamera,
            center = source.AddArt(ART, "Center", order: BEAM_ORDER).Art(),
            arrow = source.AddArt(ART, "Arrow", order: BEAM_ORDER + 1).Art(),
            minRotation = system.Arc.Min + roll,
            maxRotation = system.Arc.Max + roll,
        });
        // The orbits are built before AddBeam runs, and keep the order of system.Planets.
        AddBeam(puzzle, aim, Array.ConvertAll(system.Planets, planet => AddOrbit(puzzle, planet, system)));
    }

    public static SatelliteTouch AddTouchMarker(Node puzzle)
    {
        var marker = puzzle.Add("Touch");
        // Both circles start at scale 0, so neither shows until it is scaled up.
        return marker.Attach(new SatelliteTouch { smallCircle = Circle("SmallCircle"), bigCircle = Circle("BigCircle") });

        Node Circle(string part) => AddScaled(marker, part, scale: 0, BEAM_ORDER);
    }

    private static void AddBeam(Node puzzle, SatelliteBeamAim aim, SatelliteOrbit[] orbits)
    {
        var beam = puzzle.Add("Beam");
        var ink = LightLayout.POWER.WithAlpha(SatelliteBeam.LINE_ALPHA);
        // The trace has a node and a line of its own, so it can be shown apart from the live beam.
        // Its line starts disabled, and its lower order puts it behind the bodies.
        var trace = beam.Add("Trace");
        beam.Attach(new SatelliteBeam
        {
            aim = aim,
            orbits = orbits,
            particleTemplate = PARTICLE,
            lineRenderer = beam.Attach(BeamLine(ink, enabled: true, BEAM_ORDER)),
            trace = trace.Attach(new BeamTrace { path = trace.Attach(BeamLine(ink, enabled: false, TRACE_ORDER)) }),
            particleFX = beam.Add("ParticleFX").Attach(new ParticleEmitter
            {
                PlayOnEnable = false,
                InWorldSpace = true,
                IgnoresScale = true,
                Rate = 120,
                Lifetime = (0.15f, 0.6f),
                StartSpeed = (0, 0.7f),
                StartSize = (0.2f, 0.6f),
                EndSize = 0.1f,
                FadeIn = 0,
                StartColor = LightLayout.POWER,
                SortingOrder = BEAM_ORDER,
            }),
        });
    }

    private static LineRenderer BeamLine(Color ink, bool enabled, int order) => new()
    {
        Enabled = enabled,
        InWorldSpace = true,
        Width = BEAM_WIDTH,
        Softness = 0.5f,
        Halo = 4,
        StartColor = ink,
        EndColor = ink,
        Blend = Blend.Additive,
        Intensity = 4,
        SortingOrder = order,
    };

    private static void AddStar(Node puzzle, PlanetarySystem.Star star)
    {
        var name = star.IsBlackHole ? SatelliteBeam.BLACK_HOLE : SatelliteBeam.SUN;
        var node = puzzle.Add(name, star.At);
        // Keep the body's collider before the range's: SatelliteSun takes its last circle collider
        // as the reach of its pull. The node is unscaled, so both radii are in field units.
        node.Attach(new CircleCollider { Radius = star.Radius, IsTrigger = true });
        node.Attach(new CircleCollider { Radius = star.Range, IsTrigger = true });

        var range = AddScaled(node, "Range", star.Range, CHART_ORDER);
        range.Art().Color = star.IsBlackHole ? BLACK_HOLE_RANGE : SUN_RANGE;
        range.Attach(new Spinner(-3));
        AddScaled(node, name, star.Radius, BODY_ORDER - 1).Attach(new Spinner(star.IsBlackHole ? 70 : 8));

        var label = AddLabel(node, "StruckLabel");
        label.Node.LocalPosition = Angles.Direction(-45) * star.Radius;
        node.Attach(new SatelliteSun { gravity = star.Gravity, label = label });
    }

    private static void AddRock(Node puzzle, PlanetarySystem.Rock rock)
    {
        var node = AddScaled(puzzle, "Rock", rock.Radius, BODY_ORDER);
        node.LocalPosition = rock.At;
        // The starting angle comes from the rock's height, so rocks at different heights don't
        // look alike, yet each build gives the same picture.
        node.LocalAngle = rock.Y * 100;
        node.Attach(new CircleCollider { Radius = 1, IsTrigger = true });
        // Small rocks turn faster: a radius of 0.5 gives 8, and 0.2 gives 20. The radius must not
        // be 0.
        node.Attach(new Spinner(4 / rock.Radius));
    }

    private static SatelliteOrbit AddOrbit(Node puzzle, PlanetarySystem.Planet plan, PlanetarySystem system)
    {
        // A circle little wider than the planet would read as a ring of its own beside it, round nothing: a planet
        // that only sways is left to show its path by moving.
        var orbit = puzzle.Add("Orbit", plan.Around);
        if (plan.Orbit > SWAY * plan.Radius)
        {
            AddArc(orbit, plan.Orbit, 0, 360, ORBIT_INK, width: 0.022f);
            // The pivot marks a centre that has no star. The comparison is exact, so a planet
            // circling a star must repeat that star's position to the digit.
            if (!Array.Exists(system.Stars, star => star.At == plan.Around))
            {
                orbit.AddArt(ART, "Pivot", order: CHART_ORDER);
            }
        }

        // Planets are drawn one unit across.
        var planet = AddScaled(orbit, plan.Look, 2 * plan.Radius, BODY_ORDER + 1);
        // Look has served to pick the picture; from here the node goes by the common name for
        // planets.
        planet.Name = SatelliteBeam.PLANET;
        planet.LocalPosition = Angles.Direction(plan.Angle) * plan.Orbit;
        // Half a unit, under a scale of twice the radius, comes to the planet's own radius in the
        // field.
        planet.Attach(new CircleCollider { Radius = 0.5f, IsTrigger = true });
        planet.Attach(new SatellitePlanet());
        var target = planet.AddArt(ART, "Target", order: BODY_ORDER - 1);
        target.Art().Color = WANTED;
        return orbit.Attach(new SatelliteOrbit
        {
            target = target.Art(),
            radius = plan.Orbit,
            speed = plan.Speed,
            angle = plan.Angle,
            planet = planet,
            label = AddLabel(planet, "MissedLabel"),
            light = AddScaled(planet, "Light", LightScale(plan), BODY_ORDER).AsLight(LightLayout.POWER, intensity: 1),
        });
    }

    /// <summary>Smaller for a planet that circles near the edge, so that even its flare stays on the screen.</summary>
    private static float LightScale(PlanetarySystem.Planet plan)
    {
        // Room is the gap between the circle's outermost reach and the nearest side; flare is the
        // light's radius at its brightest if its resting scale were 1. For a radius of 0.3 and an
        // orbit of 3.6 round (0.5, -1), room is 0.4 and flare 1.152, so the scale is about 0.35
        // instead of 0.55. The circle must stay inside the field, or the scale drops to 0 or
        // below.
        var room = PlanetarySystem.HALF_SIZE - plan.Orbit - MathF.Max(MathF.Abs(plan.Around.X), MathF.Abs(plan.Around.Y));
        var flare = LIGHT_RADIUS * SatelliteOrbit.LOCK_FLARE_SCALE * 2 * plan.Radius;
        return MathF.Min(LIGHT_SCALE, room / flare);
    }

    private static PictureRenderer AddLabel(Node body, string part)
    {
        var label = body.AddArt(ART, part, order: LABEL_ORDER);
        // SatellitePlanet looks its label up by this name, whichever picture it shows.
        label.Name = "Label";
        return label.Art();
    }

    private static Node AddScaled(Node parent, string part, float scale, int order)
    {
        // Whatever is later added below this node, colliders included, is measured in its scaled
        // units.
        var node = parent.AddArt(ART, part, order: order);
        node.LocalScale = new(scale);
        return node;
    }

    private static void AddArc(Node center, float radius, float from, float to, Color ink, float width)
    {
        // Rounding up keeps each segment to 4 degrees or less: an arc of 70 degrees gets 18
        // segments and 19 points, and a full circle 90 segments, its last point falling on its
        // first. The end must be greater than the start, since equal ends would divide 0 by 0 in
        // the next step.
        var segments = (int)MathF.Ceiling((to - from) / DEGREES_PER_SEGMENT);
        var angles = Enumerable.Range(0, segments + 1).Select(index => float.Lerp(from, to, (float)index / segments));
        center.Attach(new LineRenderer
        {
            Points = [.. angles.Select(angle => Angles.Direction(angle) * radius)],
            Width = width,
            StartColor = ink,
            EndColor = ink,
            SortingOrder = CHART_ORDER,
        });
    }
}
