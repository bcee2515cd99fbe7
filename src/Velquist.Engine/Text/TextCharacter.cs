namespace Velquist.Engine.Text;

/// <summary>One visible character of a laid-out text, in the node's units.</summary>
/// <param name="Symbol">The character.</param>
/// <param name="Line">Its line, counted from 0 after wrapping.</param>
/// <param name="Quad">Its cell of the grid.</param>
/// <param name="Baseline">The height on which it stands.</param>
/// <param name="Color">The colour that a tag gives it, if any.</param>
public readonly record struct TextCharacter(char Symbol, int Line, Rect Quad, float Baseline, Color? Color);
