/*
 * Flashes the beacon's light at intervals and then lights the links between satellites one group
 * after another, so that a signal seems to travel. OnCreate walks the chain once and stores its
 * links in order. Toggle only joins or leaves the working update, where the time between signals
 * is counted. A signal already under way is not stopped by turning the beacon off.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Space.Satellites.Scenery;

/// <summary>The beacon seen from orbit. While on, it sends a signal hopping from satellite to satellite.</summary>
public sealed class SatelliteBeacon : SceneObject
{
    /// <summary>The name of the children that carry a node's links. The first of them leads on along the chain.</summary>
    public const string LINK = "Link";

    /// <summary>The name of a child at which a link may end in its parent's stead.</summary>
    public const string LINK_TARGET = "LinkTarget";

    private const float SIGNAL_INTERVAL = 10;
    private const float FLASH_INTENSITY = 2;
    private const float FLASH_FADE = 0.35f;
    private const float FLASH_HOLD = 3;
    private const float SIGNAL_DELAY = 0.5f;
    private const float HOP_TIME = 0.2f;
    private const float LINE_TIME = 2.5f;

    public required LightTexture light;

    private readonly List<SatelliteLink[]> links = [];
    /// <summary>
    /// Starts above any interval, so the first update after the beacon is turned on sends a signal
    /// at once. Toggle leaves it alone, so a later turn-on carries on the old count.
    /// </summary>
    private float timeSinceLastSignal = float.MaxValue;

    public bool active { get; private set; }

    public void Toggle(bool active)
    {
        this.active = active;
        if (active)
        {
            handler.RegisterForWorkingUpdate(this);
        }
        else
        {
            handler.UnregisterForWorkingUpdate(this);
        }
    }

    public override void OnWorkingUpdate()
    {
        timeSinceLastSignal += Clock.DeltaTime;
        if (timeSinceLastSignal > SIGNAL_INTERVAL)
        {
            SendSignal();
            timeSinceLastSignal = 0;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Each node's links form one group, and the first link's target is the next node. A
        // LinkTarget child stands for its parent, which holds the further links. The walk ends at
        // a node without a Link child, so the chain must not loop.
        for (var node = Node; node?.Find(LINK) is not null;)
        {
            links.Add([.. node.Children.Where(child => child.Name == LINK).Select(child => child.Require<SatelliteLink>())]);
            var next = links[^1][0].satellite2;
            node = next.Name == LINK_TARGET ? next.Parent : next;
        }

        foreach (var link in links.SelectMany(group => group))
        {
            // Tapers each line from the scale of the node it leaves to that of the node it
            // reaches.
            Array.ForEach(link.Lines, line => line.WidthProfile = [link.Node.WorldScale.X, link.satellite2.WorldScale.X]);
        }
    }

    private void SendSignal() => Run(new SequenceAnimation(
    [
        new BlockAnimation(Flash, SIGNAL_DELAY),
        .. links.Select(group => new BlockAnimation(() => LightUp(group), HOP_TIME)),
    ]));

    private void Flash() => Run(new SequenceAnimation(
        new LightTextureIntensityAnimation(light, FLASH_FADE, FLASH_INTENSITY),
        new DelayAnimation(FLASH_HOLD),
        new LightTextureIntensityAnimation(light, FLASH_FADE, 0)));

    /// <summary>
    /// Lines stay lit far longer than one hop, 2.5 s against 0.2 s, so about a dozen groups can
    /// glow together as a trail.
    /// </summary>
    private void LightUp(SatelliteLink[] group)
    {
        foreach (var line in group.SelectMany(link => link.Lines))
        {
            line.Enabled = true;
            Run(new BlockAnimation(LINE_TIME, () => line.Enabled = false));
        }
    }
}
