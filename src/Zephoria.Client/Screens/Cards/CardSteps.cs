namespace Zephoria.Client.Screens.Cards;

/// <summary>The steps of the tutorial that the card screens take part in.</summary>
internal static class CardSteps
{
    public const int Draw = 302;
    public const int Flip = 303;
    public const int CloseDraw = 304;
    public const int OpenDetails = 305;
    public const int Upgrade = 306;

    public static void Pass(int step)
    {
        if (GuidePanel.Instance.IsAt(step))
        {
            GuidePanel.Instance.OnGuideBtnClick(true);
        }
    }
}
