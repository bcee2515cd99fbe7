namespace Velquist.Engine.Scenes;

/// <summary>Among components that wake together, which are created and started first. Ties go by order of attachment.</summary>
public enum HookOrder
{
    /// <summary>The engine's own components, so that they are ready when the game's wake.</summary>
    Engine,
    First,
    Normal,
    Last,
}

/// <summary>A component that is called at every physics step, before the bodies move.</summary>
public interface IPhysicsStepHook
{
    void OnPhysicsStep();
}

/// <summary>A component that is called once a frame.</summary>
public interface IFrameHook
{
    void OnFrame();
}

/// <summary>A component that poses nodes after the frame's logic and before the cameras move.</summary>
public interface IPoseHook
{
    void OnPose();
}

/// <summary>A component that is called last in a frame, when nodes and cameras stand where they will be drawn.</summary>
public interface ILateFrameHook
{
    void OnLateFrame();
}

/// <summary>A component that is told when the window is minimised or restored.</summary>
public interface IPauseHook
{
    void OnPause(bool paused);
}

/// <summary>A component that is told just before the game closes.</summary>
public interface IQuitHook
{
    void OnQuit();
}
