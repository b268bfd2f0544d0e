using Zephoria.Services;

namespace Zephoria.Client.UI.StandIns;

/// <summary>Shows what the stand-in ad service and the test store ask for, over everything else.</summary>
internal static class StandInFaces
{
    private const int OverTheTutorial = 2;

    public static Surface Create(GameServices services)
    {
        var surface = new Surface("StandIns", OverTheTutorial);
        services.StandInAds.CardShown += card => surface.Add(AdCardTemplate.Create(card));
        services.TestStore.SheetShown += sheet => surface.Add(PaymentSheetTemplate.Create(sheet));
        return surface;
    }
}
