namespace Zephoria.Core;

/// <summary>
/// A room in which one streamer broadcasts. Its values are the sum of its objects' and its streamer's, plus the cash per
/// second that the company writes after each sum.
/// </summary>
public sealed class LiveStreamRoom : NumericalObject, ICoreDataDebug
{
    /// <summary>The share of its cash that a room pays as rent until its house is bought.</summary>
    public readonly float RentalPriceCPMPercent = 0.1f;

    public int id;
    public LSRoomStatus status;
    public LSRoomType type;
    public Employee? employee;
    public List<LSRoomObject> objs = [];
    public bool isHousePurchased;

    private LiveStreamRoomInfo? _info;

    public float UnlockPrice => basePriceFactor * Tables.GetLSRoomUnlockBasePrice(id);

    public LiveStreamRoomInfo Info => _info ??= new LiveStreamRoomInfo(this);

    public static LiveStreamRoom CreateFromCfg(int id)
    {
        var type = Tables.GetLSRoomDefaultType(id);
        var room = new LiveStreamRoom
        {
            id = id,
            status = Tables.GetLSRoomDefaultStatus(id),
            type = type,
            basePriceFactor = Tables.GetBasePriceFactor(type, id),
        };
        Tables.CreateLSRoomDefaultObjects(ref room);
        room.UpdateNumericalDict();
        return room;
    }

    public void ChangeToReady() => status = LSRoomStatus.Ready;

    public void Unlock()
    {
        status = LSRoomStatus.Enabled;
        UpdateNumericalDict();
    }

    public void PurchaseHouse() => isHousePurchased = true;

    /// <summary>Seats a streamer, whose own values follow the room's price factor only from their next upgrade on.</summary>
    public void DeployEmployee(Employee newEmployee, out Employee? preEmployee)
    {
        preEmployee = employee;
        newEmployee.isHired = true;
        newEmployee.isWorking = true;
        newEmployee.lsRoomID = id;
        newEmployee.basePriceFactor = basePriceFactor;
        employee = newEmployee;
        UpdateNumericalDict();
    }

    public override void UpdateNumericalDict()
    {
        base.UpdateNumericalDict();
        foreach (var obj in objs)
        {
            obj.AddValuesTo(numericalDict_kType_vValue);
        }

        employee?.AddValuesTo(numericalDict_kType_vValue);
    }

    public override void Exchange(SavedMembers saved)
    {
        base.Exchange(saved);
        saved.Member("id", ref id);
        saved.Member("status", ref status);
        saved.Member("type", ref type);
        saved.Optional("employee", ref employee, JsonForms.Record<Employee>());
        saved.Member("objs", ref objs, JsonForms.Records<LSRoomObject>());
        saved.Member("isHousePurchased", ref isHousePurchased);
    }
}
