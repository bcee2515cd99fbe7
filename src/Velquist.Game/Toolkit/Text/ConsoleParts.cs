namespace Velquist.Game.Toolkit.Text;

/// <summary>What a layout builds for a console: the text that it types into, and the camera in whose view that stands.</summary>
public sealed record ConsoleParts(Camera Camera, TextRenderer TextMesh);
