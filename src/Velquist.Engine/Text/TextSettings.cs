namespace Velquist.Engine.Text;

/// <summary>Everything that a text's layout depends on, so that one comparison tells whether it is still good.</summary>
internal readonly record struct TextSettings(
    string Text, float FontSize, Vector2 Cell, Vector2 Box, TextAlignment Alignment, bool Wraps);
