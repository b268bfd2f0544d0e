using Zephoria.Services.Store;

namespace Zephoria.Services.StandIns;

/// <summary>The test store's question to the player, without its picture. Only the first answer counts.</summary>
public sealed class PaymentSheet
{
    private readonly Action<bool> _answer;

    internal PaymentSheet(StoreProduct product, Action<bool> answer)
    {
        Product = product;
        _answer = answer;
    }

    public event Action? Closed;

    public StoreProduct Product { get; }

    public bool IsOpen { get; private set; } = true;

    public void Confirm() => Close(isConfirmed: true);

    public void Cancel() => Close(isConfirmed: false);

    private void Close(bool isConfirmed)
    {
        if (IsOpen)
        {
            IsOpen = false;
            _answer(isConfirmed);
            Closed?.Invoke();
        }
    }
}
