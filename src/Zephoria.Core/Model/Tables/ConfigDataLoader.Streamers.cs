/*
 * Turns a blank Employee into a random candidate. CreateRandomEmployee draws quality first,
 * because ability scales with it, then spreads the base stats around ability and hands over to
 * TeachSkills, which reads quality again. RecalculateProperties runs last, once the drawn values
 * are in place.
 */
namespace Zephoria.Core;

// The generator of hire candidates.
public sealed partial class ConfigDataLoader
{
    /// <summary>How many looks, names and descriptions of streamers there are.</summary>
    public const int StreamerLooks = 20;

    private const int SkillMaxLv = 20;
    private const int MaxSpecialSkills = 3;
    private const float FirstCandidateAbility = 120;

    private static readonly (int, int, int) OperationMaxLvs = (10, 50, 50);

    /// <summary>The company's very first candidates are all equally good, so that every game starts alike.</summary>
    public void CreateRandomEmployee(
        Employee e, LSRoomType bindingLSRType, EmployeeQuality maxQuality, float qualityPlus, bool firstTimeGen)
    {
        // The last unlocked lobby in the list sets the price factor, whatever room type the
        // candidate is bound to; with none unlocked, StarShow's factor of 10 applies.
        var newestLobby = CompanyManager.instance.AllLobbies.FindLast(lobby => lobby.IsUnlock);
        e.lv = 1;
        e.maxLv = EmployeeMaxLv;
        e.bindingLSRoomType = bindingLSRType;
        e.basePriceFactor = GetLobbyBasePriceFactor(newestLobby?.BindingLSRoomType ?? LSRoomType.StarShow);

        e.age = Happens(percent: 70) ? Chance.Range(20, 30) : Chance.Range(40, 55);
        e.quality = firstTimeGen ? EmployeeQuality.B : GetRandomQuality(maxQuality, qualityPlus);
        e.facadeId = Chance.Range(0, StreamerLooks);
        e.nameKey = $"Youtuber_Name_{Chance.Range(0, StreamerLooks)}";
        e.genderKey = Happens(percent: 10) ? "Youtuber_Gender_Middle" : "Youtuber_Gender_Female";
        e.descriptionKey = $"Youtuber_Description_{Chance.Range(0, StreamerLooks)}";
        // Each step of the quality's enum value adds half the drawn base: a value of 3 gives 1 + 2
        // * 0.5 = 2, so a draw of 100 becomes 200.
        e.ability = (1 + ((int)e.quality - 1) * 0.5f) * (firstTimeGen ? FirstCandidateAbility : Chance.Between(50, 150));
        e.feature = Chance.Pick(Enum.GetValues<EmployeeFeature>());
        e.preCareer = Chance.Pick(Enum.GetValues<EmployeeCareerBg>());

        e.baseBeauty = AroundAbility();
        e.beautyLvs = (0, 1, 0);
        e.beautyMaxLvs = OperationMaxLvs;
        e.baseBody = AroundAbility();
        e.bodyLvs = (0, 0, 0);
        e.bodyMaxLvs = OperationMaxLvs;

        TeachSkills(e, firstTimeGen ? [] : DrawSpecialSkills());
        e.isHired = false;
        e.isWorking = false;
        e.RecalculateProperties();

        // Each call draws anew, so beauty and body differ: an ability of 100 gives each between 80
        // and 120.
        float AroundAbility() => firstTimeGen ? e.ability : e.ability * Chance.Between(0.8f, 1.2f);
    }

    public EmployeeQuality GetRandomQuality(EmployeeQuality maxQuality, float qualityPlus)
    {
        var qualities = Enum.GetValues<EmployeeQuality>().Where(quality => quality <= maxQuality).ToList();
        // A weighted draw. With C, B and A allowed and no plus, the weights 80, 40 and 20 total
        // 140; a draw of 100 passes C at 80 and stops at B at 120.
        var draw = Chance.Between(0, qualities.Total(quality => GetQualityWeights(quality, qualityPlus)));
        var reached = 0f;
        foreach (var quality in qualities)
        {
            reached += GetQualityWeights(quality, qualityPlus);
            if (reached >= draw)
            {
                return quality;
            }
        }

        return EmployeeQuality.C;
    }

    /// <summary>
    /// Weights are relative shares, not percentages. The plus lifts only A, S and SS, which makes C
    /// and B rarer.
    /// </summary>
    public float GetQualityWeights(EmployeeQuality employeeQuality, float qualityPlus) => employeeQuality switch
    {
        EmployeeQuality.C => 80,
        EmployeeQuality.B => 40,
        EmployeeQuality.A => 20 * (1 + qualityPlus),
        EmployeeQuality.S => 10 * (1 + qualityPlus),
        EmployeeQuality.SS => 5 * (1 + qualityPlus),
        _ => 1,
    };

    private static bool Happens(int percent) => Chance.Range(1, 101) <= percent;

    private static List<LiveContent> DrawSpecialSkills()
    {
        // Contents come in enum order, so when more than three succeed, the later ones are
        // dropped.
        var drawn = Enum.GetValues<LiveContent>().Where(content => content >= LiveContent.Sing && Happens(percent: 20)).ToList();
        return [.. drawn.Take(MaxSpecialSkills)];
    }

    private static void TeachSkills(Employee e, List<LiveContent> specialSkills)
    {
        List<LiveContent> skills = [LiveContent.Chat, LiveContent.MakingFriends, .. specialSkills];
        e.specialSkills = specialSkills;
        e.skillMaxLv = SkillMaxLv;
        // A repeated key would throw, so specialSkills must not contain Chat or MakingFriends.
        e.skillLvDict = skills.ToDictionary(content => content, content => content == LiveContent.Chat ? 1 : 0);
        e.curLiveContent = LiveContent.Chat;
        e.specialBuffType = e.quality >= EmployeeQuality.S ? Chance.Pick(skills) : null;
    }
}
