namespace Zephoria.Engine.Scenes;

/// <summary>Code attached to a node. The host calls its hooks; one that throws is reported, and the game goes on.</summary>
public abstract class Behaviour
{
    private Node? _node;
    private Action? _cleanUp;
    private bool _isCreated;
    private bool _isOn;
    private bool _isQueued;
    private bool _isStarted;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    /// <summary>A behaviour that is switched off is created, but neither started nor updated.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    internal bool IsRunning => _isOn && _isStarted;

    internal bool IsEnded { get; private set; }

    /// <inheritdoc cref="Node.After"/>
    public Job After(float seconds, Action action) => Node.After(seconds, action);

    /// <inheritdoc cref="Node.Every"/>
    public Job Every(float seconds, Action action, float? first = null) => Node.Every(seconds, action, first);

    /// <inheritdoc cref="Node.Run"/>
    public Job Run(IEnumerable<Wait> routine) => Node.Run(routine);

    /// <summary>Registers a clean-up, such as the end of a subscription, for when the node is destroyed.</summary>
    public void OnDestroyed(Action cleanUp) => _cleanUp += cleanUp;

    internal void AttachTo(Node node)
    {
        _node = node;
        Sync();
    }

    /// <summary>Fires whichever hooks bring the behaviour in line with its node.</summary>
    internal void Sync()
    {
        if (_node is null)
        {
            return;
        }

        if (_node.IsShown && !_isCreated)
        {
            _isCreated = true;
            Log.Guard(this, static self => self.OnCreate());
        }

        if (_isOn == (_node.IsShown && IsEnabled))
        {
            return;
        }

        _isOn = !_isOn;
        if (_isOn && !_isStarted && !_isQueued)
        {
            _isQueued = true;
            Host.Current.Behaviours.QueueStart(this);
        }

        Log.Guard(this, _isOn ? static self => self.OnShow() : static self => self.OnHide());
    }

    /// <summary>Starts the behaviour, unless it was hidden while it waited.</summary>
    internal bool TryStart()
    {
        _isQueued = false;
        _isStarted = _isOn;
        if (_isStarted)
        {
            Log.Guard(this, static self => self.OnStart());
        }

        return _isStarted;
    }

    internal void End()
    {
        if (IsEnded)
        {
            return;
        }

        IsEnded = true;
        if (_isCreated)
        {
            Log.Guard(this, static self => self.OnDestroy());
        }

        Log.Guard(this, static self => self._cleanUp?.Invoke());
    }

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void Pause(bool isPaused) => OnPause(isPaused);

    internal void Focus(bool hasFocus) => OnFocus(hasFocus);

    internal void Quit() => OnQuit();

    /// <summary>Once, at the moment when the node is first shown in the scene.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Whenever the behaviour comes on: after its creation, and each time it is shown or enabled again.</summary>
    protected virtual void OnShow()
    {
    }

    /// <summary>Once, later in the frame of its creation and before its first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    /// <summary>Every frame, after all updates, delayed steps and tweens.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>When the window is minimised or restored.</summary>
    protected virtual void OnPause(bool isPaused)
    {
    }

    /// <summary>Right after every behaviour has heard of the pause or its end.</summary>
    protected virtual void OnFocus(bool hasFocus)
    {
    }

    /// <summary>On the ordinary way out, before any node is destroyed. A behaviour that is off does not hear it.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Whenever the behaviour goes off: hidden, disabled or destroyed.</summary>
    protected virtual void OnHide()
    {
    }

    /// <summary>At the end of the frame in which the node was destroyed, if the behaviour was ever created.</summary>
    protected virtual void OnDestroy()
    {
    }
}

/// <summary>A behaviour that needs its node to be of a certain kind.</summary>
public abstract class Behaviour<TNode> : Behaviour
    where TNode : Node
{
    public new TNode Node => (TNode)base.Node;
}
