using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Spaceship.ControlPanel;
using Velquist.Game.Toolkit.Effects;
using Velquist.Game.Toolkit.Effects.Layout;

namespace Velquist.Game.Scenes.Spaceship.Layout;

/// <summary>The ship's console: seven plates, their controls, and the view of the ship that rewards each.</summary>
internal sealed class ControlPanelLayout
{
    private const int ORDER = -800;
    private const float CLOSE_UP_SIZE = 43.5f;

    /// <summary>The close-up looks a little above the console, so that the android's words clear its top row.</summary>
    private static readonly Vector2 closeUpOffset = new(0, 8);
    private const float EMPTY_TANK_ANGLE = 45;
    private const float RADAR_TURN_TIME = 5;
    private const float RIM_CORNER = 2.6f;
    private const int CORNER_STEPS = 8;

    /// <summary>The backlight's rim, round the plates.</summary>
    private static readonly Rect RIM = Rect.Between(new(-56.2f, -28.2f), new(56.2f, 27.2f));
    private static readonly Color RIM_COLOR = Color.Hex("#5fe9ff");

    /// <summary>The frame round the plate whose turn it is, drawn as the lamp's wash draws it.</summary>
    private static readonly Color TURN_COLOR = Color.Hex("#7dffa8");
    private const float TURN_CORNER = 1.5f;

    /// <summary>Half the width of the wash's outer stroke, by which its picture overhangs the frame.</summary>
    private const float WASH_OVERHANG = 0.6f;

    private readonly Node site;
    private readonly Node console;
    private readonly Spaceship ship;
    private readonly VirtualCamera closeUp;
    private readonly VirtualCamera shipView;
    private readonly Camera mainCamera;

    public ControlPanelLayout(Node site, Node cameras, Camera mainCamera, Spaceship ship)
    {
        this.site = site;
        this.ship = ship;
        this.mainCamera = mainCamera;
        console = site["ConsolePlace"].AddArt("ShipConsole", order: ORDER);
        closeUp = cameras.AddCamera("ControlPanelCamera", CLOSE_UP_SIZE, console.Position + closeUpOffset);
        shipView = cameras.AddCamera("ShipCamera", 500);
        closeUp.ShakeGain = 0;
    }

    public ControlPanelPanel Build(Ramp ramp, LightFollowPath rampFeed, Rope hose, ConnectionCable[] cables)
    {
        AddRadar();
        AddRim(console["Backlight"]);
        SubPanel[] subPanels = [Power(), Lights(), Fuel(hose), RampAngle(ramp, rampFeed), Shields(), Ignition()];
        console.Attach(new TurnMarker
        {
            subPanels = subPanels,
            frames = [.. subPanels.Select(panel => AddTurnFrame(panel.Node))],
            handles = [.. subPanels.Select(Handles)],
        });
        return console.Attach(new ControlPanelPanel { camera = closeUp, subPanels = subPanels, connectionCables = cables });
    }

    private static Renderer[] Handles(SubPanel panel) => panel switch
    {
        SystemPanel<Switch> switches => [.. switches.inputElements.Select(control => control.Node.Art())],
        SystemPanel<Lever> levers => [.. levers.inputElements.Select(control => control.Node.Art())],
        _ => [],
    };

    /// <summary>A steady frame along the edge of the lamp's wash, which only blinks, and not on every plate.</summary>
    private static Node AddTurnFrame(Node plate)
    {
        var wash = plate["GreenLight/Wash"];
        var picture = wash.Art();
        var frame = plate.Add("TurnFrame", active: false);
        frame.Position = wash.Position;
        var overhang = new Vector2(WASH_OVERHANG);
        var points = RoundedFrame(Rect.Between(picture.Bounds.Min + overhang, picture.Bounds.Max - overhang), TURN_CORNER);
        AddGlowingLine(frame.Add("Glow"), points, TURN_COLOR.WithAlpha(0.25f), 1.2f, picture.SortingOrder);
        AddGlowingLine(frame.Add("Edge"), points, TURN_COLOR.WithAlpha(0.9f), 0.3f, picture.SortingOrder);
        return frame;
    }

    private static Switch AddSwitch(Node node, float size)
    {
        node.AsInputTarget();
        node.AddPulseRing(4.5f * size);
        return node.Attach(new Switch { offOffset = new(0, -3 * size) });
    }

    private static Lever AddLever(Node plate, string name, float reach)
    {
        var node = plate.Descendant(name);
        node.AsInputTarget(InputTarget.Type.Drag);
        node.AddPulseRing(4.5f);
        return node.Attach(new Lever { minY = -reach, maxY = reach });
    }

