/*
 * Runs the chain-folding step: a touch on a tip opens its chain, and the step ends once all chains
 * are finished. OnCreate readies the chains, Run brings in the camera and lights them, and then
 * two loops share the work. OnWorkingUpdate tests the tips for collisions, while OnUpdate watches
 * for the end and raises the state change that moves HeartPanel on to the covers.
 */
using Velquist.Game.Puzzles.Heart.Melody;

namespace Velquist.Game.Puzzles.Heart.Chains;

/// <summary>The heart's second lock: chains that must be folded away in an order that keeps their tips apart.</summary>
public sealed class LockNodePanel : SceneHandlerPanel
{
    public const float COLLISION_DISTANCE = 9.22f;

    private const float REACH = 32;

    public required VirtualCamera camera;
    public required Lock[] locks;

    /// <summary>
    /// Empty until the second block of Run fills it, so a touch during the opening shot has no tip
    /// to pick.
    /// </summary>
    private LockMainNode[] lockMainNodes = [];

    public override PanelType PanelType => PanelType.Puzzle;

    public override void Run()
    {
        handler.RegisterForWorkingUpdate(this);
        handler.RunWorking("StartLockNode", new SequenceAnimation(
            new BlockAnimation(1.5f, camera.TakeOver),
            new BlockAnimation(3, () =>
            {
                lockMainNodes = [.. locks.Select(chain => chain.mainNode)];
                Array.ForEach(locks, chain => chain.Turn(true));
                ShowTextHints();
            })));
    }

    /// <summary>Tips collide even while the panel is not current, because a fold goes on when the player leaves.</summary>
    public override void OnWorkingUpdate()
    {
        foreach (var chain in locks)
        {
            foreach (var other in locks)
            {
                // Ordered pairs are compared, so two touching tips each get CollideWith. A
                // finished chain is not told of a hit, yet another tip can still strike it.
                if (!chain.IsFinished && other != chain && TipsTouch(chain, other))
                {
                    chain.mainNode.CollideWith(other.mainNode);
                }
            }
        }
    }

    public override void OnUpdate()
    {
        if (Array.TrueForAll(locks, static chain => chain.IsFinished))
        {
            handler.UnregisterForWorkingUpdate(this);
            RaiseStateChanged();
        }
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        var tip = handler.Pick(lockMainNodes, touchPoint, REACH);
        // A folded tip hangs below connectors, so its chain is sought up the tree and not taken as
        // the direct parent.
        tip?.Node.GetAbove<Lock>()?.Open();
        return tip is not null;
    }

    public override void OnGamepadThumbstickChange() =>
        handler.gamepad.UpdateClosestBehaviour(locks.Where(chain => !chain.Opened()).Select(chain => chain.mainNode), REACH);

    public void RestoreStateOpened() => Array.ForEach(locks, chain => chain.RestoreStateOpened());

    public void CloseNodes() => Array.ForEach(locks, chain => chain.Close());

    public void GildNodes(Color metal, Color glow, float duration) => Array.ForEach(locks, chain => chain.Gild(metal, glow, duration));

    protected override void OnCreate()
    {
        base.OnCreate();
        // Init fills the chain's list of nodes, which Turn and Close read.
        Array.ForEach(locks, chain => chain.Init());
    }

    private static bool TipsTouch(Lock one, Lock other) =>
        Vector2.Distance(one.mainNode.Node.Position, other.mainNode.Node.Position) < COLLISION_DISTANCE;
}
