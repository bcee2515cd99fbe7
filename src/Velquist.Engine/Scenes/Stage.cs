/*
 * Runs the game in fixed steps, each a set order of phases. Start must come before the first Step,
 * which builds the scene it asked for. Within a step, physics runs first, then input, logic and
 * presentation, so each phase sees what the earlier ones changed. Nodes due for destruction go
 * last, after the step's hooks have run.
 */
using Velquist.Engine.Cameras;
using Velquist.Engine.Input;
using Velquist.Engine.Interface;
using Velquist.Engine.Physics;

namespace Velquist.Engine.Scenes;

/// <summary>
/// The frame loop. A host starts it, feeds the <see cref="InputQueue"/> and steps it, with or without a window.
/// </summary>
public static class Stage
{
    public static bool HasQuit { get; private set; }

    public static void Start(IReadOnlyDictionary<string, Action<Node>> layouts, string firstScene, int seed)
    {
        Dice.Seed(seed);
        Scene.Layouts = layouts;
        // This only records the name; an unknown one throws in the first Step, not here.
        Scene.Load(firstScene);
    }

    /// <summary>Runs one sixtieth of a second.</summary>
    public static void Step()
    {
        Clock.Advance();
        // A scene requested during a step is built here in the next one, so no hook loses its
        // scene midway.
        Scene.LoadRequested();
        Lifecycle.StartWaiting();

        StepPhysics();
        InputQueue.Deliver();
        PointerRouter.Step();
        StepLogic();
        StepPresentation();

        Lifecycle.DestroyDue();
    }

    /// <summary>Lets components save what they must, and tells the host to close.</summary>
    public static void Quit()
    {
        if (HasQuit)
        {
            return;
        }

        // Set before the hooks run, so a hook that calls Quit again returns at once.
        HasQuit = true;
        foreach (var hook in HookLists.Quit)
        {
            hook.OnQuit();
        }
    }

    internal static void Pause(bool paused)
    {
        foreach (var hook in HookLists.Pause)
        {
            hook.OnPause(paused);
        }
    }

    private static void StepPhysics()
    {
        // The clock decides how many physics steps fit this frame.
        while (Clock.TakePhysicsStep())
        {
            foreach (var hook in HookLists.PhysicsStep)
            {
                hook.OnPhysicsStep();
            }

            PhysicsWorld.Step();
        }
    }

    private static void StepLogic()
    {
        Lifecycle.StartWaiting();
        foreach (var hook in HookLists.Frame)
        {
            hook.OnFrame();
        }

        Routines.Step();
    }

    private static void StepPresentation()
    {
        Lifecycle.StartWaiting();
        foreach (var hook in HookLists.Pose)
        {
            hook.OnPose();
        }

        // Cameras move after the pose hooks and before the late ones.
        CameraRig.StepAll();
        foreach (var hook in HookLists.LateFrame)
        {
            hook.OnLateFrame();
        }
    }
}
