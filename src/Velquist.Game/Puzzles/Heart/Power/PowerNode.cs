using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Heart.Power;

/// <summary>A junction of a circuit. Several paths may pass through it, and it shines in the sum of their colours.</summary>
public class PowerNode : SceneObject
{
    public const string UNUSED = "Unused";

    protected const float COLOR_TIME = 0.5f;

    private const string UNUSED_TAG = "unused";
    private const int UNUSED_ORDER = 26;

    public PowerNode[] adjacentNodes = [];
    public required CircuitTexture circuit;

    protected Color originalColor { get; private set; }

    protected LightTexture Light => circuit.GetLightTexture(0);

    private ParticleEmitter? Sparkle => Node.Get<ParticleEmitter>();

    private PictureRenderer unused => field ??= Node.Art(UNUSED);

    /// <summary>Adds this node to the end of the owner's path, or takes it off there. False if it can do neither.</summary>
    public virtual bool Tap(PowerNodePanel panel, StartPowerNode? lastOwnerNode)
    {
        if (lastOwnerNode is null || !Toggle(panel, lastOwnerNode))
        {
            return false;
        }

        var color = panel.PowerNodeInPath(this)
            ? panel.HoldersOf(this).Aggregate(Color.Black, (sum, holder) => sum + holder.particleColor)
            : originalColor;
        Run(new LightTextureColorAnimation(Light, COLOR_TIME, color));
        Sparkle?.StartColor = color;
        return true;
    }

    /// <summary>The end of the owner's path, if the path may grow from there to this node.</summary>
    public PowerNode? GetPreviousNode(StartPowerNode ownerNode) =>
        ownerNode.End is not MainPowerNode && adjacentNodes.Contains(ownerNode.End) ? ownerNode.End : null;

    // The links hang from the nodes, and have a life of their own.
    public void StartFlashing() => Sparkle?.Play(withChildren: false);

    public void StopFlashing() => Sparkle?.Stop(withChildren: false);

    /// <summary>Points out that no path passes here.</summary>
    public void FlashUnused()
    {
        StopAnimationsByTag(UNUSED_TAG);
        unused.Node.Active = true;
        unused.SortingOrder = UNUSED_ORDER;
        var flash = new SequenceAnimation(
            new SVGFadeToAnimation(unused, 0.5f, 0.8f),
            new DelayAnimation(0.3f),
            new SVGFadeToAnimation(unused, 1, 0),
            new BlockAnimation(0.5f, () =>
            {
                unused.Node.Active = false;
                unused.Node.LocalScale3 = Vector3.One;
            }));
        flash.tag = UNUSED_TAG;
        Run(flash);
        Run(new ScaleAnimation(unused.Node, 1.5f, 2) { tag = UNUSED_TAG });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        originalColor = Light.Color;
    }

    protected bool Toggle(PowerNodePanel panel, StartPowerNode owner)
    {
        if (owner.End == this)
        {
            owner.pathNodes.Remove(this);
            if (!panel.PowerNodeInPath(this))
            {
                StopFlashing();
            }

            // A link being dragged from here has the same name, but is younger and so comes later.
            Node.Find(owner.LinkName)?.Require<PowerLink>().DieAway();
            return true;
        }

        if (owner.pathNodes.Contains(this) || GetPreviousNode(owner) is not { } previous)
        {
            return false;
        }

        owner.pathNodes.Add(this);
        panel.AttachLink(previous, this);
        StartFlashing();
        return true;
    }
}
