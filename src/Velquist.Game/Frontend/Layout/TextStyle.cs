namespace Velquist.Game.Frontend.Layout;

/// <summary>One manner of setting text in a menu.</summary>
public sealed record TextStyle(float Size, Color Color, float LetterSpacing);
