/*
 * Builds the node tree shown on the console's screen, with each page's options wired to the
 * cabinet's buttons. The constructor prepares what the pages share: the glass node, the button
 * lookup, the typing sound and ScreenText. Build then makes the pages on that glass. A page starts
 * as an inactive node from AddPage, gains the four-way options from AddDirections if it needs
 * them, and ends with the component that runs it. Build adds new nodes whenever it is called, so a
 * second call would lay a second set over the first.
 */
using Velquist.Game.Framework.Layout;
using Velquist.Game.Scenes.Beacon.Terminal.Drives;
using Velquist.Game.Scenes.Beacon.Terminal.Hidden;
using Velquist.Game.Scenes.Room.Consoles;
using Velquist.Game.Scenes.Room.Consoles.Layout;
using Velquist.Game.Toolkit.Geometry;

namespace Velquist.Game.Scenes.Beacon.Terminal.Layout;

/// <summary>The beacon console's eight pages, with their options. Measures are in the screen's text units.</summary>
public sealed class BeaconConsolePages
{
    private const int TEXT_ORDER = -2560;
    private const float FONT_SIZE = 12.3f;
    /// <summary>
    /// Applied once, to the glass node, so that everything below it can be measured in text units:
    /// a page 238 high takes up about 94 of the parent's units.
    /// </summary>
    private const float TEXT_SCALE = 0.395f;
    private const float CELL_ART_SIZE = 10;

    private static readonly Vector2 page = new(ConsoleTextEffects.WIDTH - 6, 238);
    private static readonly Color phosphor = Color.Hex("#a8f4ff");

    private readonly SceneKit kit;
    private readonly PictureRenderer screen;
    private readonly Node glass;
    private readonly Dictionary<string, ConsoleButton> buttons;
    private readonly CursorHintDrag hand;
    private readonly FXManager typing;

    public BeaconConsolePages(SceneKit kit, PictureRenderer screen, ConsoleButton[] buttons, CursorHintDrag hand)
    {
        (this.kit, this.screen, this.hand) = (kit, screen, hand);
        // Keyed by node name, such as "ButtonLeft" or "DPadUp". Two buttons with one name throw
        // here, and a name that is missing throws later, when a page asks for it.
        this.buttons = buttons.ToDictionary(button => button.Node.Name);
        glass = screen.Node.Parent!.Add("Pages", screen.Node.LocalPosition);
        glass.LocalScale = new(TEXT_SCALE);
        typing = Scene.Root.AddTypingSound();
        // Made here and not in Build, because the layout reads ScreenText before it calls Build
        // and the repair page takes it as its main text. The glass must exist by then.
        ScreenText = Tube(AddText(glass, "ScreenText"));
    }

    public TextRenderer ScreenText { get; }

    /// <summary>In the order of <see cref="BeaconConsolePanel.Screen"/>.</summary>
    public ConsoleScreen[] Build() =>
    [
        AddMain(),
        AddAbout(),
        AddRepair(),
        AddPage("ReplaceData", ("Return", "Left"), ("Replace", "Right"))
            .Attach(new BeaconReplaceDataConsoleScreen { screenWritingFX = typing }),
        AddPage("DeletingData", ("Return", "Left")).Attach(new BeaconDeletingDataConsoleScreen { screenWritingFX = typing }),
        AddPage("Align").Attach(new BeaconAlignConsoleScreen { screenWritingFX = typing }),
        AddPage("AlienResponse", ("Shutdown", "Right")).Attach(new BeaconAlienResponseConsoleScreen { screenWritingFX = typing }),
        AddHospital(),
    ];

    private static TextRenderer AddText(Node parent, string name) => parent.Add(name).Attach(new TextRenderer
    {
        FontSize = FONT_SIZE,
        LineSpacing = 1.13f,
        Box = page,
        Alignment = TextAlignment.TopLeft,
        Wraps = false,
        Color = phosphor,
        Glow = new() { Color = Color.White.WithAlpha(0.45f) },
        SortingOrder = TEXT_ORDER,
    });

    /// <summary>A text whose top left corner is at that point.</summary>
    private static TextRenderer AddLabel(Node parent, string name, Vector2 at)
    {
        var label = AddText(parent, name);
        label.Node.LocalPosition = at;
        // With no box to align in, the top left alignment starts the text at the node itself
        // instead of at the corner of a page-sized box.
        label.Box = Vector2.Zero;
        return label;
    }

    private static TextRenderer Tube(TextRenderer text, bool flickers = true)
    {
        // Highest at 0.5 and falling equally to both sides, so the text bows about its middle.
        var bow = Curve.Smooth((-0.5f, -1), (0.5f, 0), (1.5f, -1));
        text.Node.Attach(new ConsoleTextEffects { VertexCurve = bow, CurveScale = 0.5f, flickerText = flickers });
        return text;
    }

