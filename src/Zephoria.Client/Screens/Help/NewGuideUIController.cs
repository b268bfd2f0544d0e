/*
 * Turns the pages of the picture help and loads the pictures for a language. Both arrows go
 * through Turn, which moves pageIndex and keeps the page, its dot and the arrows in step. One
 * index serves guideNodes and Dots, so the two arrays must be equally long.
 */
using Zephoria.Content.Pictures.Help;

namespace Zephoria.Client.Screens.Help;

/// <summary>The picture help: four pages of two pictures, in the player's language.</summary>
public sealed class NewGuideUIController : ScreenController
{
    private const float TurnSeconds = 0.22f;
    private const float TurnDistance = 60;

    public ButtonWithSound leftBtn = null!;
    public ButtonWithSound rightBtn = null!;
    public Widget[] guideNodes = [];
    public Image image_1 = null!;
    public Image image_2 = null!;
    public Image image_3 = null!;
    public Image image_4 = null!;
    public Image image_B = null!;
    public Image image_Y_1 = null!;
    public Image image_Y_2 = null!;
    public Image image_Y_3 = null!;

    public int pageIndex { get; private set; }

    /// <summary>One for each page; the one of the page on show is lit.</summary>
    internal Widget[] Dots { get; set; } = [];

    public void OnLeftBtnClick() => Turn(-1);

    public void OnRightBtnClick() => Turn(1);

    internal void ShowPictures(Localize language)
    {
        (Image Image, string Name)[] pictures =
        [
            (image_1, "1"), (image_2, "2"), (image_3, "3"), (image_4, "4"),
            (image_B, "B_2"), (image_Y_1, "Y_1"), (image_Y_2, "Y_2"), (image_Y_3, "Y_3"),
        ];
        // The image fields must be assigned by now. A second call simply replaces the pictures of
        // the first.
        foreach (var (image, name) in pictures)
        {
            image.Picture = Sprite(HelpPictures.PathOf(name, language));
        }
    }

    protected override void OnCreate()
    {
        // Any other language keeps the Chinese pictures that were set while the popup was built.
        if (UserDataManage.GetLocalLanguage() is var language and (Localize.English or Localize.TraditionalChinese))
        {
            ShowPictures(language);
        }
    }

    /// <summary>
    /// The index stays in range because the arrow that would leave it is hidden: on page 3 of 0 to
    /// 3, 3 &lt; 3 is false and the right arrow goes.
    /// </summary>
    private void Turn(int by)
    {
        guideNodes[pageIndex].IsActive = Dots[pageIndex].IsActive = false;
        pageIndex += by;
        guideNodes[pageIndex].IsActive = Dots[pageIndex].IsActive = true;
        leftBtn.IsActive = pageIndex > 0;
        rightBtn.IsActive = pageIndex < guideNodes.Length - 1;

        var page = guideNodes[pageIndex];
        // The new page starts 60 to the right when going forward and 60 to the left when going
        // back, then slides to 0 as it fades in.
        page.Position = new Vector2(by * TurnDistance, 0);
        page.MoveXTo(0, TurnSeconds);
        page.Faded(0).FadeTo(1, TurnSeconds);
    }
}
