namespace Zephoria.Client.UI.Common;

/// <summary>Ends an effect's life: it is destroyed, or goes back to the HUD's pool of upgrade flashes.</summary>
public sealed class AutoDestroyItem(bool isRecovery, float destroyTime = 5) : Behaviour<Widget>
{
    private float nowTime;

    public bool inPool { get; private set; }

    public void BackPool()
    {
        if (isRecovery && !inPool)
        {
            inPool = true;
            MenuUIController.Instance.Node.Add(Node.Hidden());
            MenuUIController.Instance.upgradePool.Add(Node);
        }
    }

    protected override void OnShow() => (inPool, nowTime) = (false, 0);

    protected override void OnUpdate()
    {
        nowTime += Clock.Delta;
        if (nowTime < destroyTime)
        {
            return;
        }

        if (isRecovery)
        {
            BackPool();
        }
        else
        {
            Node.Destroy();
        }
    }
}
