namespace Velquist.Engine.Scenes;

/// <summary>
/// Behaviour attached to a <see cref="Scenes.Node"/>. Its fields are set before any hook runs.
/// For per-frame calls it implements <see cref="IFrameHook"/> or one of its siblings.
/// </summary>
public abstract class Component
{
    private static long attachments;

    private bool started;

    public Node Node
    {
        get => field ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a node yet.");
        private set;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected internal virtual HookOrder HookOrder =>
        GetType().Assembly == typeof(Component).Assembly ? HookOrder.Engine : HookOrder.Normal;

    internal long Serial { get; private set; }

    internal bool IsCreated { get; private set; }

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(0, DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (IsCreated)
        {
            OnDestroyed();
        }

        Node.Detach(this);
    }

    public override string ToString() => Serial == 0 ? GetType().Name : $"{GetType().Name} on {Node}";

    /// <summary>Once, when its node is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before its first frame and after every pending <see cref="OnCreate"/>.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    internal void AttachTo(Node node)
    {
        Node = node;
        Serial = ++attachments;
    }

    /// <summary>Calls whichever hooks bring the component into line with its node and its own flags.</summary>
    internal void Refresh()
    {
        if (!IsCreated && !IsDestroyed && Node.ActiveInScene)
        {
            IsCreated = true;
            OnCreate();
        }

        var shouldLive = Enabled && !IsDestroyed && Node.ActiveInScene;
        if (shouldLive == IsLive)
        {
            return;
        }

        IsLive = shouldLive;
        if (!shouldLive)
        {
            HookLists.Leave(this);
            OnDisabled();
            return;
        }

        if (started)
        {
            HookLists.Join(this);
        }
        else
        {
            Lifecycle.AwaitStart(this);
        }

        OnEnabled();
    }

    internal void Start()
    {
        if (IsLive && !started)
        {
            started = true;
            HookLists.Join(this);
            OnStart();
        }
    }
}
