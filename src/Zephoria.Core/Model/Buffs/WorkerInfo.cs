namespace Zephoria.Core;

/// <summary>The read-only view of a staff worker. Its prices are in diamonds.</summary>
public sealed class WorkerInfo(PermanentBuff worker) : PermanentBuffInfo(worker)
{
    public float UnlockPrice => pBuff.UnlockPrice;

    public float UpgradePrice => pBuff.UpgradePrice;

    public string Facade2DSpriteName => $"Worker_2D_Logo_{pBuff.facadeId}";

    public string Facade3DPrefabName => $"Worker_3D_Prefab_{pBuff.facadeId}";
}
