using System.Diagnostics.CodeAnalysis;

namespace Velquist.Game.Framework;

/// <summary>
/// The base of nearly every component of the game. It runs animations, plays sounds by name, and can be put on the scene
/// handler's per-frame lists, which it leaves while disabled. Overrides of the engine's hooks call the base first.
/// </summary>
public partial class SceneObject : Component
{
    private bool registeredForWorkingUpdate;
    private bool registeredForUpdate;
    private bool registeredForAnimations;

    /// <summary>True while the scene rebuilds its saved story state: show how things ended, without animation.</summary>
    public virtual bool RestoringState => handler.RestoringState;

    protected static SceneHandler handler => SceneHandler.SharedInstance;

    /// <summary>The nearest panel on this node or above it, when the object was created.</summary>
    protected SceneHandlerPanel? OwningPanel { get; private set; }

    public virtual void Play(string name) => Play(name, ifActive: false);

    /// <summary>Plays a clip once; with <paramref name="ifActive"/>, only while this object's panel is the current one.</summary>
    public virtual void Play(string name, bool ifActive) => handler.Play(SourcePanel(ifActive), name);

    public virtual void Stop() => Stop(ifActive: false);

    /// <summary>Cuts off the clips played by name, under the same condition as <see cref="Play(string, bool)"/>.</summary>
    public virtual void Stop(bool ifActive) => handler.Stop(SourcePanel(ifActive));

    public virtual SoundClip? GetAudioClip(string name) => handler.GetAudioClip(name);

    /// <summary>Every frame while registered, cut-scenes included, unless a menu has paused the game.</summary>
    public virtual void OnWorkingUpdate()
    {
    }

    /// <summary>Every frame while registered, after input, unless the scene is busy.</summary>
    public virtual void OnUpdate()
    {
    }

    /// <summary>The handler, for objects that belong to one scene and know its type.</summary>
    protected static T HandlerAs<T>()
        where T : SceneHandler => (T)handler;

    protected override void OnCreate() => Init();

    protected override void OnEnabled()
    {
        Rejoin(FrameLists.WorkingUpdate, ref registeredForWorkingUpdate);
        Rejoin(FrameLists.Update, ref registeredForUpdate);
        Rejoin(FrameLists.Animation, ref registeredForAnimations);
    }

    protected override void OnDisabled()
    {
        registeredForWorkingUpdate = FrameLists.WorkingUpdate.Remove(this);
        registeredForUpdate = FrameLists.Update.Remove(this);
        registeredForAnimations = FrameLists.Animation.Remove(this);
    }

    private void Rejoin(LiveList<SceneObject> list, ref bool wasRegistered)
    {
        if (wasRegistered)
        {
            list.Add(this);
            wasRegistered = false;
        }
    }

    [MemberNotNull(nameof(animations))]
    private void Init()
    {
        if (animations is null)
        {
            OwningPanel = Node.GetAbove<SceneHandlerPanel>();
            animations = new();
        }
    }

    private SceneHandlerPanel? SourcePanel(bool ifActive)
    {
        Init();
        return ifActive ? OwningPanel : null;
    }
}
