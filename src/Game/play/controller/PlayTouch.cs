using System.Numerics;
using Quorvane.Engine;

namespace Quorvane.Play;

/// <summary>One finger (or lane key) of this frame: its phase and its point in the world.</summary>
public readonly record struct PlayTouch(TouchPhase Phase, Vector2 WorldPoint);
