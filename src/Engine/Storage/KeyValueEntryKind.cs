/*
 * Tells which value field of a KeyValueEntry carries the data.
 */
namespace Quorvane.Engine;

internal enum KeyValueEntryKind
{
    Int,
    Float,
    String,
}
