/*
 * Sorts components into one list per hook interface, so that a caller can run through just those
 * that want its call. Component joins when it starts, or when it goes live again after that, and
 * leaves when it stops being live.
 */
namespace Velquist.Engine.Scenes;

/// <summary>The live, started components that have asked for each kind of call.</summary>
internal static class HookLists
{
    public static LiveList<IPhysicsStepHook> PhysicsStep { get; } = new();
    public static LiveList<IFrameHook> Frame { get; } = new();
    public static LiveList<IPoseHook> Pose { get; } = new();
    public static LiveList<ILateFrameHook> LateFrame { get; } = new();
    public static LiveList<IPauseHook> Pause { get; } = new();
    public static LiveList<IQuitHook> Quit { get; } = new();

    public static void Join(Component component) => Update(component, member: true);

    public static void Leave(Component component) => Update(component, member: false);

    /// <summary>
    /// A new kind of hook needs its line here as well as its list, or its components are never
    /// enrolled.
    /// </summary>
    private static void Update(Component component, bool member)
    {
        Update(PhysicsStep, component, member);
        Update(Frame, component, member);
        Update(Pose, component, member);
        Update(LateFrame, component, member);
        Update(Pause, component, member);
        Update(Quit, component, member);
    }

    private static void Update<T>(LiveList<T> list, Component component, bool member)
        where T : class
    {
        // Leaving may come before any joining, when a component is switched off while it awaits
        // its start, so the result is ignored.
        if (component is T hook)
        {
            _ = member ? list.Add(hook) : list.Remove(hook);
        }
    }
}
