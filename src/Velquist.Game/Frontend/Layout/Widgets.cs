/*
 * Builds menu widgets by hanging pictures, text and input components on nodes. A menu starts with
 * AddSheet or AddModalSheet, and the other methods then add their parts to that sheet or to nodes
 * under it. Pictures and text take their sorting order from the canvas above the parent through
 * OrderOf, so a parent must already be under its canvas when something is added to it. Within one
 * canvas, the order of the calls decides what covers what.
 */
using Velquist.Game.Framework.Layout;

namespace Velquist.Game.Frontend.Layout;

/// <summary>
/// The parts that every menu is put together from. Each draws at its canvas's
/// order, over what was added before it.
/// </summary>
public static class Widgets
{
    private const float SLIDER_TRAVEL = 520;
    private const float SCROLLBAR_TRAVEL = 140;
    private const float TOGGLE_HEIGHT = 76;

    /// <summary>
    /// Three entries of 70 fill the height of 210, and an entry is 10 narrower than the list.
    /// </summary>
    private static readonly Vector2 listSize = new(430, 210);
    private static readonly Vector2 listEntrySize = new(420, 70);

    /// <summary>A canvas holding one sheet of <see cref="MenuStyle.SheetSize"/>, which is returned.</summary>
    public static Node AddSheet(this SceneKit kit, string canvasName, string sheetName, int order)
    {
        var sheet = kit.AddCanvas(canvasName, order).Add(sheetName);
        // Fits the sheet to the screen on each axis by itself, so that positions can be written in
        // sheet units. A screen of 3840 by 2160 gives a scale of 2.
        sheet.LocalScale = Screen.Size / MenuStyle.SheetSize;
        return sheet;
    }

    /// <summary>A sheet that is invisible and inert until its panel runs, and then dims and shields what lies behind.</summary>
    public static Node AddModalSheet(this SceneKit kit, string canvasName, string sheetName, int order)
    {
        var sheet = kit.AddSheet(canvasName, sheetName, order);
        sheet.AddGroup(shown: false);
        // The shade has to be the first thing on the sheet, or it would cover the panel's own
        // widgets. Its pointer target spans the sheet and so catches clicks meant for what lies
        // behind.
        sheet.AddPicture("MenuShade").Attach(new PointerTarget { Size = MenuStyle.SheetSize });
        return sheet;
    }

    /// <summary>
    /// The three settings change together, so a hidden group neither answers the pointer nor blocks
    /// it.
    /// </summary>
    public static CanvasGroup AddGroup(this Node node, bool shown) =>
        node.Attach(new CanvasGroup { Alpha = shown ? 1 : 0, Interactable = shown, BlocksPointer = shown });

    public static Node AddPicture(this Node parent, string art, Vector2 at = default) =>
        parent.AddArt(art, at: at, order: OrderOf(parent));

