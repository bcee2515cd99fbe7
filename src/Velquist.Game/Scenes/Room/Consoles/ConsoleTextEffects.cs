namespace Velquist.Game.Scenes.Room.Consoles;

/// <summary>
/// Makes the text on its node look as on a picture tube: it flickers, and its lines bow away from the middle one.
/// </summary>
public sealed class ConsoleTextEffects : SceneObject
{
    /// <summary>The span, centred on the text's origin, over which <see cref="VertexCurve"/> runs from 0 to 1.</summary>
    public const float WIDTH = 260;

    private const int MID_LINE_INDEX = 10;
    private const float FLICKER_ALPHA = 0.85f;
    private const float FLICKER_TIME = 0.024f;

    public bool flickerText = true;

    public Curve VertexCurve
    {
        get;
        set
        {
            field = value;
            Rewarp();
        }
    } = Curve.Smooth((0, 0), (0.25f, 2), (0.5f, 0), (0.75f, 2), (1, 0));

    public float CurveScale
    {
        get;
        set
        {
            field = value;
            Rewarp();
        }
    } = 1;

    private TextRenderer text => Node.Require<TextRenderer>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Rewarp();
    }

    protected override void OnStart()
    {
        if (flickerText)
        {
            Run(new SequenceAnimation(
                repeat: true,
                new BlockAnimation(() => text.Alpha = FLICKER_ALPHA),
                new DelayAnimation(FLICKER_TIME),
                new BlockAnimation(() => text.Alpha = 1),
                new DelayAnimation(FLICKER_TIME)));
        }
    }

    private void Rewarp()
    {
        if (IsLive)
        {
            text.Warp = character =>
                new(0, VertexCurve.At((character.Quad.Center.X / WIDTH) + 0.5f) * CurveScale * (MID_LINE_INDEX - character.Line));
        }
    }
}
