/*
 * Clicks are faked on a second X connection through the XTest extension, and the raw button source
 * must report each press and release in order. The source is opened before the clicks so that it
 * is already listening when they happen. It is then polled against a deadline, because the server
 * delivers events in its own time.
 */
using System.Runtime.InteropServices;
using Quorvane.Engine.Raylib;

namespace Quorvane.Desktop.Tests;

/// <summary>Presses made through the X server's test extension, as a quick click or a touchpad tap makes them.</summary>
public sealed class X11RawButtonEventsTests
{
    [Fact]
    public void A_press_and_release_between_two_reads_arrive_as_both_events_in_order()
    {
        var source = X11RawButtonEvents.TryOpen();
        Assert.NotNull(source);
        var fake = XOpenDisplay(IntPtr.Zero);
        Assert.NotEqual(IntPtr.Zero, fake);
        try
        {
            XTestFakeButtonEvent(fake, 1, press: 1, 0);
            XTestFakeButtonEvent(fake, 1, press: 0, 0);
            XTestFakeButtonEvent(fake, 3, press: 1, 0);
            XTestFakeButtonEvent(fake, 3, press: 0, 0);
            // Xlib buffers requests; XSync sends them and waits until the server has handled them,
            // so the clicks don't sit unsent while the loop below polls.
            XSync(fake, 0);

            var events = new List<MouseButtonEvent>();
            WallDeadline.Until(() => events.Count >= 4, () => source.ReadInto(events), "the raw button events never arrived");

            // X counts buttons from 1, the events from 0 with the right button second: X button 1
            // becomes 0 and X button 3 becomes 1.
            Assert.Equal([new(0, true), new(0, false), new(1, true), new(1, false)], events);
        }
        finally
        {
            XCloseDisplay(fake);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport("libX11.so.6")]
    private static extern int XSync(IntPtr display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport("libXtst.so.6")]
    private static extern int XTestFakeButtonEvent(IntPtr display, uint button, int press, nuint delay);
}