    private static CircuitTexture Glowing(Node part) => part.AsCircuit(min: 0.85f, max: 1.15f);

    private void AddRadar()
    {
        var plate = Plate("Radar");
        plate.Attach(new RadarPanel());

        // An instrument, not a task: without a status lamp it is not counted among the six systems.
        plate["GreenLight"].Active = false;
        var sweep = plate["Sweep"];
        sweep.Attach(new Spinner(-360 / RADAR_TURN_TIME));

        // The beam is one of the backlight's circuit, so that it too waits for the power.
        sweep.SetParent(console["Backlight"]);
    }

    /// <summary>
    /// The backlight's rim round the plates is drawn as two lines: as part of its picture, a frame as wide as the console
    /// is a draw for each tile that it crosses, some twenty in the close-up.
    /// </summary>
    private static void AddRim(Node backlight)
    {
        var picture = backlight.Art();
        var points = RoundedFrame(RIM, RIM_CORNER);
        LineRenderer Line(float width, float alpha) =>
            AddGlowingLine(backlight.Add("Rim"), points, RIM_COLOR.WithAlpha(alpha), width, picture.SortingOrder);

        backlight.Attach(new SharedIntensity { leader = picture, followers = [Line(1.6f, 0.07f), Line(0.22f, 0.55f)] });
    }

    private static LineRenderer AddGlowingLine(Node node, List<Vector2> points, Color color, float width, int order) =>
        node.Attach(new LineRenderer
        {
            Points = [.. points],
            Width = width,
            StartColor = color,
            EndColor = color,
            RoundEnds = false,
            Blend = Blend.Additive,
            SortingOrder = order,
        });

