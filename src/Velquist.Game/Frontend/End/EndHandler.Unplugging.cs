/*
 * Supplies the act of following and pulling the cable, as a list of animations that StopUniverse
 * puts first in its chain. The list runs on its own delays, while the hand's animation reports
 * back through onPullStart and onPullEnd, which OnStart binds to the two public methods here.
 * OnHandPullStart puts out the cable and OnHandPullEnd moves the hand away.
 */
namespace Velquist.Game.Frontend.End;

// The camera follows the cable to its plug, and a hand pulls it out.
public sealed partial class EndHandler
{
    public const float CONNECTOR_CABLE_ZOOM_IN = 8;
    public const float PLUG_VIEW_SIZE = 800;
    public const float HAND_AT_PLUG_Z = 44;
    public const float HAND_AWAY_Z = 65;
    public static readonly Vector2 PLUG_VIEW = new(-900, 500);

    public void OnHandPullStart()
    {
        connectorCable.Fade(false);
        scenery.Unplug();
        // In sequence, because both fades act on the same picture: it flares to 0.65 in 0.2 s and
        // only then dies out.
        Run(new SequenceAnimation(
            new SVGFadeToAnimation(connectorCableFlash, 0.2f, 0.65f),
            new SVGFadeToAnimation(connectorCableFlash, 1.5f, 0)));
    }

    public void OnHandPullEnd() => MoveHandToDepth(HAND_AWAY_Z);

    private GenericAnimation[] Unplugging() =>
    [
        new BlockAnimation(1, () =>
        {
            outsideVoiceTextConsole.Write(["End.OutsideVoice.2"]);
            SwitchTo(connectorCableVirtualCamera, blendTime: 5);
            // Started beside the sequence and as long as the size animation that follows, 8 s, so
            // the pan and the zoom end together.
            Run(new TranslateLocalToAnimation(
                connectorCableCamera.Node, CONNECTOR_CABLE_ZOOM_IN, PLUG_VIEW, EasingCurve.EaseInOutSine));
        }),
        new CameraSizeToAnimation(connectorCableCamera, CONNECTOR_CABLE_ZOOM_IN, PLUG_VIEW_SIZE, EasingCurve.EaseInOutSine),
        new BlockAnimation(() =>
        {
            alienPlanet.Active = false;
            MoveHandToDepth(HAND_AT_PLUG_Z);
        }),
        new BlockAnimation(1.5f, () =>
        {
            hand.GrabCable();
            Run(new SVGFadeToAnimation(connectorCableFlash, 1.5f, 0.62f));
        }),
        Sound(2, "Unplug", HapticType.LightImpact),
        new BlockAnimation(5, () =>
        {
            outsideVoiceTextConsole.Write(["End.OutsideVoice.3"]);
            scenery.Warm();
        }),
    ];

    private void MoveHandToDepth(float z) => Run(new DepthAnimation(hand.Node, 2.5f, z, EasingCurve.EaseInOutSine));
}
