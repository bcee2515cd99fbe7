namespace Velquist.Game.Puzzles.Eye.Iris;

/// <summary>A node with two links, which gives every token a quarter turn clockwise and passes it on.</summary>
public sealed class IrisConnectorRotatorNode : IrisConnectorNode
{
    private const float SPIN_SPEED = -60;
    private const float QUARTER_TURN = 90;
    private const float SETTLE_TIME = 1;

    /// <summary>The seconds that a token's quarter turn takes. It must be over before the token reaches the next node.</summary>
    public float rotationSpeed = 0.35f;

    public Node rotator => field ??= Node["Rotator"];

    public override void OnWorkingUpdate() => rotator.LocalAngle += SPIN_SPEED * Clock.DeltaTime;

    /// <summary>Switched off, the gear runs on to the next quarter turn and stops there, square to the disc.</summary>
    public override void Turn(bool on)
    {
        base.Turn(on);
        if (!on)
        {
            // A gear left at a slant would have its edge cut through a mask as the disc slides away under the rim.
            var rest = MathF.Floor(rotator.LocalAngle / QUARTER_TURN) * QUARTER_TURN;
            Run(new RotateSlerpToAnimation(rotator, SETTLE_TIME, Angles.AboutZ(rest), EasingCurve.EaseOutQuad));
        }
    }

    public override bool OnPatternsArrival(IrisConnectorNodeLink originLink, IrisConnectorNode originNode)
    {
        if (base.OnPatternsArrival(originLink, originNode))
        {
            Play("IrisRotatePattern");
            var pattern = patterns[0];
            var turned = Angles.AboutZ(pattern.Node.Angle - 90);
            Run(new RotateSlerpToAnimation(pattern.Node, rotationSpeed, turned, EasingCurve.EaseInOutSine));

            var onward = links.Single(link => link != originLink);
            originNode.inUse = false;
            pattern.MoveTo(onward, this, onward.FarEnd(this));
        }

        return false;
    }
}
