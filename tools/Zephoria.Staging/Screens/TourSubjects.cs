namespace Zephoria.Staging.Screens;

/// <summary>
/// Every screen of the catalogue as the tour leaves it in the fullest city. A new screen is thus drawn and checked from its
/// catalogue line on, before it has subjects of its own.
/// </summary>
public static class TourSubjects
{
    public static IEnumerable<Subject> All =>
        ScreenTour.Visits.Select(visit => ScreenSubject.Once($"tour/{visit.Screen}", GameSetup.Complete, visit.Visit));
}
