namespace Velquist.Game.Framework;

/// <summary>
/// What every scene has, whatever its story.
/// <see cref="Layout.SceneKitLayout"/> builds it; the handler holds it.
/// </summary>
public sealed class SceneKit
{
    /// <summary>The node named "Handler", to which the scene's layout attaches its handler.</summary>
    public required Node Node { get; init; }

    public required SoundSource AudioSource { get; init; }

    public required Camera MainCamera { get; init; }

    /// <summary>Never moves, and draws over the scene. Its node's children are hidden while the options menu is open.</summary>
    public required Camera OverlayCamera { get; init; }

    public required CinematicBands Bands { get; init; }

    public required SceneTransition Transition { get; init; }

    /// <summary>Holds the four pictures of the demonstration hand.</summary>
    public required Node CursorHint { get; init; }

    public required Gamepad Gamepad { get; init; }

    public required SceneCanvasToggle CanvasToggle { get; init; }

    public required ReturnButton ReturnButton { get; init; }

    public required Button OptionsButton { get; init; }

    public AudioTextureManager? AudioTextures { get; init; }

    public MenuPanel? OptionsMenu { get; set; }

    public Template<DialogPanel>? ExitDialog { get; set; }

    public IHintBox? HintBox { get; set; }
}
