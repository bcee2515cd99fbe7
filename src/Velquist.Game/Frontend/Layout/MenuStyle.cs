namespace Velquist.Game.Frontend.Layout;

/// <summary>The colours and type sizes of the menus: dark glass, thin cyan rules, monospace capitals.</summary>
public static class MenuStyle
{
    /// <summary>Menus are laid out on a sheet of this size, centred on the screen.</summary>
    public static Vector2 SheetSize => new(1920, 1080);

    public static Color Amber => Color.Hex("#ffc477");
    public static Color Pale => Color.Hex("#e4fbff");

    public static TextStyle Title { get; } = new(44, Pale, LetterSpacing: 0.16f);
    public static TextStyle Heading { get; } = new(30, Color.Hex("#5fe9ff"), LetterSpacing: 0.14f);
    public static TextStyle Label { get; } = new(32, Pale, LetterSpacing: 0.06f);
    public static TextStyle Note { get; } = new(33, Color.Hex("#8fbcc6"), LetterSpacing: 0);
}
