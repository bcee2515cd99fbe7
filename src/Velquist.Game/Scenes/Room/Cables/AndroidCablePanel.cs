using Velquist.Game.Scenes.Room.Protagonist;
using Velquist.Game.Toolkit.Effects;

namespace Velquist.Game.Scenes.Room.Cables;

/// <summary>Pulling the android's four plugs: those in its head in any order, and then the one in its torso.</summary>
public sealed class AndroidCablePanel : SceneHandlerPanel
{
    private const float TOUCH_REACH = 100;
    private const float GAMEPAD_REACH = 256;
    private const float QUAKE_JERK = 60;

    /// <summary>The torso's first. A cable is attached for as long as it has an end body.</summary>
    public required Rope[] androidCables;

    public required Android android;

    private Node? touchBeganEndBody;

    public override PanelType PanelType => PanelType.Puzzle;

    public IEnumerable<Body> AttachedPlugs => androidCables.Select(cable => cable.endBody).OfType<Body>();

    public override bool OnTouchBegan(Vector2 touchPoint) => (touchBeganEndBody = GetClosestEndBody(touchPoint)) is not null;

    public override bool OnTouchEnded(Vector2 touchPoint) =>
        (GetClosestEndBody(touchPoint) ?? touchBeganEndBody) is { } plug && PullCable(plug);

    public override void OnGamepadThumbstickChange() =>
        handler.gamepad.UpdateClosestBehaviour(AttachedPlugs.Select(plug => plug.Node.Require<CircuitTexture>()), GAMEPAD_REACH);

    public void OnQuake()
    {
        foreach (var cable in androidCables)
        {
            var segment = cable.segmentTransforms[0];
            Run(new SequenceAnimation(
                new TranslateByAnimation(segment, 0.1f, new(-QUAKE_JERK, 0)),
                new TranslateByAnimation(segment, 0.1f, new(QUAKE_JERK, 0))));
        }
    }

    /// <summary>The plugs light up when the power first reaches the android.</summary>
    public void PowerUp()
    {
        foreach (var plug in AttachedPlugs)
        {
            plug.Node.Require<CircuitTexture>().Turn(true);
        }
    }

    public void RestoreStateDisconnected()
    {
        foreach (var cable in androidCables)
        {
            LetGo(cable);
            var circuit = cable.endBody!.Node.Require<CircuitTexture>();
            circuit.Turn(false);
            circuit.Enabled = false;
        }
    }

    private static void LetGo(Rope cable) => cable.EndHinge.Enabled = false;

    private Node? GetClosestEndBody(Vector2 touchPoint) =>
        ScreenInfo.GetClosestBehaviour(AttachedPlugs, touchPoint, TOUCH_REACH)?.Node;

    private bool PullCable(Node closestEndBody)
    {
        if (Array.Find(androidCables, cable => cable.endBody?.Node == closestEndBody) is not { } pulled)
        {
            return false;
        }

        var headCablesLeft = androidCables.Skip(1).Count(cable => cable.endBody is not null);
        if (pulled == androidCables[0])
        {
            PullTorsoCable(pulled, closestEndBody, comesOut: headCablesLeft == 0);
        }
        else
        {
            PullHeadCable(pulled, closestEndBody, isLast: headCablesLeft == 1);
        }

        return true;
    }

    private void PullHeadCable(Rope cable, Node plug, bool isLast)
    {
        var head = android.side.head;
        handler.StartWorking("HeadCable", displayBands: false);
        Unplug(cable, plug, "AirEscaping1");
        Run(new SequenceAnimation(
            isLast ? new RotateAnimation(head, 0.65f, -10) : Twitch(head, 0.25f, -4),
            new BlockAnimation(() => Release(cable))));
    }

    private void PullTorsoCable(Rope cable, Node plug, bool comesOut)
    {
        handler.StartWorking("TorsoCable", displayBands: false);
        if (comesOut)
        {
            Unplug(cable, plug, "AirEscaping2");
            Release(cable);
        }
        else
        {
            Play("ServoMotor1");
            Run(new SequenceAnimation(Twitch(android.side.torso, 0.35f, -7), new BlockAnimation(CheckReleasedCables)));
        }
    }

    private static SequenceAnimation Twitch(Node joint, float duration, float degrees) =>
        new(new RotateAnimation(joint, duration, degrees), new RotateAnimation(joint, duration, -degrees));

    private void Unplug(Rope cable, Node plug, string hiss)
    {
        plug.Require<CircuitTexture>().Turn(false);
        Run(new BlockAnimation(0.5f, () => LetGo(cable)));
        Play(hiss);
        Haptics.Play(HapticType.SoftImpact);
        var air = plug["Air"];
        air.SetParent(cable.Node.Parent);
        air.Require<ParticleEmitter>().Play();
        Play("ServoMotor3");
        RemoveInteractive(plug);
    }

    private void Release(Rope cable)
    {
        cable.endBody = null;
        CheckReleasedCables();
    }

    private void CheckReleasedCables()
    {
        handler.StopWorking();
        if (!AttachedPlugs.Any())
        {
            RaiseStateChanged();
        }
    }
}
