using Velquist.Game.Puzzles.Heart.Layout;
using Velquist.Game.Scenes.Room;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Puzzles.Heart;

// The first beats, and the heart's way back into the chest.
public sealed partial class HeartPanel
{
    public const string PULSE_RING = "MainNodePulse";

    private const float DIMMED_INTENSITY = 0.5f;
    private const float PULSE_START_SCALE = 0.2f;
    private const float PULSE_END_SCALE = 0.62f;

    private const float GILD_TIME = 2;

    /// <summary>A warm light on the chains as they lie back: steel times this reads as pewter, not as the cold steel of the fetters.</summary>
    private static readonly Color WARM = Color.Hex("#ffe2b8");

    /// <summary>The share of its way out that the heart still stands at while the tray goes in.</summary>
    private const float SETTLED_SHARE = 15f / 16;

    public required VirtualCamera mainNodeCamera;
    public required VirtualCamera mainNodeZoomOutCamera;

    /// <summary>Spreads from the core with each beat.</summary>
    public required Renderer pulseRing;

    /// <summary>The tray's lamp, which the heart needs no longer once it beats.</summary>
    public required LightTexture powerOnLight;

    private void StartEndingAnimation()
    {
        SaveState(COMPLETE);
        Play("HeartActive");
        Haptics.Play(HapticType.Success);
        mainNodeCamera.TakeOver();
        Run(new LightTextureIntensityAnimation(powerOnLight, 1.5f, DIMMED_INTENSITY));
        handler.RunWorking("RepairComplete", new SequenceAnimation(
            new BlockAnimation(4, mainNodeZoomOutCamera.TakeOver),
            new BlockAnimation(2.5f, coverPanel.CloseCovers),
            new BlockAnimation(1.5f, () =>
            {
                lockNodePanel.CloseNodes();
                lockNodePanel.GildNodes(WARM, HeartLayout.AMBER, GILD_TIME);
            }),
            new BlockAnimation(4.5f, camera.TakeOver, 1.5f),
            new TranslateLocalToAnimation(Node, SLIDE_TIME, new(openPosition.X * SETTLED_SHARE, closedPosition.Y)),
            new BlockAnimation(() => Play("Slide3")),
            new TranslateLocalToAnimation(trayTransform, SLIDE_TIME, trayClosedPosition),
            new BlockAnimation(() => Play("Slide1")),
            new TranslateLocalToAnimation(Node, SLIDE_TIME, closedPosition),
            new BlockAnimation(1, HandlerAs<RoomHandler>().androidSittingCamera.TakeOver),
            new BlockAnimation(2, TurnOnRepairCompleteAndroidCircuits),
            new BlockAnimation(0.5f, OnRepairComplete)));
        Beat(pulseRing);
    }

    private void Beat(Renderer ring) => Run(new SequenceAnimation(
        repeat: true,
        new BlockAnimation(() =>
        {
            ring.Node.LocalScale = new(PULSE_START_SCALE);
            Run(new SVGFadeToAnimation(ring, 0.1f, 1));
            Run(new ScaleAnimation(ring.Node, 0.75f, PULSE_END_SCALE));
        }),
        new BlockAnimation(0.1f, () => Run(new SVGFadeToAnimation(ring, 1.25f, 0)), 1.25f)));
}
