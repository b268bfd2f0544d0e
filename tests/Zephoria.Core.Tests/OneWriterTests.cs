using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zephoria.Core.Tests;

/// <summary>
/// Outside the rules the company changes only through <see cref="CompanyManager"/>'s actions. The compiler refuses a screen
/// that reaches for a manager while the managers stay internal; these refuse the change that would let it through.
/// </summary>
public sealed class OneWriterTests
{
    private static readonly Assembly Rules = typeof(CompanyManager).Assembly;

    // A manager is a saved record of the company, which names its file by its key.
    private static readonly Type[] Managers =
        [.. Rules.GetTypes().Where(type => type.GetField("userDataKey") is { IsLiteral: true })];

    [Fact]
    public void No_manager_is_handed_out_and_none_has_a_field_that_another_assembly_can_write()
    {
        Assert.Equal(
            [
                "AchievementManager", "BasicDataManager", "BuffManager", "EconomicDataManager", "EmploymentManager",
                "MissionManager",
            ],
            Managers.Select(manager => manager.Name).Order());

        Assert.Empty(
            from member in typeof(CompanyManager).GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
            where Managers.Contains(TypeOf(member))
            select member.Name);
        Assert.Empty(
            from manager in Managers
            from field in manager.GetFields(BindingFlags.Public | BindingFlags.Instance)
            where !field.IsInitOnly || !field.FieldType.IsPrimitive
            select $"{manager.Name}.{field.Name}");
    }

    [Fact]
    public void Only_the_tests_and_the_tools_see_inside_the_rules() =>
        Assert.All(
            Rules.GetCustomAttributes<InternalsVisibleToAttribute>(),
            friend => Assert.Matches(@"^Zephoria\.(\w+\.Tests|Staging|Tools)$", friend.AssemblyName));

    private static Type? TypeOf(MemberInfo member) => member switch
    {
        PropertyInfo property => property.PropertyType,
        FieldInfo field => field.FieldType,
        MethodInfo method => method.ReturnType,
        _ => null,
    };
}