    /// <summary>Text that is the same in every language.</summary>
    public static TextRenderer AddText(
        this Node parent, string text, TextStyle style, Vector2 at = default, TextAlignment alignment = TextAlignment.Center) =>
        parent.Add("Text", at).Attach(new TextRenderer
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            LetterSpacing = style.LetterSpacing,
            Alignment = alignment,
            SortingOrder = OrderOf(parent),
        });

    public static TextRenderer AddLabel(
        this Node parent, string key, TextStyle style, Vector2 at = default, TextAlignment alignment = TextAlignment.Center)
    {
        // The text starts empty because TranslatedText supplies it from the key.
        var label = parent.AddText("", style, at, alignment);
        label.Node.Attach(new TranslatedText { key = key, prefix = "" });
        return label;
    }

    /// <param name="art">The plate, whose size is the button's.</param>
    public static Button AddButton(this Node parent, string key, Vector2 at, string art = "MenuButton")
    {
        var node = parent.AddPicture(art, at);
        node.Name = key;
        var label = node.AddLabel(key, MenuStyle.Label);
        return node.Attach(new Button { Size = node.Art().Bounds.Size, Graphics = [node.Art(), label] });
    }

    /// <summary>A switch, tick box or radio button, with its label to the right. The label can be clicked too.</summary>
    public static Toggle AddToggle(
        this Node parent, string key, Vector2 at, string art = "MenuSwitch", ToggleGroup? group = null)
    {
        const float LABEL_GAP = 24;
        var node = parent.AddPicture(art, at);
        node.Name = key;
        // Half the width of the box, which is centred on the node; the label begins a gap beyond
        // its right edge.
        var reach = node.Art("Background").Bounds.Width / 2;
        var label = node.AddLabel(key, MenuStyle.Label, new(reach + LABEL_GAP, 0), TextAlignment.Left);
        // Counts the translated characters by the width of a cell, which suits monospace type.
        // With a reach of 40 and ten characters of 20, the width is 80 + 24 + 200 = 304.
        var width = 2 * reach + LABEL_GAP + key.Localize().Length * label.CellSize.X;
        // The offset keeps the left edge of the clickable area on that of the box: 304 / 2 - 40 =
        // 112, so the area runs from -40 to 264. The graphics are gathered only now so that the
        // label is among them.
        return node.Attach(new Toggle
        {
            Size = new(width, TOGGLE_HEIGHT),
            Offset = new(width / 2 - reach, 0),
            Checkmark = node["Background/Checkmark"],
            Group = group,
            Graphics = [.. node.AllBelow<Renderer>()],
        });
    }

    public static Slider AddSlider(this Node parent, Vector2 at)
    {
        var node = parent.AddPicture("MenuSlider", at);
        // Code that looks this node up by name after this must use the new name.
        node["HandleArea"].Name = "Handle Slide Area";
        // The area is 76 wider than the travel, 38 at either end, so that the handle can still be
        // caught at its limits.
        return node.Attach(new Slider
        {
            Size = new(SLIDER_TRAVEL + TOGGLE_HEIGHT, TOGGLE_HEIGHT),
            Travel = SLIDER_TRAVEL,
            Handle = node.Descendant("Handle"),
            Fill = node["Fill"],
            Graphics = [.. node.AllBelow<Renderer>()],
        });
    }

    /// <summary>A list with room for three entries at a time.</summary>
    public static ScrollList AddList(this Node parent, string name, Vector2 at)
    {
        const float BAR_WIDTH = 32;
        // The bar stands beside the list, not inside it: its centre is (430 + 32) / 2 = 231 to the
        // right, so its left edge touches the list's right edge at 215.
        var bar = parent.AddPicture("MenuScrollbar", at + new Vector2((listSize.X + BAR_WIDTH) / 2, 0));
        bar["SlidingArea"].Name = "Sliding Area";
        var window = parent.Add(name, at);
        return window.Attach(new ScrollList
        {
            Size = listSize,
            RowHeight = listEntrySize.Y,
            Content = window.Add("Content"),
            Scrollbar = bar.Attach(new Scrollbar
            {
                Size = new(BAR_WIDTH, listSize.Y),
                Travel = SCROLLBAR_TRAVEL,
                Handle = bar.Descendant("Handle"),
                Graphics = [.. bar.AllBelow<Renderer>()],
            }),
        });
    }

    /// <summary>
    /// Meant for the Content node of a list. The entry is placed at the origin of that node, its
    /// text is shown untranslated, and only the plate is among the button's graphics.
    /// </summary>
    public static Button AddListEntry(this Node content, string text)
    {
        var node = content.AddPicture("MenuListEntry");
        node.AddText(text, MenuStyle.Label);
        return node.Attach(new Button { Size = listEntrySize, Graphics = [node.Art()] });
    }

    /// <summary>
    /// Falls back to 0 when there is no canvas above. The value is read once, when the part is
    /// added.
    /// </summary>
    private static int OrderOf(Node node) => node.GetAbove<Canvas>()?.Order ?? 0;
}
