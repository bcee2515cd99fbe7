namespace Velquist.Game.Framework.Layout;

/// <summary>What shows the player where to touch, and how.</summary>
public static class HintLayout
{
    /// <summary>Above any scenery and any puzzle piece.</summary>
    private const string PULSE_LAYER = "UI";

    /// <summary>The radius of the ring's picture, in its own units.</summary>
    public const float RING_RADIUS = 100;

    /// <summary>
    /// Marks an element with the icon that pulses at one size whatever the zoom. A panel collects the marks of everything
    /// below it, but not one on its own node.
    /// </summary>
    public static Node AddPulse(this Node element, Vector2 at = default, bool scaleOnPulse = false) =>
        element.AddPulsePicture(SceneHandlerPanel.INTERACTIVE_ICON, at, scaleOnPulse);

    /// <summary>As <see cref="AddPulse"/>, with a ring around the element. The radius is in the element's own units.</summary>
    public static Node AddPulseRing(this Node element, float radius, Vector2 at = default, bool scaleOnPulse = false)
    {
        var ring = element.AddPulsePicture("InteractiveRing", at, scaleOnPulse);
        ring.LocalScale = new(radius / RING_RADIUS);
        return ring;
    }

    public static InputTarget AsInputTarget(this Node node, InputTarget.Type type = InputTarget.Type.Select) =>
        node.Attach(new InputTarget { type = type });

    /// <summary>
    /// A demonstration hand for a panel.
    /// It stands outside the panel, so that it can fade out after that has closed.
    /// </summary>
    public static CursorHintDrag AddCursorHint(
        this Node panel, Vector2[]? points = null, bool viewportPoints = false, bool marksPress = true) =>
        Scene.Root.Add(panel.Name + "CursorHint")
            .Attach(new CursorHintDrag { points = points ?? [], viewportPoints = viewportPoints, marksPress = marksPress });

    /// <summary>The blinking d-pad, in the corner of the screen.</summary>
    public static DPadHint AddDPadHint(this SceneKit kit)
    {
        var node = kit.AddCanvas("DPadCanvas", Overlay.BUTTONS).AddArt("DPad", order: Overlay.BUTTONS, at: new(550, -270));
        var image = node.Art();
        image.Alpha = 0;
        return node.Attach(new DPadHint { image = image });
    }

    private static Node AddPulsePicture(this Node element, string art, Vector2 at, bool scaleOnPulse)
    {
        var pulse = element.AddArt(art, at: at, layer: PULSE_LAYER);
        pulse.Name = SceneHandlerPanel.INTERACTIVE;
        pulse.Art().Alpha = 0;
        pulse.Attach(new Interactive { scaleOnPulse = scaleOnPulse });
        return pulse;
    }
}
