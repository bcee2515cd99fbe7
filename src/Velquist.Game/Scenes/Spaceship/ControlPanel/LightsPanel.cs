/*
 * Runs the lights puzzle: a tap picks a switch, and Flip toggles it and compares its index with
 * the next entry of an order drawn at random in OnCreate. A right pick advances sequenceIndex, and
 * the last one starts the cut-scene that turns on the ship's circuits. A wrong pick starts Reset,
 * whose tagged animation blocks further flips until it ends.
 */
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Spaceship.ControlPanel;

/// <summary>Four switches to be thrown in a hidden order. A wrong one puts them all out again.</summary>
public sealed class LightsPanel : SystemPanel<Switch>
{
    private const string RESET_TAG = "reset";
    private const float RESET_INTERVAL = 0.2f;
    private const float INDICATOR_INTENSITY = 0.4f;

    private static readonly Vector2 markerOffset = new(0.5f, -3.5f);
    private static readonly int[][] orders = [[2, 0, 1, 3], [3, 1, 0, 2], [1, 2, 0, 3], [0, 3, 1, 2]];

    /// <summary>Each switch's indicator.</summary>
    public required LightTexture[] flipTargets;
    public required Spaceship spaceship;

    private int[] rightSequence = [];
    private int sequenceIndex;

    public override float PointLightIntensity => 0.8f;

    public override float AreaLightIntensity => 0;

    public bool IsResetting => GetAnimationCountOfTag(RESET_TAG) > 0;

    private Switch[] lightFlips => inputElements;

    public override void OnGamepadThumbstickChange() =>
        handler.gamepad.UpdateClosestBehaviour(lightFlips, SnapDistance, static _ => markerOffset);

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        if (Pick(touchPoint) is not { } picked)
        {
            return false;
        }

        // A tap that lands on a switch during a reset still counts as handled, but flips nothing.
        if (!IsResetting)
        {
            Flip(Array.IndexOf(lightFlips, picked));
        }

        return true;
    }

    public override void RestoreStateComplete()
    {
        base.RestoreStateComplete();
        for (var index = 0; index < lightFlips.Length; index++)
        {
            Set(index, true);
        }

        spaceship.TurnCircuits(true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        rightSequence = orders[Dice.Range(0, orders.Length)];
        areaLightOn = false;
    }

    private void Flip(int index)
    {
        Set(index, !lightFlips[index].on);
        Play($"Click{index + 1}");
        // A switch that is already on counts as wrong too, since no order repeats an index. With
        // the order 2, 0, 1, 3, picking 2 and 0 moves sequenceIndex to 2; picking 3 next resets.
        if (index != rightSequence[sequenceIndex])
        {
            Reset();
        }
        else if (++sequenceIndex == rightSequence.Length)
        {
            Complete(CameraToShip(), new BlockAnimation(4, () => spaceship.TurnCircuits(true)), CameraBack(3.5f), Report(5.7f));
        }
    }

    private void Reset()
    {
        sequenceIndex = 0;
        // The spread below runs this query at once, so it catches the switches lit now, including
        // a wrong one just turned on. Three lit take 0.8 s: three steps of 0.2 and a last wait of
        // 0.2.
        var putOut = Enumerable.Range(0, lightFlips.Length)
            .Where(index => lightFlips[index].on)
            .Select(index => new BlockAnimation(RESET_INTERVAL, () => Set(index, false)));
        Run(new SequenceAnimation([.. putOut, new DelayAnimation(RESET_INTERVAL)]) { tag = RESET_TAG });
    }

    private void Set(int index, bool on)
    {
        lightFlips[index].Turn(on);
        flipTargets[index].IntensityMultiplier = on ? INDICATOR_INTENSITY : 0;
    }
}
