/*
 * WatchSaving, called from OnSecond, redraws the save mark and decides whether a message is due,
 * while MayClose answers the host when the window is about to close. Both read
 * Company.IsSaveFailing afresh and share only the LastSaved time in their texts. OnCreate installs
 * the close guard, and OnStart calls TellOfGoingBack once.
 */
using System.Globalization;
using Zephoria.Client.Screens.Confirm;

namespace Zephoria.Client.UI.Hud;

// While the game cannot be saved, the player is told why and since when, so that they can make room before they leave and
// lose their play; and leaving by the window's close asks first.
public sealed partial class MenuUIController
{
    private const float SecondsBetweenSaveWarnings = 30;

    public Widget saveMark = null!;
    public Label saveMarkText = null!;

    private bool _isSaveWarned;
    private float _sinceSaveWarning;
    private ConfirmUIController? _quitQuestion;

    private static string LastSaved => Company.LastSavedAt.ToString("HH:mm", CultureInfo.InvariantCulture);

    private void TellOfGoingBack()
    {
        if (Company.HasGoneBackToPreviousSave)
        {
            OnShowMessage(Localized("Save_WentBack_Tips"));
        }
    }

    private void GuardClosing()
    {
        Host.Current.MayClose = MayClose;
        // The delegate holds this HUD, so it is replaced on destruction. Otherwise the host would
        // go on asking a dead HUD.
        OnDestroyed(() => Host.Current.MayClose = static () => true);
    }

    private bool MayClose()
    {
        if (!Company.IsSaveFailing)
        {
            return true;
        }

        // A null question and a destroyed one both fail this pattern, so asking to close again
        // while the question stands opens no second one.
        if (_quitQuestion is not { Node.IsDestroyed: false })
        {
            _quitQuestion = ScreenOpener.Open<ConfirmUIController>(ScreenCatalog.Confirm);
            _quitQuestion.InitBtnEvent(
                Localized("Save_QuitUnsaved_Tips", LastSaved), Host.Current.RequestQuit, null, isFire: false, backCoin: 0);
        }

        return false;
    }

    private void WatchSaving()
    {
        saveMark.IsActive = Company.IsSaveFailing;
        saveMarkText.Text = Localized("Save_NotSavedSince", LastSaved);
        // Adds waitTime because OnSecond calls this once per that period. The first failure warns
        // at once, as _isSaveWarned is still false; the next warning comes 30 calls later.
        _sinceSaveWarning += waitTime;
        if (Company.IsSaveFailing && (!_isSaveWarned || _sinceSaveWarning >= SecondsBetweenSaveWarnings))
        {
            OnShowMessage(Localized(Company.SaveFailure switch
            {
                SaveFailure.DiskFull => "Save_DiskFull_Tips",
                SaveFailure.FolderRefuses => "Save_Refused_Tips",
                _ => "Save_Failed_Tips",
            }));
            (_isSaveWarned, _sinceSaveWarning) = (true, 0);
        }
        else if (!Company.IsSaveFailing && _isSaveWarned)
        {
            // Recovery is announced only after a warning, and clearing the flag lets the next
            // failure warn at once.
            OnShowMessage(Localized("Save_Working_Tips"));
            _isSaveWarned = false;
        }
    }
}
