namespace Zephoria.Core;

/// <summary>A streamer's former career. It only picks a text.</summary>
public enum EmployeeCareerBg
{
    Unemployed = 1,
    Student = 2,
    PlaneModel = 3,
    VoiceActor = 4,
    ExtraActor = 5,
    LostStar = 6,
    Singer = 7,
    Technician = 8,
    Programmer = 9,
    Secretary = 10,
    InternetCelebrity = 11,
}
