/*
 * Drives one tile in the streamer's schedule. A click stores the choice on YoutuberUIController
 * and broadcasts it; every listening tile then compares it with its own content, so the old choice
 * loses its highlight without being told separately.
 */
namespace Zephoria.Client.Screens.Streamer;

/// <summary>One thing that a streamer can broadcast: marked while it is on air, and highlighted while it is chosen.</summary>
public sealed class LiveContentUIItem : Behaviour<Widget>
{
    public const string Path = "Prefabs/UI/LiveContent_UIItem";

    public ButtonWithSound mBtn = null!;
    public Image contentLogo = null!;
    public Widget isLiveChooseObj = null!;
    public Label titleText = null!;

    public LiveContent thisContent { get; private set; }

    public Widget bgImage => mBtn;

    public void SetThisContent(string titleKey, LiveContent content, bool isWork, LiveContent curContent, int studio)
    {
        thisContent = content;
        // The live mark needs both: a streamer at work, and this content as the current one.
        isLiveChooseObj.IsActive = isWork && content == curContent;
        contentLogo.Picture = ToolClass.GetLiveContentSprite(studio, content);
        titleText.Text = ShowNames.Coloured(titleKey, content);
        // A tile filled after a choice was made has missed the broadcast, so it reads the present
        // choice from the screen.
        if (YoutuberUIController.Instance is { } screen)
        {
            ChooseLiveContent(screen.chooseLiveContent);
        }
    }

    protected override void OnCreate()
    {
        mBtn.Clicked += OnBtnClick;
        this.Listen<LiveContent>(EGameEvent.eGameEvent_ChooseLiveContent, ChooseLiveContent);
    }

    private void OnBtnClick()
    {
        if (YoutuberUIController.Instance is { } screen)
        {
            // The choice is stored before the broadcast, so that listeners who read it from the
            // screen find the new one.
            screen.chooseLiveContent = thisContent;
            EventCenter.Broadcast(EGameEvent.eGameEvent_ChooseLiveContent, thisContent);
            screen.OnChooseLiveContent(thisContent);
        }
    }

    /// <summary>
    /// The chosen tile has a blue ground and a white logo; the others have the two colours swapped.
    /// </summary>
    private void ChooseLiveContent(LiveContent content) =>
        (bgImage.Colour, contentLogo.Colour) =
            content == thisContent ? (Palette.Blue, Colour.White) : (Colour.White, Palette.Blue);
}
