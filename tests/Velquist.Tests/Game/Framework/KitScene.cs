/*
 * Builds the small scene that the framework tests share and feeds it pointer and back-button
 * input. Open lays out the kit, camera, panel, menus and handler, runs the first frame and makes
 * the panel current. The input helpers put events in the queue and then run frames, so their
 * effect can be checked on return. The recording handler and panel note what reaches them, and the
 * panel also lets its piece be dragged.
 */
using Velquist.Game.Framework;
using Velquist.Game.Framework.Layout;

namespace Velquist.Tests.Game.Framework;

/// <summary>A scene of the shared kit, one puzzle panel with one piece, and bare menus. One world unit is one pixel.</summary>
internal sealed class KitScene
{
    public static readonly Vector2 PieceAt = new(200, 100);
    public static readonly Vector2 EmptySpace = new(-300, 0);

    private KitScene(Node root)
    {
        Kit = SceneKitLayout.Build(root);
        // A camera of half the screen's height shows the whole height, which makes one unit one
        // pixel.
        root.AddCamera("View", Screen.HEIGHT / 2, active: true);
        Panel = AddPanel(root, "Puzzle");
        Kit.OptionsMenu = AddModal(Kit.AddCanvas("Options", Overlay.MENU), new BareMenu());
        // The menu's canvas sleeps until the menu is opened.
        Kit.OptionsMenu.Node.Parent!.Active = false;
        Kit.ExitDialog = new(_ => AddModal(Kit.AddCanvas("Exit", Overlay.DIALOG), new BareDialog()));
        // The handler comes last, when the menu and dialog it reaches through the kit are in
        // place.
        Handler = Kit.Node.Attach(new RecordingHandler { kit = Kit });
    }

    public SceneKit Kit { get; }

    public RecordingHandler Handler { get; }

    public RecordingPanel Panel { get; }

    /// <summary>Opens the scene, with its panel current and its calls so far forgotten.</summary>
    public static KitScene Open(Action<Node>? addMore = null)
    {
        // The layout runs inside Fixture.Open, so the variable is set by the time that call
        // returns.
        KitScene? scene = null;
        Fixture.Open(root =>
        {
            scene = new(root);
            addMore?.Invoke(root);
        });
        scene!.Handler.SetCurrentPanel(scene.Panel);
        // Making the panel current can add calls of its own; tests expect to start from an empty
        // list.
        scene.Panel.Calls.Clear();
        return scene;
    }

    public static RecordingPanel AddPanel(Node parent, string name)
    {
        var node = parent.Add(name);
        var piece = node.Add("Piece", PieceAt).AsInputTarget(InputTarget.Type.Drag);
        piece.Node.AddPulse();
        return node.Attach(new RecordingPanel { piece = piece, cursorHint = node.AddCursorHint() });
    }

    /// <summary>
    /// World points count from the middle of the screen and the pointer from a corner, so (0, 0)
    /// becomes half the screen's size.
    /// </summary>
    public static void MoveTo(Vector2 point)
    {
        InputQueue.MovePointer(point + (Screen.Size / 2));
        Fixture.Frames(1);
    }

    /// <summary>
    /// The move has a frame of its own, so the pointer is in place before the press.
    /// </summary>
    public static void Press(Vector2 point)
    {
        MoveTo(point);
        InputQueue.PressPointer();
        Fixture.Frames(1);
    }

    public static void Release()
    {
        InputQueue.ReleasePointer();
        Fixture.Frames(1);
    }

    /// <summary>The press and the release reach the queue within one frame.</summary>
    public static void Click(Vector2 point)
    {
        InputQueue.MovePointer(point + (Screen.Size / 2));
        InputQueue.PressPointer();
        InputQueue.ReleasePointer();
        Fixture.Frames(3);
    }

    /// <summary>
    /// Controls lie in overlay units; dividing by the size of a pixel gives pixels from the centre.
    /// </summary>
    public static void Click(Component control) => Click(control.Node.Position / Overlay.PIXEL);

    public static void Escape()
    {
        InputQueue.PressBack();
        Fixture.Frames(1);
    }

    private static T AddModal<T>(Node canvas, T panel)
        where T : ModalPanel
    {
        var node = canvas.Add("Panel");
        node.Attach(new CanvasGroup { Alpha = 0 });
        // For a menu the cast gives null, so its button does nothing; for a dialog it declines.
        node.Add("Answer", PieceAt).Attach(new Button { Size = new(100) }).Clicked += () => (panel as DialogPanel)?.Decline();
        return node.Attach(panel);
    }

    public sealed class RecordingHandler : SceneHandler
    {
        public int Touches { get; private set; }

        public bool WasRestoringAtStart { get; private set; }

        public override GameScene GameScene => GameScene.Room;

        public override bool LogEvents => false;

        public override bool OnTouchBegan(Vector2 touchPoint)
        {
            Touches++;
            return false;
        }

        /// <summary>
        /// Keeps the value as it stands at the start, since it may have changed by the time a test
        /// looks.
        /// </summary>
        protected override void OnStart() => WasRestoringAtStart = RestoringState;
    }

    public sealed class RecordingPanel : SceneHandlerPanel
    {
        private const float REACH = 50;

        public required InputTarget piece;

        private bool dragging;

        public List<string> Calls { get; } = [];

        public override PanelType PanelType => PanelType.Puzzle;

        public PictureRenderer Pulse => piece.Node.Art(INTERACTIVE);

        public override void Run() => Calls.Add("run");

        public override void Exit() => Calls.Add("exit");

        public override bool OnTouchBegan(Vector2 touchPoint)
        {
            Calls.Add("began");
            // The call is recorded even when the touch misses. A touch at (230, 100) is 30 from
            // the piece and takes hold of it; one at (300, 100) is 100 away and does not.
            return dragging = ScreenInfo.GetClosestBehaviour([piece], touchPoint, REACH) is not null;
        }

        public override bool OnTouchEnded(Vector2 touchPoint)
        {
            Calls.Add("ended");
            return dragging = false;
        }

        public override void OnUpdate()
        {
            // While held, the piece's centre follows the input point, whether that comes from a
            // pointer or a pad.
            if (dragging)
            {
                piece.Node.Position = handler.GetCurrentInputPoint();
            }
        }

        /// <summary>
        /// The pad's marker snaps from up to 100 units away, twice the reach of a touch.
        /// </summary>
        public override void OnGamepadThumbstickChange() => handler.gamepad.UpdateClosestBehaviour([piece], 2 * REACH);
    }

    private sealed class BareMenu : MenuPanel
    {
        public override DialogPanel? ResetDialog => null;
    }

    private sealed class BareDialog : DialogPanel
    {
        /// <summary>
        /// An open dialog stops the clock, so declining must set time going again as well as close
        /// it and bring back the earlier panel.
        /// </summary>
        public override void Decline()
        {
            handler.ResumeTime();
            Close();
            handler.RestorePanelBeforeMenu();
        }
    }
}
