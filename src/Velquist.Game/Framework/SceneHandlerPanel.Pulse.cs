/*
 * Keeps a panel's list of touchable elements and flashes them together on request. InitInteractive
 * fills the list from the nodes below the panel, and the add, remove and find methods change it
 * afterwards. PulseInteractive sends interface controls a pointer enter and later an exit, while
 * scene pictures fade in, hold and fade out. The animations it starts share one tag, by which a
 * running pulse is detected and HideAllPulseInteractive stops it.
 */
namespace Velquist.Game.Framework;

// The elements that light up to show what can be touched: nodes named "Interactive", or in a menu its controls.
public abstract partial class SceneHandlerPanel
{
    public const string INTERACTIVE = "Interactive";
    public const string INTERACTIVE_ICON = "IconInteractive";

    private const string PULSE_TAG = "pulse";
    private const float PULSE_FADE_TIME = 0.4f;
    private const float PULSE_HOLD_TIME = 0.75f;
    private const float PULSE_SCALE = 1.2f;
    private const float PULSE_ALPHA = 0.75f;
    private const float ICON_PULSE_ALPHA = 0.9f;

    /// <summary>The camera size for which the icon is drawn.</summary>
    private const float ICON_CAMERA_SIZE = 1000;

    protected readonly List<Node> interactiveTransforms = [];

    private bool IsUI => Node.IsInterface();

    public bool Interactive() => interactiveTransforms.Count > 0;

    public void ClearInteractive() => interactiveTransforms.Clear();

    public virtual void AddInteractive(Component behaviour) => AddInteractive(behaviour.Node);

    // Some puzzles rebuild the list on every frame of a drag, so this allocates nothing.
    public virtual void AddInteractive(Node node)
    {
        if (IsUI)
        {
            // In an interface the node itself is listed, and it must carry a Control by the time
            // it is pulsed.
            AddOnce(node);
            return;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Name == INTERACTIVE)
            {
                AddOnce(node.Children[i]);
            }
        }
    }

    public virtual void RemoveInteractive(Component behaviour) => RemoveInteractive(behaviour.Node);

    public virtual void RemoveInteractive(Node node) => interactiveTransforms.RemoveAll(PulsesOf(node).Contains);

    /// <summary>Collects the elements below a node. A panel met on the way gives only its own direct ones.</summary>
    public void FindInteractiveTransforms(Node node)
    {
        foreach (var child in node.Children)
        {
            if (IsPanel(child))
            {
                // The search stops at a nested panel: its direct "Interactive" child is taken, but
                // one under a knob inside it is left to that panel's own list.
                interactiveTransforms.AddRange(PulsesOf(child).Where(pulse => pulse.Active));
                continue;
            }

            if (IsUI ? IsControl(child) : child is { Name: INTERACTIVE, Active: true })
            {
                interactiveTransforms.Add(child);
            }

            FindInteractiveTransforms(child);
        }
    }

    public virtual void PulseInteractive()
    {
        // PulseScale takes the current scale as the resting one, so a second pulse begun at 1.1 on
        // the way to 1.2 would end at 1.1.
        if (GetAnimationCountOfTag(PULSE_TAG) > 0)
        {
            return;
        }

        interactiveTransforms.RemoveAll(element => element.IsDestroyed);
        foreach (var element in interactiveTransforms)
        {
            if (IsUI)
            {
                PulseControl(element.Require<Control>());
            }
            else
            {
                PulsePicture(element.Art());
            }

            // This comes after PulsePicture, which may resize an icon, so that the scale is
            // measured from the corrected size.
            if (element.Get<Interactive>() is { scaleOnPulse: true })
            {
                PulseScale(element);
            }
        }
    }

    public virtual void HideAllPulseInteractive()
    {
        StopAnimationsByTag(PULSE_TAG);
        foreach (var element in interactiveTransforms)
        {
            // A stopped fade leaves its picture at the alpha it had reached, so it is cleared by
            // hand.
            element.Get<PictureRenderer>()?.Alpha = 0;
        }
    }

    private void AddOnce(Node node)
    {
        if (!interactiveTransforms.Contains(node))
        {
            interactiveTransforms.Add(node);
        }
    }

    private static bool IsPanel(Node node) => node.Get<SceneHandlerPanel>() is not null;

    private static bool IsControl(Node node) => node.Get<Control>() is not null;

    private static IEnumerable<Node> PulsesOf(Node node) => node.Children.Where(child => child.Name == INTERACTIVE);

    private void InitInteractive()
    {
        ClearInteractive();
        // The panel's own direct "Interactive" nodes are not collected here, only those further
        // down; a search from an enclosing panel picks them up.
        foreach (var child in Node.Children.Where(child => !IsPanel(child)))
        {
            if (IsUI && IsControl(child))
            {
                interactiveTransforms.Add(child);
            }

            FindInteractiveTransforms(child);
        }
    }

    private void PulseControl(Control control)
    {
        control.Send(PointerEvent.Enter);
        // Opening the options menu pauses animations; if this one could pause, the exit would wait
        // and the control would stay in its entered state.
        Run(new BlockAnimation(PULSE_HOLD_TIME, () => control.Send(PointerEvent.Exit), PULSE_FADE_TIME)
        {
            tag = PULSE_TAG,
            canPause = false,
        });
    }

    private void PulsePicture(PictureRenderer renderer)
    {
        var isIcon = renderer.Picture?.Name == INTERACTIVE_ICON;
        // With camera size 500 and parent scale 2, the local scale is 0.5 / 2 = 0.25, which makes
        // 0.5 in the world. A parent scale of zero is passed over, as it cannot be divided by.
        if (isIcon && renderer.Node.Parent?.WorldScale is { X: not 0, Y: not 0 } parentScale)
        {
            // The icon keeps one size on the screen at every zoom.
            renderer.Node.LocalScale = new Vector2(handler.mainCamera.Size / ICON_CAMERA_SIZE) / parentScale;
        }

        RunPulse(
            new SVGFadeToAnimation(renderer, PULSE_FADE_TIME, isIcon ? ICON_PULSE_ALPHA : PULSE_ALPHA),
            new DelayAnimation(PULSE_HOLD_TIME),
            new SVGFadeToAnimation(renderer, PULSE_FADE_TIME, 0));
    }

    private void PulseScale(Node element)
    {
        var scale = element.LocalScale3;
        RunPulse(
            new ScaleAnimation(element, PULSE_FADE_TIME, scale.X * PULSE_SCALE, scale.Y * PULSE_SCALE, scale.Z),
            new ScaleAnimation(element, PULSE_FADE_TIME, scale.X, scale.Y, scale.Z));
    }

    private void RunPulse(params GenericAnimation[] steps) => Run(new SequenceAnimation(steps) { tag = PULSE_TAG });
}
