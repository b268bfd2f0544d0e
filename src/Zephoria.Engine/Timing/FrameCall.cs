/*
 * Calls an action at every advance while its owner is shown, or once, shown or not.
 */
namespace Zephoria.Engine.Timing;

internal sealed class FrameCall(Node owner, bool repeats, Action action) : Job(owner)
{
    internal override void Advance()
    {
        if (!repeats)
        {
            Cancel();
            action();
        }
        else if (Owner.IsShown)
        {
            action();
        }
    }
}