    private BeaconMainConsoleScreen AddMain()
    {
        var ghost = Tube(AddText(glass, "GhostText"), flickers: false);
        // The hospital's own pale light, not red: on these screens red is a fault.
        ghost.Color = Color.Hex("#ffe4e0").WithAlpha(0);
        // These options share the right button, while "About" has the left one to itself. A new
        // step needs a text under "Beacon.Console.Option." with its name.
        string[] steps = ["Repair", "Replace", "Align", "Print", "Shutdown"];
        return AddPage("Main", [("About", "Left"), .. steps.Select(step => (step, "Right"))])
            .Attach(new BeaconMainConsoleScreen { screenWritingFX = typing, ghostText = ghost });
    }

    private BeaconAboutConsoleScreen AddAbout()
    {
        var node = AddDirections(AddPage("About", ("Return", "Right")));
        return node.Attach(new BeaconAboutConsoleScreen
        {
            screenWritingFX = typing,
            arrows = [.. BeaconHospitalConsoleScreen.ARROWS.Select(AddArrow)],
        });

        TextRenderer AddArrow(char glyph)
        {
            // One label for each glyph, all at the same point and switched off. They would overlap
            // if more than one were shown.
            var arrow = AddLabel(node, "Arrow", new(88, -72));
            (arrow.Text, arrow.FontSize, arrow.Color, arrow.Node.Active) = (glyph.ToString(), 34, Color.Hex("#ff9e99"), false);
            return arrow;
        }
    }

    private BeaconRepairConsoleScreen AddRepair()
    {
        var node = AddDirections(AddPage("Repair", ("Return", "Left"), ("Undo", "Undo")));
        // AddDirections gives its options no text, so the "up" option speaks for all the
        // directions: it carries every arrow as a prefix, and sibling index 0 puts it ahead of
        // Return and Undo.
        var slide = node["OptionMoveUp"].Require<ConsoleScreenOption>();
        slide.translationTextPrefix = BeaconHospitalConsoleScreen.ARROWS;
        slide.translationTextKey = "Beacon.Console.Option.Slide";
        slide.Node.SiblingIndex = 0;

        // Wide cells, parted by a dark lattice so that they can be counted.
        var grid = AddLabel(node, "Drive", new(-page.X / 2, 82));
        (grid.FontSize, grid.LineSpacing, grid.Glow, grid.WholeBlocks) = (15, 1.2f, null, true);
        grid.Node.LocalScale = new(1.55f, 1);
        // The art is drawn for cells of 10 units, so a text cell 15 wide would scale it by 1.5.
        // CellSize is read after the font has been set, since it depends on it. As a child of the
        // grid, the art also takes the 1.55 stretch and stays in line with the text.
        grid.Node.AddArt("DriveCells", order: TEXT_ORDER + 1).LocalScale = grid.CellSize / CELL_ART_SIZE;
        return node.Attach(new BeaconRepairConsoleScreen
        {
            screenWritingFX = typing,
            mainTextMesh = ScreenText,
            progressTextMesh = AddLabel(node, "Progress", new(26, -90)),
            hardDriveTextMesh = grid,
            subtitleTextMesh = AddLegend(node),
            cursorHint = hand,
            dPadHint = kit.AddDPadHint(),
        });
    }

    /// <summary>Its swatches are whole cells, as on the board.</summary>
    private TextRenderer AddLegend(Node page)
    {
        var legend = AddLabel(page, "Legend", new(52, 80));
        legend.WholeBlocks = true;
        return legend;
    }

    private BeaconHospitalConsoleScreen AddHospital()
    {
        var node = AddDirections(AddPage("Hospital"));
        var text = Tube(AddText(node, "Text"));
        text.Color = Color.Hex("#ffe4e0");
        // Sits on the shared glass, which stays active, and not on the page, whose node starts
        // switched off.
        var glitch = glass.Attach(new BeaconConsoleScreenGlitch { textMesh = text, screenRenderer = screen });
        return node.Attach(new BeaconHospitalConsoleScreen { screenWritingFX = typing, textMesh = text, screenGlitch = glitch });
    }

    private Node AddPage(string name, params (string Key, string Button)[] options)
    {
        var node = glass.Add(name, active: false);
        foreach (var (key, button) in options)
        {
            // For ("Return", "Left") this takes the button "ButtonLeft" and the texts
            // "Beacon.Console.Button.Left" and "Beacon.Console.Option.Return".
            node.AddOption(key, buttons[$"Button{button}"], $"Beacon.Console.Button.{button}", $"Beacon.Console.Option.{key}");
        }

        return node;
    }

    private Node AddDirections(Node node)
    {
        // Goes by the enum, so a direction added there needs a "DPad" button of the same name, or
        // the lookup throws.
        foreach (var direction in Enum.GetValues<GridDirection>())
        {
            node.AddOption($"Move{direction}", buttons[$"DPad{direction}"]);
        }

        return node;
    }
}