    /// <summary>Round a rectangle from the middle of its bottom edge, and back, with quarter circles for its corners.</summary>
    private static List<Vector2> RoundedFrame(Rect frame, float radius)
    {
        var (inner, points) = (Rect.Between(frame.Min + new Vector2(radius), frame.Max - new Vector2(radius)), new List<Vector2>());
        points.Add(new(frame.Center.X, frame.Min.Y));
        Vector2[] corners = [new(inner.Max.X, inner.Min.Y), inner.Max, new(inner.Min.X, inner.Max.Y), inner.Min];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            for (var step = 0; step <= CORNER_STEPS; step++)
            {
                var angle = (corner - 1 + (step / (float)CORNER_STEPS)) * MathF.PI / 2;
                points.Add(corners[corner] + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle))));
            }
        }

        points.Add(points[0]);
        return points;
    }

    private PowerPanel Power()
    {
        var plate = Plate("Power");
        return plate.Attach(new PowerPanel
        {
            inputElements = [AddSwitch(plate["MainSwitch"], size: 1.3f)],
            mainLight = Glowing(plate["MainLight"]),
            consolePowerLights =
                [Glowing(console["Backlight"]), Glowing(console["PedestalLight"]), Glowing(site["Wall/PadLight"])],
            spaceshipPowerLights = [ShipCircuit("CoreLight"), ShipCircuit("RunningLight")],
            controlPanelCamera = closeUp,
            transitionCamera = shipView,
            transitionTimeline = Film(start: 4.2f, length: 4.6f, (new(820, 3140), 150), (new(1220, 3500), 590)),
            readyLight = ReadyLight(ControlPanelPanel.State.Power),
            hintsCategory = "Hints.Spaceship.Power",
        });
    }

    private LightsPanel Lights()
    {
        var plate = Plate("Lights");
        var places = Enumerable.Range(0, 4).ToList();
        return plate.Attach(new LightsPanel
        {
            inputElements = [.. places.Select(place => AddSwitch(plate[$"Flip{place}"], size: 1))],
            flipTargets = [.. places.Select(place => plate[$"Indicator{place}"].AsLight())],
            spaceship = ship,
            controlPanelCamera = closeUp,
            transitionCamera = shipView,
            transitionTimeline = Film(start: 0, length: 8.5f, (new(1260, 3460), 580), (new(1240, 3450), 550)),
            readyLight = ReadyLight(ControlPanelPanel.State.Lights),
            hintsCategory = "Hints.Spaceship.Lights",
        });
    }

    private FuelPanel Fuel(Rope hose)
    {
        var plate = Plate("Fuel");
        plate["FuelPointer"].LocalAngle = EMPTY_TANK_ANGLE;
        return plate.Attach(new FuelPanel
        {
            inputElements = [AddLever(plate, "Lever", reach: 3)],
            fuelPointer = plate["FuelPointer"],
            fuelCable = hose,
            spaceshipFuelCircuit = ShipCircuit("FuelLight"),
            fuelFXManager = plate.AddLoop("SpaceshipFuelPump"),
            controlPanelCamera = closeUp,
            transitionCamera = shipView,
            transitionTimeline = Film(start: 4.4f, length: 3, (new(1000, 3490), 210), (new(1250, 3463), 540)),
            readyLight = ReadyLight(ControlPanelPanel.State.Fuel),
            hintsCategory = "Hints.Spaceship.Fuel",
        });
    }

    private RampPanel RampAngle(Ramp ramp, LightFollowPath feed)
    {
        var plate = Plate("Ramp");

        // The screen mirrors the ship: it starts nose down as the deck does, and lies level on the mark. The dial is
        // drawn with the mark level; the indicator still reads the launch angle there.
        var indicator = plate["ScreenContents/RampPosition"];
        indicator["Silhouette"].LocalAngle = -RampPanel.TARGET_ANGLE;
        indicator.LocalAngle = RampPanel.TARGET_ANGLE + LaunchSiteLayout.SUNKEN_TILT;
        return plate.Attach(new RampPanel
        {
            inputElements = [AddLever(plate, "Lever", reach: 3.5f)],
            screenContents = plate["ScreenContents"],
            rampPosition = indicator,
            screenCircuit = Glowing(plate["ScreenLight"]),
            ramp = ramp,
            feed = feed,
            rampCircuit = Glowing(ramp.Node["RampLight"]),
            controlPanelCamera = closeUp,
            transitionCamera = shipView,
            transitionTimeline = Film(start: 1.5f, length: 7.5f, (new(1050, 3265), 330), (new(1500, 3480), 560)),
            readyLight = ReadyLight(ControlPanelPanel.State.Ramp),
            hintsCategory = "Hints.Spaceship.Ramp",
        });
    }

    private ShieldsPanel Shields()
    {
        var plate = Plate("Shields");
        plate["Bar1"].LocalScale = plate["Bar2"].LocalScale = new(1, 0);
        var places = Enumerable.Range(0, 3).ToList();
        return plate.Attach(new ShieldsPanel
        {
            inputElements = [.. places.Select(place => AddLever(plate, $"Lever{place}", reach: 2))],
            shieldPowers = [.. places.Select(place => plate[$"Bar{place}"])],
            spaceship = ship,
            controlPanelCamera = closeUp,
            transitionCamera = shipView,
            transitionTimeline = Film(start: 1.5f, length: 5, (new(1200, 3540), 400), (new(1180, 3520), 600)),
            readyLight = ReadyLight(ControlPanelPanel.State.Shields),
            hintsCategory = "Hints.Spaceship.Shields",
        });
    }

    private IgnitionPanel Ignition()
    {
        var plate = Plate("Ignition");
        return plate.Attach(new IgnitionPanel
        {
            inputElements = [AddLever(plate, "Lever", reach: 5.6f)],
            spaceship = ship,
            controlPanelCamera = closeUp,
            transitionCamera = shipView,
            transitionTimeline = Film(start: 1.5f, length: 7, (new(1080, 3400), 470), (new(1100, 3440), 540)),
            readyLight = ReadyLight(ControlPanelPanel.State.Ignition),
            hintsCategory = "Hints.Spaceship.Ignition",
        });
    }

    /// <summary>Gives a plate its name and its status light.</summary>
    private Node Plate(string name)
    {
        var plate = console[name];
        var label = plate["Label"].Attach(
            new TextRenderer { FontSize = 2.3f, Bold = true, Color = Color.Hex("#d9d4ec"), SortingOrder = ORDER + 1 });
        plate["Label"].Attach(new TranslatedText { key = "Spaceship.Console." + name, prefix = "" });
        plate["Label"].Attach(new LegibleLabel { text = label, camera = mainCamera });
        plate["GreenLight"].Attach(new GreenLight());
        var lamp = plate["GreenLight/Lamp"].AsLight();
        lamp.Node.Attach(new LampAfterglow { lamp = lamp });
        plate["GreenLight/Wash"].AsLight();
        return plate;
    }

    private LightTexture ReadyLight(ControlPanelPanel.State system) => console[$"Ready{(int)system}"].AsLight();

    private CircuitTexture ShipCircuit(string name) => ship.Node.Descendant(name).Require<CircuitTexture>();

    /// <summary>
    /// Holds the first framing until the start, then flies to the second. A framing that takes in the android at the
    /// console holds it whole above the lower band.
    /// </summary>
    private Timeline Film(float start, float length, (Vector2 At, float Size) from, (Vector2 At, float Size) to) =>
        closeUp.Node.Parent!.Add("ShipTimeline").Attach(
            new Timeline(start + length).Fly(shipView, 0, 0, from, from).Fly(shipView, start, length, from, to));
}
