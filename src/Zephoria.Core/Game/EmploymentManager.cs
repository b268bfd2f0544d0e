namespace Zephoria.Core;

/// <summary>The hire list: three candidates for each room type. A hired one stays listed until its type is refreshed.</summary>
public sealed class EmploymentManager : ISaveRecord
{
    public const string userDataKey = "EmploymentManager";

    public readonly int RefreshEmployeeNum = 3;

    /// <summary>From this moment on a refresh is free.</summary>
    internal DateTimeOffset nextRefreshTime;

    internal bool firstTimeGen;

    internal Dictionary<LSRoomType, List<Employee>>? _employees;

    private Dictionary<LSRoomType, List<EmployeeInfo>>? _employeeInfos;

    /// <summary>The first use generates the candidates of all four types.</summary>
    public Dictionary<LSRoomType, List<Employee>> Employees
    {
        get
        {
            if (_employees is null)
            {
                var types = Enum.GetValues<LSRoomType>();
                _employees = types.ToDictionary(type => type, _ => new List<Employee>());
                Array.ForEach(types, type => GenerateNewEmployees(type, qualityPlus: 0));
            }

            return _employees;
        }
    }

    public Dictionary<LSRoomType, List<EmployeeInfo>> EmployeeInfos
    {
        get
        {
            var candidates = Employees;
            return _employeeInfos ??= Enum.GetValues<LSRoomType>().ToDictionary(type => type, type => ViewsOf(candidates[type]));
        }
    }

    /// <summary>In hours.</summary>
    public float EmployeeRefreshInterval => ConfigDataLoader.instance.EmployeeRefreshInterval;

    public static EmploymentManager Default() => new() { firstTimeGen = true };

    /// <summary>Replaces one type's candidates. Each star of the company allows one quality more.</summary>
    public void GenerateNewEmployees(LSRoomType bindingLSRType, float qualityPlus)
    {
        var views = EmployeeInfos;
        var stars = CompanyManager.instance.CompanyStarLv;
        var best = (EmployeeQuality)Math.Min((int)EmployeeQuality.B + stars, (int)EmployeeQuality.SS);
        var candidates = Enumerable.Range(0, RefreshEmployeeNum)
            .Select(_ => Employee.RandomGenerateEmployee(bindingLSRType, best, qualityPlus, firstTimeGen))
            .ToList();
        Employees[bindingLSRType] = candidates;
        views[bindingLSRType] = ViewsOf(candidates);
        nextRefreshTime = Clock.Now.AddHours(EmployeeRefreshInterval);
        firstTimeGen = false;
        EventCenter.Broadcast(EGameEvent.EmployeeHire_ListUpdated);
    }

    /// <summary>The hire list goes by the wall clock, so a frame changes nothing.</summary>
    public void Update(float deltaTime)
    {
    }

    public void Exchange(SavedMembers saved)
    {
        saved.Member("nextRefreshTime", ref nextRefreshTime);
        saved.Member("firstTimeGen", ref firstTimeGen);
        saved.Optional(
            "employeesNew", ref _employees, JsonForms.ByName<LSRoomType, List<Employee>>(JsonForms.Records<Employee>()));
    }

    private static List<EmployeeInfo> ViewsOf(List<Employee> candidates) => candidates.ConvertAll(candidate => candidate.Info);
}
