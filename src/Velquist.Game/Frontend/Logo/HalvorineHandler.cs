/*
 * Plays the studio logo as four timed steps: a wait, the clearing of the blur, the flattening and
 * recolouring of the picture, and a sway of the lens. OnStart notes the effects' opening values
 * and registers for OnWorkingUpdate, which adds to one shared timer and runs the current step.
 * MoveOnAfter advances the step and restarts that timer. A touch at any step, or the end of the
 * sway, goes to ExitScene, which loads the scene named in the player's data.
 */
using Velquist.Engine.Rendering.Effects;

namespace Velquist.Game.Frontend.Logo;

/// <summary>The studio's logo, tuned in like a far-off broadcast. Every resumed game passes through it.</summary>
public sealed class HalvorineHandler : SceneHandler
{
    private const float FADE_IN_TIME = 1;
    private const float BLUR_CHANGE_TIME = 1.5f;
    private const float ADJUST_CHANGE_TIME = 1.1f;
    private const float WOBBLING_TIME = 0.5f;
    private const float WOBBLE_SPEED = 0.12f;
    /// <summary>
    /// Takes 15 off the size within BLUR_CHANGE_TIME, which just clears the blur of 15 that
    /// HalvorineLayout sets.
    /// </summary>
    private const float BLUR_RATE = 10;
    private const float FINAL_SCAN_LINE_WIDTH = 1;

    public required ColorGrading colorGrading;
    public required ScanLinesEffect scanlinesEffect;
    public required FisheyeEffect fisheye;

    private static readonly Color finalColorGradingColor = Color.Bytes(180, 100, 97);
    private static readonly Vector2 flattest = new(0.05f, 0.1f);
    private static readonly Vector2 roundest = new(0.06f, 0.12f);
    /// <summary>
    /// Over the 1.1 seconds of adjusting this allows 0.264 in X and 1.056 in Y, enough to bring the
    /// layout's 0.31 and 1.15 down to flattest, where Adjust clamps them.
    /// </summary>
    private static readonly Vector2 flatteningRate = new(0.24f, 0.96f);
    private static readonly Vector2 wobbleRate = new Vector2(0.3f, 1.2f) * WOBBLE_SPEED;

    private Color initialColorGradingColor;
    private float initialScanLineWidth;
    private float timeElapsed;
    private bool wobbleIncreasing = true;
    private State state;

    /// <summary>
    /// Declared in running order, since MoveOnAfter just adds one. Wobbling has to stay last: it is
    /// the step that does not call MoveOnAfter.
    /// </summary>
    private enum State
    {
        FadingIn,
        Sharpening,
        Adjusting,
        Wobbling,
    }

    public override GameScene GameScene => GameScene.Halvorine;

    public override bool SavesState => false;

    public override bool LogEvents => false;

    private Vector2 Bulge
    {
        get => new(fisheye.StrengthX, fisheye.StrengthY);
        set => (fisheye.StrengthX, fisheye.StrengthY) = (value.X, value.Y);
    }

    public override bool OnTouchEnded(Vector2 touchPoint)
    {
        ExitScene();
        return true;
    }

    public override void OnWorkingUpdate()
    {
        timeElapsed += Clock.DeltaTime;
        switch (state)
        {
            case State.FadingIn:
                MoveOnAfter(FADE_IN_TIME);
                break;
            case State.Sharpening:
                var blur = mainCamera.Node.Require<BlurEffect>();
                blur.Size = MathF.Max(blur.Size - BLUR_RATE * Clock.DeltaTime, 0);
                MoveOnAfter(BLUR_CHANGE_TIME);
                break;
            case State.Adjusting:
                // Comes before MoveOnAfter, so the frame that ends the step still applies a
                // progress of exactly 1.
                Adjust(MathF.Min(timeElapsed / ADJUST_CHANGE_TIME, 1));
                MoveOnAfter(ADJUST_CHANGE_TIME);
                break;
            case State.Wobbling:
                Wobble();
                break;
        }
    }

    protected override void OnStart()
    {
        initialColorGradingColor = colorGrading.Color;
        initialScanLineWidth = scanlinesEffect.LineWidth;
        Play("RadioStatic");
        RegisterForWorkingUpdate(this);
    }

    private void MoveOnAfter(float duration)
    {
        if (timeElapsed > duration)
        {
            state++;
            timeElapsed = 0;
        }
    }

    private void Adjust(float progress)
    {
        Bulge = Vector2.Max(Bulge - flatteningRate * Clock.DeltaTime, flattest);
        colorGrading.Color = Color.Lerp(initialColorGradingColor, finalColorGradingColor, progress).WithAlpha(1);
        scanlinesEffect.LineWidth = float.Lerp(initialScanLineWidth, FINAL_SCAN_LINE_WIDTH, progress);
    }

    private void Wobble()
    {
        var step = wobbleRate * Clock.DeltaTime;
        Bulge = wobbleIncreasing ? Vector2.Min(Bulge + step, roundest) : Vector2.Max(Bulge - step, flattest);
        // The clamp above lands on the limit itself, so exact equality works. X is the one to test
        // because it arrives later: 0.01 at 0.036 a second takes about 0.28 seconds, against 0.14
        // for Y.
        if (Bulge.X == (wobbleIncreasing ? roundest.X : flattest.X))
        {
            wobbleIncreasing = !wobbleIncreasing;
        }

        if (timeElapsed > WOBBLING_TIME)
        {
            ExitScene();
        }
    }

    private void ExitScene()
    {
        // Wobble asks again on each update past its time, and a touch may come during an exit, so
        // only the first request starts one.
        if (!sceneTransition.exiting)
        {
            sceneTransition.Exit(new BlockAnimation(() =>
            {
                OnSceneExit();
                Scene.Load(PlayerData.SharedInstance.gameScene.ToString());
            }));
        }
    }
}
