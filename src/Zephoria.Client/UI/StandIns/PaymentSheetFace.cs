using Zephoria.Services.StandIns;

namespace Zephoria.Client.UI.StandIns;

/// <summary>The test store's question. Closing it is a no.</summary>
public sealed class PaymentSheetFace(PaymentSheet sheet) : ScreenController
{
    public ButtonWithSound confirmBtn = null!;
    public ButtonWithSound cancelBtn = null!;

    protected override void OnCreate()
    {
        sheet.Closed += OnCloseNode;
        confirmBtn.Clicked += sheet.Confirm;
        cancelBtn.Clicked += sheet.Cancel;
    }

    protected override void OnClosing() => sheet.Cancel();
}
