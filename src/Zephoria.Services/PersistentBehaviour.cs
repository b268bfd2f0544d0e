namespace Zephoria.Services;

/// <summary>A behaviour that outlives every scene. There is one of each kind: a second copy destroys itself.</summary>
public abstract class PersistentBehaviour<TSelf> : Behaviour
    where TSelf : PersistentBehaviour<TSelf>
{
    private static TSelf? _instance;

    static PersistentBehaviour() => Statics.OnReset(() => _instance = null);

    public static TSelf Instance => _instance ?? throw new InvalidOperationException(GameServices.NotStarted);

    protected sealed override void OnCreate()
    {
        if (_instance is not null)
        {
            Node.Destroy();
            return;
        }

        _instance = (TSelf)this;
        Host.Current.Scenes.Keep(Node);
        OnKept();
    }

    /// <summary>Called on creation, for the one copy that stays.</summary>
    protected virtual void OnKept()
    {
    }
}
