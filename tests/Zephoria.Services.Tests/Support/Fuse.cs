namespace Zephoria.Services.Tests.Support;

/// <summary>Stops the game dead at its n-th observable step, which may lie in the middle of a frame.</summary>
internal sealed class Fuse
{
    private int _stepsLeft;

    public void Burn()
    {
        if (_stepsLeft > 0 && --_stepsLeft == 0)
        {
            throw new FatalException("Cut off.");
        }
    }

    /// <returns>Whether the work was cut off before its end.</returns>
    public bool Cuts(int atStep, Action work)
    {
        _stepsLeft = atStep;
        try
        {
            work();
            return false;
        }
        catch (FatalException)
        {
            return true;
        }
        finally
        {
            _stepsLeft = 0;
        }
    }
}
