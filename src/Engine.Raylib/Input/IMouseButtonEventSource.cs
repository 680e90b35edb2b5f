namespace Quorvane.Engine.Raylib;

/// <summary>Where the mouse reader gets the button presses and releases that happened since the last frame.</summary>
internal interface IMouseButtonEventSource
{
    void ReadInto(List<MouseButtonEvent> events);
}
