namespace Zephoria.Client.UI.Hud;

// The player is told while the game cannot be saved, so that they can make room before they leave and lose their play.
public sealed partial class MenuUIController
{
    private const float SecondsBetweenSaveWarnings = 30;

    private bool _isSaveWarned;
    private float _sinceSaveWarning;

    private void TellOfGoingBack()
    {
        if (Company.HasGoneBackToPreviousSave)
        {
            OnShowMessage(Localized("Save_WentBack_Tips"));
        }
    }

    private void WatchSaving()
    {
        _sinceSaveWarning += waitTime;
        if (Company.IsSaveFailing && (!_isSaveWarned || _sinceSaveWarning >= SecondsBetweenSaveWarnings))
        {
            OnShowMessage(Localized("Save_Failed_Tips"));
            (_isSaveWarned, _sinceSaveWarning) = (true, 0);
        }
        else if (!Company.IsSaveFailing && _isSaveWarned)
        {
            OnShowMessage(Localized("Save_Working_Tips"));
            _isSaveWarned = false;
        }
    }
}
