using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zephoria.Desktop.Windowing;

/// <summary>
/// X reports each press twice: from the mouse itself, and from the pointer that it moves. SDL merges the two, unless the
/// window manager holds the second back until the button is up again; then one short click buys twice. So that one is dropped.
/// </summary>
/// <remarks>
/// Once a quit has been asked for, all input is dropped here, before SDL sees it. SDL captures the mouse at every click and
/// waits on the display each time, so that a storm of clicks would keep its event pump busy, and the loop from hearing the
/// quit, until the storm ends; dropped, a click costs next to nothing and the pump runs dry.
/// </remarks>
internal static unsafe class X11Echoes
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int PrimaryButton = 1;

    // The core events of the keyboard and the pointer run from KeyPress to LeaveNotify.
    private const int KeyPress = 2;
    private const int LeaveNotify = 8;

    public static void Drop() => SDL_SetX11EventHook(&Passes, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Passes(nint state, nint happened)
    {
        var cookie = (Cookie*)happened;
        if (WindowLoop.IsQuitAsked && cookie->Header.Type is >= KeyPress and <= LeaveNotify or GenericEvent)
        {
            return false;
        }

        return cookie->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease }
            || cookie->Data is null
            || cookie->Data->Button != PrimaryButton
            || cookie->Data->Device == cookie->Data->SourceDevice;
    }

    // The beginnings of Xlib's XGenericEvent, XGenericEventCookie and XIDeviceEvent.
    [StructLayout(LayoutKind.Sequential)]
    private struct Header
    {
        public int Type;
        public nuint Serial;
        public int IsSent;
        public nint Display;
        public int Extension;
        public int Kind;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Cookie
    {
        public Header Header;
        public uint Id;
        public DeviceEvent* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct DeviceEvent
    {
        public Header Header;
        public nuint Time;
        public int Device;
        public int SourceDevice;
        public int Button;
    }
}
