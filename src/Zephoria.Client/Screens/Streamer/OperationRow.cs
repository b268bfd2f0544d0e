/*
 * Shows the price, level and state of one operation. The row decides nothing about buying: its
 * owner calls Show with fresh values and sets IsWaiting around a pending result.
 */
namespace Zephoria.Client.Screens.Streamer;

/// <summary>One beauty or body operation.</summary>
public sealed class OperationRow : Behaviour<Widget>
{
    public ButtonWithSound button = null!;
    public Label priceText = null!;
    public Label lvText = null!;
    public Widget lvImage = null!;
    public Label addText = null!;
    public Widget maxObj = null!;
    public Widget waitObj = null!;
    public Widget idleObj = null!;
    public Label idlePriceText = null!;

    public float Price { get; private set; }

    /// <summary>While it waits for a result, the row gives nothing away.</summary>
    public bool IsWaiting
    {
        get => waitObj.IsActive;
        // Clearing the flag turns the button on whatever the level, so Show has to follow to
        // settle the real state.
        set => (waitObj.IsActive, button.IsActive) = (value, !value);
    }

    public void Show(int level, int maxLevel, float price, float gain, bool isWorking)
    {
        Price = price;
        priceText.Text = idlePriceText.Text = ToolClass.GetNumString(price);
        // The price is already updated at this point, but level, gain and marks keep their old
        // look until the wait ends.
        if (IsWaiting)
        {
            return;
        }

        // One of three shows: the top-level mark, the idle mark, or the button with its gain.
        var isUsable = level < maxLevel;
        maxObj.IsActive = !isUsable;
        idleObj.IsActive = isUsable && !isWorking;
        button.IsActive = addText.IsActive = isUsable && isWorking;
        addText.Text = "+" + ToolClass.GetNumString(gain);
        lvText.Text = Figures.Plain(level);
        // The cast avoids integer division: level 3 of 10 fills 0.3 of the bar, not 0.
        lvImage.Fill = (float)level / maxLevel;
    }
}
