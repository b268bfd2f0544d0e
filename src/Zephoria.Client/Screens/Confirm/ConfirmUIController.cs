/*
 * Shows a caller's question and wires up its two answers, with another face and button tone for a
 * firing. InitBtnEvent adds handlers without removing old ones, so call it once per popup.
 */
namespace Zephoria.Client.Screens.Confirm;

/// <summary>Asks yes or no. An answer runs the caller's action first, then closes.</summary>
public sealed class ConfirmUIController : ScreenController
{
    public Image face = null!;
    public Label confirmText = null!;
    public ButtonWithSound yesBtn = null!;
    public ButtonWithSound noBtn = null!;
    public Widget fireNode = null!;
    public Label backCoinText = null!;

    public void InitBtnEvent(string confirmDetail, Action? yesAction, Action? noAction, bool isFire, float backCoin)
    {
        fireNode.IsActive = isFire;
        backCoinText.Text = ToolClass.GetNumString(backCoin);
        confirmText.Text = confirmDetail;
        // A null action combines to OnCloseNode alone, so a caller may leave either answer without
        // one.
        yesBtn.Clicked += yesAction + OnCloseNode;
        noBtn.Clicked += noAction + OnCloseNode;
        if (isFire)
        {
            face.Picture = IconSet.Emoji["pleading-face"];
            yesBtn.Repaint(Tone.Dismiss);
        }
    }

    protected override void OnClosing() => MenuUIController.Instance.nowroomObjId = 0;
}
