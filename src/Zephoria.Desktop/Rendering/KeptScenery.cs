using Silk.NET.OpenGL;
using Zephoria.Engine.Culling;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.World;

namespace Zephoria.Desktop.Rendering;

/// <summary>
/// The drawn scenery with its depths, kept while the camera rests. An idle game is mostly watched, so most frames copy this and
/// draw only what moves.
/// </summary>
internal sealed class KeptScenery(GL gl, uint samples) : IDisposable
{
    /// <summary>A gliding camera creeps on long after it seems to have stopped.</summary>
    private const float UnseenPixels = 0.05f;

    private readonly Framebuffer _kept = new(gl, samples, hasDepthAndStencil: true);
    private Viewpoint _view;
    private Colour _background;
    private bool _isResting;
    private bool _isKept;

    /// <summary>
    /// Copies the scenery into the target if what was kept still holds; if not, draw it and call <see cref="Offer"/>.
    /// </summary>
    public bool TryRestore(RenderList list, Colour background, Framebuffer target)
    {
        _isResting = list.Scenery.Changed.IsEmpty && background == _background && Matches(list.View);
        if (!_isResting)
        {
            (_view, _background, _isKept) = (list.View, background, false);
        }

        if (_isKept)
        {
            _kept.CopyTo(target.Handle, withDepth: true);
        }

        return _isKept;
    }

    /// <summary>Keeps the scenery only once it has come to rest, so that a pan pays for no copies.</summary>
    public void Offer(Framebuffer drawn)
    {
        if (_isResting)
        {
            _kept.DrawInto(_view.Size);
            drawn.CopyTo(_kept.Handle, withDepth: true);
            _isKept = true;
        }
    }

    public void Dispose() => _kept.Dispose();

    private bool Matches(in Viewpoint view)
    {
        var drift = Vector3.Distance(view.Visible.Min, _view.Visible.Min) + Vector3.Distance(view.Visible.Max, _view.Visible.Max);
        return view.Size == _view.Size && drift * view.PixelsPerUnit < UnseenPixels;
    }
}
