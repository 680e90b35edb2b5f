/*
 * Tells apart the things a routine can be waiting for.
 */
namespace Quorvane.Engine;

internal enum RoutineWait
{
    NextFrame,
    ScaledSeconds,
    UnscaledSeconds,
    EndOfFrame,
    FixedStep,
    Instruction,
    OtherRoutine,
    Operation,
}
