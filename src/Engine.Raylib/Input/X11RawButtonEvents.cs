using System.Runtime.InteropServices;

namespace Quorvane.Engine.Raylib;

/// <summary>
/// Button events from the X server's raw input events (XInput 2), read on a display connection of our own.
/// raylib keeps only one button state per frame, so a quick click or a touchpad tap between two frames would
/// be lost; the raw events keep every press and release, in order. Raw events come from every window, so the
/// tracker counts a press only while our window is focused and under the pointer.
/// The connection stays open for the life of the process.
/// </summary>
internal sealed unsafe class X11RawButtonEvents : IMouseButtonEventSource
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;

    private readonly IntPtr display;
    private readonly int opcode;
    private readonly delegate* unmanaged<IntPtr, int> pending;
    private readonly delegate* unmanaged<IntPtr, XEvent*, int> nextEvent;
    private readonly delegate* unmanaged<IntPtr, XGenericEventCookie*, int> getEventData;
    private readonly delegate* unmanaged<IntPtr, XGenericEventCookie*, void> freeEventData;

    private X11RawButtonEvents(IntPtr x11, IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        pending = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XPending");
        nextEvent = (delegate* unmanaged<IntPtr, XEvent*, int>)NativeLibrary.GetExport(x11, "XNextEvent");
        getEventData = (delegate* unmanaged<IntPtr, XGenericEventCookie*, int>)NativeLibrary.GetExport(x11, "XGetEventData");
        freeEventData = (delegate* unmanaged<IntPtr, XGenericEventCookie*, void>)NativeLibrary.GetExport(x11, "XFreeEventData");
    }

    /// <summary>The raw event source of the X display, or null where there is none (no X server, no XInput 2).</summary>
    public static X11RawButtonEvents? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryLoad("libXi.so.6", out var xi))
            return null;

        var openDisplay = (delegate* unmanaged<IntPtr, IntPtr>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var display = openDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero)
            return null;

        var queryExtension = (delegate* unmanaged<IntPtr, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension");
        var queryVersion = (delegate* unmanaged<IntPtr, int*, int*, int>)NativeLibrary.GetExport(xi, "XIQueryVersion");
        var selectEvents = (delegate* unmanaged<IntPtr, nuint, XIEventMask*, int, int>)NativeLibrary.GetExport(xi, "XISelectEvents");
        var rootWindow = (delegate* unmanaged<IntPtr, nuint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow");
        var flush = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XFlush");
        var closeDisplay = (delegate* unmanaged<IntPtr, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");

        int opcode, firstEvent, firstError, major = 2, minor = 0;
        fixed (byte* name = "XInputExtension\0"u8)
        {
            if (queryExtension(display, name, &opcode, &firstEvent, &firstError) == 0 || queryVersion(display, &major, &minor) != 0)
            {
                closeDisplay(display);
                return null;
            }
        }

        // Bits 15 and 16 of the mask: raw button press and release.
        var bits = stackalloc byte[3] { 0, 1 << (RawButtonPress - 8), 1 << (RawButtonRelease - 16) };
        var mask = new XIEventMask { DeviceId = AllMasterDevices, MaskLength = 3, Mask = bits };
        if (selectEvents(display, rootWindow(display), &mask, 1) != 0)
        {
            closeDisplay(display);
            return null;
        }
        flush(display);
        return new X11RawButtonEvents(x11, display, opcode);
    }

    public void ReadInto(List<MouseButtonEvent> events)
    {
        XEvent xEvent;
        while (pending(display) > 0)
        {
            nextEvent(display, &xEvent);
            var cookie = (XGenericEventCookie*)&xEvent;
            if (cookie->Header.Type != GenericEvent || cookie->Header.Extension != opcode || getEventData(display, cookie) == 0)
                continue;
            var raw = (XIRawEvent*)cookie->Data;
            var kind = cookie->Header.EventType;
            if (kind is RawButtonPress or RawButtonRelease && ButtonOf(raw->Detail) is { } button)
                events.Add(new MouseButtonEvent(button, Down: kind == RawButtonPress));
            freeEventData(display, cookie);
        }
    }

    // X numbers the buttons 1 left, 2 middle, 3 right; 4 to 7 are the wheel.
    private static int? ButtonOf(int detail) => detail switch
    {
        1 => 0,
        3 => 1,
        2 => 2,
        _ => null,
    };

    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct XEvent;

    // The fields every X generic event starts with.
    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventHeader
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public int Extension;
        public int EventType;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public XGenericEventHeader Header;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEvent
    {
        public XGenericEventHeader Header;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public int Flags;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }
}
